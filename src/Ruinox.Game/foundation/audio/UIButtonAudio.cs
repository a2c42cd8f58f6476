namespace Kestrane.Audio;

/// <summary>The mute button. Its icon and caption show whether sound is on.</summary>
public sealed class UIButtonAudio : UIButton
{
    /// <summary>Only one of the two captions is shown at a time.</summary>
    internal Label audioTextOn = null!;
    internal Label audioTextOff = null!;
    internal Image _audioIcon = null!;
    internal Sprite _audioOn = null!;
    internal Sprite _audioOff = null!;

    public delegate void UIButtonAudioPressedHandler();

    public static event UIButtonAudioPressedHandler? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onButtonPressedE?.Invoke();
        SetAudioText();
    }

    public void SetAudioText()
    {
        bool audible = Mixer.ListenerVolume != 0;
        _audioIcon.Sprite = audible ? _audioOn : _audioOff;
        audioTextOn.Object.Active = audible;
        audioTextOff.Object.Active = !audible;
    }

    protected override void OnStart() => SetAudioText();
}
