namespace Kestrane.Tween;

/// <summary>
/// Opens a window height first, then width, and then lets the <see cref="ScaleTween"/> on its object bring in the
/// contents. Closing runs the other way. The window's authored size is its closed size.
/// </summary>
public class WindowTween : Tween
{
    /// <summary>Canvas units a second.</summary>
    internal float tweenSpeed = 7500;

    /// <summary>The open size.</summary>
    internal Vector2 rectSize;

    /// <summary>The button that opens the window, which is lit while it is open.</summary>
    internal Image? buttonImage;
    internal Image? iconImage;

    private ScaleTween scaleTween = null!;
    private UiRect rect = null!;
    private Vector2 startScale;

    /// <summary>Ignored while the window or its contents are moving.</summary>
    public override void TriggerTransition(bool close)
    {
        if (!IsIdle || !scaleTween.IsIdle)
            return;
        Start(close);
        if (close)
            scaleTween.TriggerTransition(close: true);
    }

    /// <summary>Turns a running animation round where it stands.</summary>
    public void TriggerReactiveTransition(bool close)
    {
        Start(close);
        if (close)
            scaleTween.TriggerReactiveTransition(close: true);
    }

    public void ForceClose()
    {
        Start(close: true);
        scaleTween.ForceClose();
    }

    /// <summary>Changes the open size, and the size now if the window stands open.</summary>
    public void Resize(Vector2 openSize)
    {
        if (rect.Exists() && CheckOpen())
            rect.Size = openSize;
        rectSize = openSize;
    }

    public override bool CheckOpen() => IsIdle && rect.Size.Y == rectSize.Y;

    public bool CheckFullyClosed() => IsIdle && rect.Size.Y == 0;

    protected override void OnCreate()
    {
        (scaleTween, rect) = (Get<ScaleTween>(), Get<UiRect>());
        startScale = rect.Size;
    }

    protected override void CheckTween()
    {
        if (!scaleTween.IsIdle)
            return;

        bool opening = currentState == CurrentState.Expand;
        var (size, goal) = (rect.Size, opening ? rectSize : startScale);
        bool scaleY = opening ? size.Y != goal.Y : size.X == goal.X;
        int axis = scaleY ? 1 : 0;
        size[axis] = Scalar.MoveTowards(size[axis], goal[axis], tweenSpeed * Time.RealDelta);
        rect.Size = size;

        if (size != goal)
            return;
        if (opening)
            scaleTween.TriggerTransition(close: false);
        Arrive();
    }

    private void Start(bool close)
    {
        Begin(close);
        if (!close)
            scaleTween.ActivateObjectsToTween();
        MasterController.Control.Paint(buttonImage, iconImage, selected: !close);
    }
}
