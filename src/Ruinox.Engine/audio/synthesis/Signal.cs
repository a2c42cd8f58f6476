namespace Kestrane.Engine.Audio;

/// <summary>Overwrites a block of at most <see cref="Signal.BlockSize"/> samples with the next ones.</summary>
internal delegate void Generator(Span<float> block);

/// <summary>One rendering of a signal: where its chance comes from, and how long it runs before it ends or repeats.</summary>
internal sealed record Take(Rng Rng, int Samples, bool Loops)
{
    public float Seconds => Samples / (float)Mixer.SampleRate;

    public int NextSeed() => (int)Rng.NextBits();
}

/// <summary>
/// A description of a value over time: a sound, or a pitch or loudness that steers one. Build them with
/// <see cref="Synth"/> and arithmetic. A signal holds no samples and no state, so it can be shared freely; each use of
/// it draws its own random numbers.
/// </summary>
public sealed class Signal
{
    internal const int BlockSize = 256;

    internal Signal(Func<Take, Generator> start) => Start = start;

    private delegate void Blend(Span<float> block, ReadOnlySpan<float> other);

    internal Func<Take, Generator> Start { get; }

    internal float? Constant { get; private init; }

    public static implicit operator Signal(float value) => new(_ => block => block.Fill(value)) { Constant = value };

    public static Signal operator +(Signal a, Signal b) =>
        a.With(
            b,
            (block, other) =>
            {
                for (int i = 0; i < block.Length; i++)
                    block[i] += other[i];
            }
        );

    public static Signal operator *(Signal a, Signal b) =>
        a.With(
            b,
            (block, other) =>
            {
                for (int i = 0; i < block.Length; i++)
                    block[i] *= other[i];
            }
        );

    /// <summary>Starts late. Not for loops, which have no start.</summary>
    public Signal After(float seconds) => Timeline.Of(take => [new Cue(seconds, take.Seconds, this)]);

    /// <summary>Overdrives: 1 warms, 5 growls. The overtones let small speakers suggest a bass they cannot play.</summary>
    public Signal Drive(float amount) => Map(x => MathF.Tanh(x * amount));

    public Signal Map(Func<float, float> map) =>
        new(take =>
        {
            var source = Start(take);
            return block =>
            {
                source(block);
                foreach (ref float sample in block)
                    sample = map(sample);
            };
        });

    /// <param name="resonance">0.7 is flat; more rings at the cut-off.</param>
    public Signal LowPass(Signal hertz, float resonance = Filter.Flat) =>
        Filtered(FilterKind.LowPass, hertz, resonance);

    public Signal HighPass(Signal hertz, float resonance = Filter.Flat) =>
        Filtered(FilterKind.HighPass, hertz, resonance);

    /// <param name="resonance">1 is a broad band, 20 a whistle.</param>
    public Signal BandPass(Signal hertz, float resonance = 1) => Filtered(FilterKind.BandPass, hertz, resonance);

    /// <summary>Repeats, each time <paramref name="feedback"/> as loud. A few milliseconds sounds like a metal tube.</summary>
    public Signal Echo(float seconds, float feedback) =>
        new(take =>
        {
            var source = Start(take);
            var line = new DelayLine(seconds);
            return block =>
            {
                source(block);
                foreach (ref float sample in block)
                    line.Push(sample += line.Oldest * feedback);
            };
        });

    private Signal Filtered(FilterKind kind, Signal hertz, float resonance) =>
        new(take => new Filter(kind, Start(take), hertz.Start(take), resonance).Fill);

    private Signal With(Signal other, Blend blend) =>
        new(take =>
        {
            Generator first = Start(take),
                second = other.Start(take);
            return block =>
            {
                Span<float> scratch = stackalloc float[block.Length];
                first(block);
                second(scratch);
                blend(block, scratch);
            };
        });
}
