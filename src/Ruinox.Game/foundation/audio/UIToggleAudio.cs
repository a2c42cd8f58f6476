namespace Kestrane.Audio;

/// <summary>A toggle that clicks, except when it is set off without ever having been on, as a menu does on opening.</summary>
public class UIToggleAudio : UIToggle
{
    private bool toggleHasBeenOn;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        toggleHasBeenOn |= isOn;
        if (toggleHasBeenOn)
            AudioController.controller?.PlayButtonSound();
    }
}
