namespace Kestrane.Engine.Scenes;

/// <summary>The game and real clocks, in seconds. They stand still within a frame and run on across scene loads.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = 0.02f;
    public const float DefaultMaxDelta = 1f / 3;

    /// <summary>Keeps a step of zero from freezing the game in an endless run of steps.</summary>
    private const float MinPhysicsStep = 1e-4f;

    private static float _frameDelta;
    private static float _stepDelta;
    private static double _unsimulated;

    public static long Frame { get; private set; }

    /// <summary>Game time, which <see cref="Scale"/> slows and hastens.</summary>
    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)PreciseRealNow;

    /// <summary>The game time that this frame covers; inside a physics step or contact, the step.</summary>
    public static float Delta => InPhysicsStep ? _stepDelta : _frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds per real second. A change takes effect from the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Game seconds per physics step.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = MathF.Max(MinPhysicsStep, value);
    } = DefaultPhysicsStep;

    /// <summary>The most real time that one frame may pass on to the game clock, so a stall is not caught up on.</summary>
    public static float MaxDelta { get; set; } = DefaultMaxDelta;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame has got from the last physics step towards the next, 0..1.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(_unsimulated / PhysicsStep));

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow { get; private set; }

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        _frameDelta = MathF.Min(realDelta, MaxDelta) * Scale;
        PreciseRealNow += realDelta;
        PreciseNow += _frameDelta;

        // What a long step left over must not turn into a burst of short ones when the game slows down.
        _unsimulated = Math.Min(_unsimulated, PhysicsStep) + _frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last one if not.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _frameDelta > 0 && _unsimulated >= PhysicsStep;
        if (InPhysicsStep)
        {
            _stepDelta = PhysicsStep;
            _unsimulated -= PhysicsStep;
        }
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        (PreciseNow, PreciseRealNow, _unsimulated, _frameDelta, RealDelta) = (0, 0, 0, 0, 0);
        (Scale, PhysicsStep, MaxDelta) = (1, DefaultPhysicsStep, DefaultMaxDelta);
    }
}
