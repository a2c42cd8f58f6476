namespace Kestrane.Engine.Audio;

/// <summary>A stereo hall: eight delay lines feeding each other, behind four stages that smear sharp attacks.</summary>
/// <param name="seconds">How long the low notes take to fall by 60 dB. High ones go sooner.</param>
internal sealed class Reverb(float seconds)
{
    private const float Smear = 0.65f;
    private const float Brightness = 0.55f;
    private const float OutputGain = 0.25f;

    // No two share a small common multiple, or their echoes would pile up into a pitch.
    private static readonly float[] _lineSeconds =
    [
        0.0437f,
        0.0533f,
        0.0671f,
        0.0793f,
        0.0971f,
        0.1133f,
        0.1319f,
        0.1571f,
    ];
    private static readonly float[] _smearSeconds = [0.0047f, 0.0073f, 0.0127f, 0.0199f];

    private readonly DelayLine[] _smears = [.. _smearSeconds.Select(length => new DelayLine(length))];
    private readonly DelayLine[] _lines = [.. _lineSeconds.Select(length => new DelayLine(length))];
    private readonly float[] _losses = [.. _lineSeconds.Select(length => MathF.Pow(0.001f, length / seconds))];
    private readonly float[] _dulled = new float[_lineSeconds.Length];

    /// <summary>Adds the hall's answer to <paramref name="input"/> to <paramref name="output"/>.</summary>
    public void AddTo(Span<Vector2> output, ReadOnlySpan<float> input)
    {
        for (int i = 0; i < input.Length; i++)
            output[i] += Step(input[i]) * OutputGain;
    }

    private Vector2 Step(float sample)
    {
        foreach (var smear in _smears)
        {
            float delayed = smear.Oldest,
                fed = sample + delayed * Smear;
            smear.Push(fed);
            sample = delayed - fed * Smear;
        }

        var taps = _dulled;
        float sum = 0;
        for (int i = 0; i < taps.Length; i++)
            sum += taps[i] += (_lines[i].Oldest * _losses[i] - taps[i]) * Brightness + DelayLine.Negligible;

        // A reflection about the mean, passed one line along: it mixes every line into every other and loses nothing.
        float reflection = sample - 2 * sum / taps.Length;
        for (int i = 0; i < taps.Length; i++)
            _lines[(i + 1) % taps.Length].Push(taps[i] + reflection);

        return new Vector2(taps[0] - taps[2] + taps[5] - taps[7], taps[1] - taps[3] + taps[4] - taps[6]);
    }
}
