/*
 * Pulls a block of sound and a block of cut-off frequencies from two generators and filters the
 * sound in place, carrying two states across calls so that blocks join smoothly.
 */
namespace Kestrane.Engine.Audio;

internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A two-pole state-variable filter, integrated by trapezoids so that it stays stable however it is swept.</summary>
internal sealed class Filter(FilterKind kind, Generator source, Generator cutOff, float resonance)
{
    public const float Flat = 0.707f;

    private const int SamplesPerRetune = 16;
    /// <summary>
    /// 21600 Hz, short of the 24000 at which the tangent in Fill would run off to infinity.
    /// </summary>
    private const float HighestCutOff = Mixer.SampleRate * 0.45f;

    private float _bandState;
    private float _lowState;

    public void Fill(Span<float> block)
    {
        Span<float> hertz = stackalloc float[block.Length];
        source(block);
        cutOff(hertz);

        float damping = 1 / resonance,
            slope = 0,
            scale = 0;
        for (int i = 0; i < block.Length; i++)
        {
            // Index 0 retunes too, replacing the zero slope and scale. At 12000 Hz the slope is 1,
            // and with a resonance of 1 the scale is then 1/3.
            if (i % SamplesPerRetune == 0)
            {
                slope = MathF.Tan(MathF.PI * Math.Clamp(hertz[i], 1, HighestCutOff) / Mixer.SampleRate);
                scale = 1 / (1 + slope * (slope + damping));
            }
            float band = scale * (_bandState + slope * (block[i] - _lowState));
            float low = _lowState + slope * band;
            _bandState = 2 * band - _bandState;
            _lowState = 2 * low - _lowState;
            // Low, damped band and high add up to the input, which block[i] still holds while the
            // right side is evaluated.
            block[i] = kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band * damping,
                _ => block[i] - band * damping - low,
            };
        }
        if (MathF.Abs(_bandState) + MathF.Abs(_lowState) < DelayLine.Negligible)
            _bandState = _lowState = 0;
    }
}
