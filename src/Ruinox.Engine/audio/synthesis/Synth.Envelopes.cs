namespace Kestrane.Engine.Audio;

public static partial class Synth
{
    private const int SamplesPerEnvelopePoint = 16;

    /// <summary>The natural logarithm of 1000: a fall of this many e-foldings is 60 dB, which counts as gone.</summary>
    private const float FoldsToSilence = 6.908f;

    /// <summary>Struck: at full strength almost at once, and gone after <paramref name="seconds"/>.</summary>
    public static Signal Decay(float seconds, float attack = 0.002f) =>
        Envelope(time =>
            time < attack ? Ease(time / attack)
            : time < attack + 2 * seconds ? MathF.Exp(-FoldsToSilence * (time - attack) / seconds)
            : 0
        );

    /// <summary>Bowed: rises, holds and falls, each smoothly and for so many seconds.</summary>
    public static Signal Swell(float rise, float hold, float fall) =>
        Envelope(time => Ease(time / rise) * Ease(1 - (time - rise - hold) / fall));

    /// <summary>A pitch that slides at an even musical pace, then stays. Both ends must be above zero.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        Envelope(time => from * MathF.Pow(to / from, Math.Min(1, time / seconds)));

    /// <summary>A pitch that falls or leaps most of the way at once and then settles, as a drum's does.</summary>
    public static Signal Settle(float from, float to, float seconds) =>
        Envelope(time => to + (from - to) * MathF.Exp(-3 * Math.Min(time / seconds, FoldsToSilence)));

    /// <summary>Eases from point to point, and stays at the last.</summary>
    public static Signal Contour(params (float Time, float Value)[] points) =>
        Envelope(time =>
        {
            int next = 0;
            while (next < points.Length && points[next].Time <= time)
                next++;
            if (next == 0 || next == points.Length)
                return points[Math.Max(0, next - 1)].Value;
            var (from, to) = (points[next - 1], points[next]);
            return float.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
        });

    /// <summary>Any slow function of time. It is sampled 3,000 times a second and joined with straight lines.</summary>
    public static Signal Envelope(Func<float, float> valueAt) =>
        new(_ =>
        {
            int index = 0;
            float from = 0,
                to = valueAt(0);
            return block =>
            {
                foreach (ref float sample in block)
                {
                    int offset = index % SamplesPerEnvelopePoint;
                    if (offset == 0)
                        (from, to) = (to, valueAt((index + SamplesPerEnvelopePoint) / (float)Mixer.SampleRate));
                    sample = from + (to - from) * offset / SamplesPerEnvelopePoint;
                    index++;
                }
            };
        });

    private static float Ease(float x) => Scalar.SmoothStep(0, 1, x);
}
