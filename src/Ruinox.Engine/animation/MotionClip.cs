namespace Kestrane.Engine.Animation;

/// <summary>
/// A movement of rigid parts, found by name below the <see cref="Animator"/>. Every value is relative to the part as it
/// was built, keys are (seconds, x, y, z) joined smoothly, and tracks on one part add up.
/// </summary>
[Shared]
public sealed class MotionClip
{
    private readonly List<Track> _tracks = [];
    private readonly List<Cue> _cues = [];

    private MotionClip(float seconds, bool looping)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Duration, Looping) = (seconds, looping);
    }

    public float Duration { get; }
    public bool Looping { get; }

    internal string? SpeedParameter { get; private set; }
    internal List<Track> Tracks => _tracks;

    /// <summary>In order of time.</summary>
    internal List<Cue> Cues => _cues;

    /// <summary>Plays through and then holds its last pose.</summary>
    public static MotionClip Once(float seconds) => new(seconds, looping: false);

    public static MotionClip Loop(float seconds) => new(seconds, looping: true);

    /// <summary>Shifts a part in its parent's space.</summary>
    public MotionClip Move(string part, params ReadOnlySpan<(float Time, float X, float Y, float Z)> keys) =>
        Move(part, Through(keys));

    /// <summary>Turns a part about its own axes, in Euler degrees.</summary>
    public MotionClip Turn(string part, params ReadOnlySpan<(float Time, float X, float Y, float Z)> keys) =>
        Turn(part, Through(keys));

    public MotionClip Scale(string part, params ReadOnlySpan<(float Time, float Factor)> keys)
    {
        var factor = Curve.Smooth(keys);
        return Scale(part, time => new(factor.Evaluate(time)));
    }

    public MotionClip Move(string part, Func<float, Vector3> offsetAt) => Add(part, PoseChannels.Offset, offsetAt);

    public MotionClip Turn(string part, Func<float, Vector3> degreesAt) => Add(part, PoseChannels.Turn, degreesAt);

    public MotionClip Scale(string part, Func<float, Vector3> factorsAt) => Add(part, PoseChannels.Scale, factorsAt);

    /// <summary>Turns a part steadily, by <paramref name="degrees"/> over the whole clip.</summary>
    public MotionClip Spin(string part, Vector3 degrees) => Turn(part, time => degrees * (time / Duration));

    /// <summary>Rocks a part to either side. <paramref name="phase"/> is in cycles: opposite legs differ by 0.5.</summary>
    public MotionClip Swing(string part, Vector3 degrees, float cycles = 1, float phase = 0) =>
        Turn(part, Sine(degrees, cycles, phase));

    /// <summary>Shifts a part to and fro.</summary>
    public MotionClip Bob(string part, Vector3 offset, float cycles = 1, float phase = 0) =>
        Move(part, Sine(offset, cycles, phase));

    /// <summary>Sends a ripple down a chain of joints, each <paramref name="lag"/> cycles behind the one before.</summary>
    public MotionClip Ripple(IEnumerable<string> chain, Vector3 degrees, float cycles = 1, float lag = 0.12f)
    {
        foreach (var (index, joint) in chain.Index())
            Swing(joint, degrees, cycles, -lag * index);
        return this;
    }

    /// <summary>Turns every joint of a chain alike, which curls it.</summary>
    public MotionClip Bend(IEnumerable<string> chain, params ReadOnlySpan<(float Time, float X, float Y, float Z)> keys)
    {
        foreach (string joint in chain)
            Turn(joint, keys);
        return this;
    }

    /// <summary>
    /// Calls the nearest <typeparamref name="T"/> on, below or above the animator when the clip passes
    /// <paramref name="time"/>. The clip is shared, so the call must reach the component only through its argument.
    /// </summary>
    public MotionClip At<T>(float time, Action<T> call)
        where T : Component
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Duration);
        _cues.Insert(
            _cues.FindLastIndex(cue => cue.Time <= time) + 1,
            new(time, animator => call(animator.Nearest<T>()))
        );
        return this;
    }

    public MotionClip AtEnd<T>(Action<T> call)
        where T : Component => At(Duration, call);

    /// <summary>Lets a float parameter multiply the speed of this clip.</summary>
    public MotionClip PacedBy(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    private MotionClip Add(string part, PoseChannels channel, Func<float, Vector3> valueAt)
    {
        _tracks.Add(new(part, channel, valueAt));
        return this;
    }

    private Func<float, Vector3> Sine(Vector3 size, float cycles, float phase) =>
        time => size * float.SinPi(2 * (time / Duration * cycles + phase));

    private static Func<float, Vector3> Through(ReadOnlySpan<(float Time, float X, float Y, float Z)> keys)
    {
        var all = keys.ToArray();
        var x = Curve.Smooth([.. all.Select(key => (key.Time, key.X))]);
        var y = Curve.Smooth([.. all.Select(key => (key.Time, key.Y))]);
        var z = Curve.Smooth([.. all.Select(key => (key.Time, key.Z))]);
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    internal readonly record struct Cue(float Time, Action<Animator> Call);

    internal readonly record struct Track(string Part, PoseChannels Channel, Func<float, Vector3> ValueAt)
    {
        public void AddTo(ref PartPose pose, float time)
        {
            var value = ValueAt(time);
            if (Channel == PoseChannels.Offset)
                pose.Offset += value;
            else if (Channel == PoseChannels.Turn)
                pose.Turn *= Quaternion.Euler(value);
            else
                pose.Scale *= value;
        }
    }
}
