namespace Kestrane.Tween;

/// <summary>An opening and closing animation of the interface. It runs in real time, so a pause does not hold it.</summary>
public abstract class Tween : Component
{
    /// <summary>Raised when an opening has ended.</summary>
    public event Action? _onFinishedExpandEvent;

    /// <summary>Raised when a closing has ended.</summary>
    public event Action? _onFinishedShrinkEvent;

    public enum CurrentState
    {
        Expand,
        Idle,
        Shrink,
    }

    public CurrentState currentState { get; protected set; } = CurrentState.Idle;

    public bool IsIdle => currentState == CurrentState.Idle;

    public abstract void TriggerTransition(bool close);

    public virtual bool CheckIdle() => false;

    public virtual bool CheckOpen() => false;

    /// <summary>One frame of the animation.</summary>
    protected abstract void CheckTween();

    protected override void OnUpdate()
    {
        if (!IsIdle)
            CheckTween();
    }

    protected void Begin(bool close) => currentState = close ? CurrentState.Shrink : CurrentState.Expand;

    /// <summary>Comes to rest and announces which way it went.</summary>
    protected void Arrive()
    {
        var finished = currentState == CurrentState.Expand ? _onFinishedExpandEvent : _onFinishedShrinkEvent;
        currentState = CurrentState.Idle;
        finished?.Invoke();
    }
}
