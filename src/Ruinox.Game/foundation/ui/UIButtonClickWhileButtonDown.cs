namespace Kestrane.UI;

/// <summary>Repeats its button's click while the pointer is held on it.</summary>
public sealed class UIButtonClickWhileButtonDown : Component
{
    internal float _delayBeforeNextButtonClick = 0.01f;
    internal float _delayBeforeStartRepeatButtonClick = 0.45f;

    /// <summary>Game time before which nothing repeats.</summary>
    private float _nextClick;

    protected override void OnUpdate()
    {
        if (Mouse.WasReleased())
            _nextClick = 0;
        if (UiFocus.Selected != Object || !Mouse.IsHeld() || Time.Now < _nextClick)
            return;

        bool repeating = !Mouse.WasPressed();
        _nextClick = Time.Now + (repeating ? _delayBeforeNextButtonClick : _delayBeforeStartRepeatButtonClick);
        if (repeating)
            Get<Button>().Click();
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonLoopSound();
    }
}
