namespace Kestrane.Tween;

/// <summary>Opens or closes a window.</summary>
public class UIButtonTriggerTween : UIButton
{
    internal WindowTween windowTween = null!;

    /// <summary>The press closes the window.</summary>
    internal bool exitTween;

    /// <summary>The press also counts while the window is moving.</summary>
    internal bool useReactiveTransition;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (useReactiveTransition)
            windowTween.TriggerReactiveTransition(exitTween);
        else
            windowTween.TriggerTransition(exitTween);
    }
}

/// <summary>One of several buttons that share a window, which lights the one pressed last.</summary>
public class UIButtonTriggerTweenImage : UIButtonTriggerTween
{
    internal Image? image;
    internal Image? iconImage;

    public override void OnButtonPressed()
    {
        if (image.Exists())
            windowTween.buttonImage = image;
        if (iconImage.Exists())
            windowTween.iconImage = iconImage;
        base.OnButtonPressed();
    }
}

/// <summary>Opens a closed window and closes an open one.</summary>
public sealed class UIButtonTriggerTweenToggle : UIButtonTriggerTweenImage
{
    public override void OnButtonPressed()
    {
        exitTween = windowTween.CheckOpen();
        base.OnButtonPressed();
    }
}
