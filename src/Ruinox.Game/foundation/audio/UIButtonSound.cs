namespace Kestrane.Audio;

/// <summary>A click for widgets that do not make their own to bind their events to.</summary>
public sealed class UIButtonSound : Component
{
    public void PlayButtonMenuSfx()
    {
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
    }

    public void PlayButtonMenuSfx(bool playSound)
    {
        if (playSound)
            PlayButtonMenuSfx();
    }
}
