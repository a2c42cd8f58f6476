namespace Kestrane.Engine.Scenes;

/// <summary>Something that ends, and that a routine can wait for: a load or another routine.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Forgives the rounding in a sum of frame times, so that a second is sixty frames and not sixty-one.</summary>
    internal const double ClockSlack = 1e-6;

    private readonly long _earliestFrame;
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(RoutinePhase phase, Func<bool>? condition = null) => (Phase, _condition) = (phase, condition);

    private Wait(float gameSeconds, float realSeconds)
    {
        _earliestFrame = Time.Frame + 1;
        _gameTime = Time.PreciseNow + gameSeconds - ClockSlack;
        _realTime = Time.PreciseRealNow + realSeconds - ClockSlack;
    }

    public static Wait NextFrame => new(0, 0);

    /// <summary>After the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal bool IsOver =>
        Time.Frame >= _earliestFrame
        && Time.PreciseNow >= _gameTime
        && Time.PreciseRealNow >= _realTime
        && (_condition is null || _condition());

    /// <summary>Game seconds, which never pass while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, 0);

    public static Wait RealSeconds(float seconds) => new(0, seconds);

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Update, condition);

    public static Wait For(IPending pending) => Until(() => pending.IsDone);

    /// <summary>Until work on another thread has ended, in success or not.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

internal enum RoutinePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
