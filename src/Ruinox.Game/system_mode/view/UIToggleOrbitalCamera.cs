namespace Kestrane.SystemRuinox;

/// <summary>Lets the camera circle what it follows by itself.</summary>
public sealed class UIToggleOrbitalCamera : UIToggle
{
    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        OrbitalCamera.instance.orbitalFollowCamera = isOn;
    }
}
