namespace Kestrane.UI;

/// <summary>Sits on a window's close button. Escape presses that of the window drawn in front of the others.</summary>
public sealed class EscapeToClose : Component
{
    private static readonly List<EscapeToClose> All = [];

    /// <summary>A window that starts to close would otherwise leave the same key press to the one behind it.</summary>
    private static long _answeredFrame = -1;

    /// <summary>Some closable window is on show, if only while it unfolds or folds away.</summary>
    public static bool AnyOpen => All.Exists(static menu => menu.IsClosable || menu.IsClosing);

    private UIButtonTriggerTween Closer => Get<UIButtonTriggerTween>();

    private bool IsClosing => Closer.windowTween is { IsRunning: true, currentState: Tween.Tween.CurrentState.Shrink };

    private bool IsClosable => IsRunning && Get<Button>().IsUsable && !IsClosing;

    protected override void OnCreate()
    {
        All.Add(this);
        _answeredFrame = -1;
    }

    protected override void OnDestroy() => All.Remove(this);

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape) || _answeredFrame == Time.Frame)
            return;
        _answeredFrame = Time.Frame;
        var front = All.Where(menu => menu.IsClosable).MaxBy(menu => UiSystem.DepthOf(menu.Object));
        if (front.Exists() && (!UITutorial.tutorialIsActive || All.Exists(static menu => menu.IsOpenModeMenu)))
            front.Closer.TriggerButtonClickEvent();
    }

    /// <summary>
    /// The mode's own menu, on show. A tutorial keeps the windows it needs open, so Escape closes nothing while it runs,
    /// except this menu and the windows opened from it, which stand in front of it: Escape opens the menu even then, and
    /// a window that the key leads into but cannot close would trap the player.
    /// </summary>
    private bool IsOpenModeMenu => IsClosable && TryFind(out UIToggleOffMainMenu? _);
}
