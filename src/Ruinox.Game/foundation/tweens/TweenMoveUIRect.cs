namespace Kestrane.Tween;

/// <summary>Slides a panel along one axis from its authored position, where it is hidden, to zero and back.</summary>
public class TweenMoveUIRect : Tween
{
    internal Direction direction;

    /// <summary>Canvas units a second.</summary>
    internal float tweenSpeed = 7500;

    /// <summary>Real seconds for which a panel with <see cref="TimedRemoval"/> stays.</summary>
    internal float timeToHideNotification = 3;

    private UiRect rect = null!;
    private Vector2 startPosition;

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>After the next opening, it leaves again by itself.</summary>
    public bool TimedRemoval { get; set; }

    /// <summary>It has come in and gone out again.</summary>
    public bool HasShown { get; set; }

    /// <summary>Unlike the other tweens, this one is told whether to open. Ignored while it is moving.</summary>
    public override void TriggerTransition(bool moveOpen)
    {
        if (IsIdle)
            Begin(close: !moveOpen);
    }

    protected override void OnCreate()
    {
        rect = Get<UiRect>();
        startPosition = rect.Position;
    }

    protected override void CheckTween()
    {
        bool opening = currentState == CurrentState.Expand;
        int axis = direction == Direction.Vertical ? 1 : 0;
        float goal = opening ? 0 : startPosition[axis];
        var position = rect.Position;
        position[axis] = Scalar.MoveTowards(position[axis], goal, tweenSpeed * Time.RealDelta);
        rect.Position = position;

        if (position[axis] != goal)
            return;
        HasShown |= !opening;
        if (opening && TimedRemoval)
            StartRoutine(HideLater());
        Arrive();
    }

    private IEnumerator<Wait> HideLater()
    {
        TimedRemoval = false;
        yield return Wait.RealSeconds(timeToHideNotification);
        Begin(close: true);
    }
}
