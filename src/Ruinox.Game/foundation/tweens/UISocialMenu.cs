namespace Kestrane.Tween;

/// <summary>A group of fold-out panels of which one at a time is open.</summary>
public sealed class UISocialMenu : Component
{
    /// <summary>The panel last asked for. One that is authored here opens with the menu.</summary>
    internal ScaleTween? _currentTween;

    private ScaleTween? _nextTween;
    private Image? _currentSocialImage;

    /// <summary>Opens a panel in place of the open one, or closes it if it is the open one.</summary>
    public void ShowSocialMenu(ScaleTween tween)
    {
        if (_currentTween.Exists() && !_currentTween.CheckIdle())
        {
            _nextTween = tween == _currentTween ? null : tween;
            return;
        }

        Light(tween.Find<Image>(), true);
        if (_currentTween.Exists() && _currentTween.CheckOpen())
        {
            Light(_currentTween.Find<Image>(), false);
            _currentTween.TriggerTransition(close: true);
        }
        tween.TriggerTransition(close: false);
        (_currentTween, _nextTween) = (tween, null);
    }

    /// <summary>Moves the highlight to an image, or takes it away if that image has it.</summary>
    public void SelectedWeaponIcon(Image image)
    {
        Light(_currentSocialImage, false);
        _currentSocialImage = image == _currentSocialImage ? null : image;
        Light(_currentSocialImage, true);
    }

    protected override void OnCreate()
    {
        if (!_currentTween.Exists())
            return;
        _currentTween.TriggerTransition(close: true);
        _currentTween.TriggerTransition(close: false);
    }

    protected override void OnUpdate()
    {
        if (_nextTween.Exists() && _currentTween!.CheckIdle())
            ShowSocialMenu(_nextTween);
    }

    private static void Light(Image? image, bool selected) => MasterController.Control.Paint(image, null, selected);
}
