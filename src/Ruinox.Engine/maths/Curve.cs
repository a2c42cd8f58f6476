namespace Kestrane.Engine.Maths;

/// <summary>A value over time, given by keys in rising order and held before the first and after the last.</summary>
[Shared]
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    /// <summary>The slope at each key; none when the keys are joined by straight lines.</summary>
    private readonly float[]? _slopes;

    private Curve(ReadOnlySpan<(float Time, float Value)> keys, bool smooth)
    {
        _keys = Keyframes.Checked(keys);
        Highest = _keys.Max(key => key.Value);
        _slopes = smooth ? [.. Enumerable.Range(0, _keys.Length).Select(SlopeAt)] : null;
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    /// <summary>The largest value it takes.</summary>
    public float Highest { get; }

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Joins the keys with straight lines.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, smooth: false);

    /// <summary>Flows through the keys without overshooting them, easing in and out at the ends.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        var (from, to, t) = Keyframes.Locate<float>(_keys, time);
        float rise = _keys[to].Value - _keys[from].Value;
        if (_slopes is null)
            return _keys[from].Value + rise * t;
        float span = _keys[to].Time - _keys[from].Time;
        float bend = (1 - t) * (_slopes[from] * span - rise) - t * (_slopes[to] * span - rise);
        return _keys[from].Value + rise * t + t * (1 - t) * bend;
    }

    // The harmonic mean of the neighbouring slopes is never steep enough to overshoot.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        float before = (_keys[key].Value - _keys[key - 1].Value) / (_keys[key].Time - _keys[key - 1].Time);
        float after = (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
