namespace Kestrane.PlanetRuinox;

/// <summary>Puts a part of the display out of sight, and brings it back as it was.</summary>
public sealed class UIButtonMinimise : UIToggle
{
    internal UiGroup bottomCanvasView = null!;
    internal Sprite minimiseIcon = null!;
    internal Sprite restoreIcon = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
        MasterController.SetCanvas(bottomCanvasView, !isOn);
        if (icon.Exists())
            icon.Sprite = isOn ? restoreIcon : minimiseIcon;
    }
}
