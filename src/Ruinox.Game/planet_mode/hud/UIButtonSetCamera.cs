namespace Kestrane.PlanetRuinox;

/// <summary>Switches the display, and with it the camera, to a layout.</summary>
public sealed class UIButtonSetCamera : UIButton
{
    internal UIPlanet.UILayout targetLayout;
    internal Image image = null!;
    internal Image icon = null!;

    /// <summary>For a button that fades on its own.</summary>
    internal UiGroup? canvasGroup;

    /// <summary>The drop-down that it stands in, which closes.</summary>
    internal UIToggleTriggerTween? triggerTween;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIPlanet.instance.SetLayout(targetLayout, icon);
        if (triggerTween.Exists())
            triggerTween.toggle.IsOn = false;
    }
}
