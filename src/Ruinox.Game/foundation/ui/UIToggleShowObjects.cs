namespace Kestrane.UI;

/// <summary>A tab: what it stands for is on show while it is on, and what stands in for that while it is off.</summary>
public sealed class UIToggleShowObjects : UIToggle
{
    internal SceneObject[] shownWhileOn = [];
    internal SceneObject[] shownWhileOff = [];

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        Show(isOn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show(toggle.IsOn);
    }

    private void Show(bool isOn)
    {
        foreach (var shown in shownWhileOn)
            shown.Active = isOn;
        foreach (var shown in shownWhileOff)
            shown.Active = !isOn;
    }
}
