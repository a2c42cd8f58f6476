/*
 * Raises a static event on each toggle, then, while on, switches itself off once the time scale
 * differs from the one remembered.
 */
namespace Kestrane.PlanetRuinox;

/// <summary>Asks for slow motion. It goes out by itself when another speed is chosen.</summary>
public sealed class UIToggleSlowMo : UIToggle
{
    private float _slowScale;

    public delegate void SlowMotionHandler(bool isOn);

    public static event SlowMotionHandler? onButtonPressedE;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
        onButtonPressedE?.Invoke(isOn);
        // Read after the event, so a scale that a handler sets at once does not make OnUpdate
        // switch the toggle off.
        _slowScale = Time.Scale;
    }

    protected override void OnUpdate()
    {
        if (!toggle.IsOn || Time.Scale == _slowScale)
            return;
        toggle.SetSilently(false);
        ToggleIcon(false);
    }
}
