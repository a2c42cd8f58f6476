namespace Kestrane.UI;

/// <summary>The base of every toggle in the game: it wears the shared colours as its value changes.</summary>
public class UIToggle : Component
{
    internal Image? icon;

    /// <summary>The face that shows the state; its own object's image unless another is authored.</summary>
    public Image? Image { get; set; }

    /// <summary>Its own object's toggle unless another is authored.</summary>
    public Toggle toggle { get; set; } = null!;

    public virtual void ToggleValueChanged(bool isOn) => MasterController.Control.Paint(Image, icon, isOn);

    public void ToggleIcon(bool isOn) => MasterController.Control.Paint(null, icon, isOn);

    protected override void OnCreate()
    {
        if (!toggle.Exists())
            toggle = Get<Toggle>();
        if (!Image.Exists())
            Image = Find<Image>();
    }

    protected override void OnStart() => toggle.Changed += ToggleValueChanged;

    protected override void OnDestroy() => toggle.Changed -= ToggleValueChanged;
}
