/*
 * Dragging, held keys and the icon button all work by changing the slider's value; its Changed
 * event then leads through VolumeUpdated to the subclass's SetVolume and redraws the icon.
 * Subclasses supply the starting volume and the setter. Without an AudioController the slider
 * still moves, but no volume is set and no click is played.
 */
namespace Kestrane.UI;

/// <summary>A volume slider, on the slider's object, with an icon button that jumps between hushed and full.</summary>
public abstract class UISliderBase : Component, IPressHandler
{
    /// <summary>
    /// A value at or below this shows the off icon, and the button then jumps to full.
    /// </summary>
    protected const float Hushed = 0.01f;

    private const float StepPerFrame = 0.01f;

    internal Image _icon = null!;
    internal Sprite _audioOn = null!;
    internal Sprite _audioOff = null!;

    protected abstract float StoredVolume { get; }

    /// <summary>Whether the icon button should click, now that it has changed the volume.</summary>
    protected virtual bool Clicks => true;

    protected Slider _slider => Get<Slider>();

    public void VolumeUpdated(float volume)
    {
        SetVolume(volume);
        ShowIcon();
    }

    public void OnButtonPressed()
    {
        // From 0.4 this goes to 0.01, and from 0.01 or less to 1.
        _slider.Value = _slider.Value > Hushed ? Hushed : 1;
        if (Clicks)
            Click();
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => Click();

    protected abstract void SetVolume(float volume);

    protected override void OnCreate()
    {
        _slider.SetSilently(StoredVolume);
        // OnUpdate moves the slider while a key is held, so its own key step is zeroed to keep one
        // press from counting twice.
        _slider.KeyStep = 0;
        _slider.Changed += VolumeUpdated;
        ShowIcon();
    }

    protected override void OnUpdate()
    {
        if (!_slider.IsSelected)
            return;
        if (Keyboard.IsHeld(Key.A) || Keyboard.IsHeld(Key.Left))
            _slider.Value -= StepPerFrame;
        if (Keyboard.IsHeld(Key.D) || Keyboard.IsHeld(Key.Right))
            _slider.Value += StepPerFrame;
    }

    private static void Click()
    {
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
    }

    private void ShowIcon() => _icon.Sprite = _slider.Value > Hushed ? _audioOn : _audioOff;
}

public sealed class UISliderMusic : UISliderBase
{
    protected override float StoredVolume => SaveGameData.GetMusicVolume();

    protected override void SetVolume(float volume)
    {
        if (AudioController.controllerExists)
            AudioController.controller.SetMusicVolume(volume);
    }
}

public sealed class UISliderSoundEffect : UISliderBase
{
    protected override float StoredVolume => SaveGameData.GetSfxLogVolume();

    /// <summary>
    /// Read after the jump, so hushing is silent and going to full clicks.
    /// </summary>
    protected override bool Clicks => _slider.Value > Hushed;

    protected override void SetVolume(float volume)
    {
        if (AudioController.controllerExists)
            AudioController.controller.SetSoundEffectsVolume(volume);
    }
}
