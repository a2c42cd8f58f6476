namespace Kestrane.Engine.Audio;

/// <summary>
/// The words that sounds are written in; import them with <c>using static</c>. Times are seconds and pitches hertz.
/// Tones, noise, wobbles and repeats all come round seamlessly in a loop; envelopes belong inside a repeat there.
/// </summary>
public static partial class Synth
{
    public static Signal Sine(Signal hertz) => Tone(Waveform.Sine, hertz);

    public static Signal Saw(Signal hertz) => Tone(Waveform.Saw, hertz);

    public static Signal Square(Signal hertz) => Tone(Waveform.Square, hertz);

    /// <summary>Three saws <paramref name="detune"/> apart (0.01 is 1%), beating against each other.</summary>
    public static Signal Chorus(Signal hertz, float detune) =>
        (Saw(hertz) + Saw(hertz * (1 + detune)) + Saw(hertz * (1 - detune * 0.83f))) * 0.45f;

    /// <summary>
    /// A sine shaken by another at <paramref name="ratio"/> times its pitch. Whole ratios sound like instruments and
    /// others like metal; <paramref name="brightness"/> runs from 0, pure, to about 6.
    /// </summary>
    public static Signal Clang(Signal hertz, float ratio, Signal brightness) =>
        Sine(hertz * (1 + Sine(hertz * ratio) * brightness * ratio));

    /// <summary>White noise.</summary>
    public static Signal Hiss { get; } =
        new(take =>
        {
            int seed = take.NextSeed(),
                index = 0;
            return block =>
            {
                foreach (ref float sample in block)
                {
                    sample = Scramble(seed + index);
                    if (++index == take.Samples)
                        index = 0;
                }
            };
        });

    /// <summary>Noise with equal weight in every octave, like surf or fire: the raw stuff of blasts and engines.</summary>
    public static Signal Roar { get; } =
        Hiss.LowPass(60, 0.5f) * 7 + Hiss.LowPass(350, 0.5f) * 2.2f + Hiss.LowPass(2200, 0.5f) * 0.8f + Hiss * 0.22f;

    /// <summary>One value picked at random, anew for every take of a clip and every grain of a scatter.</summary>
    public static Signal Vary(float low, float high) => Vary(low, high, value => value);

    /// <summary>One random value for several uses, or for a use that needs a plain number.</summary>
    public static Signal Vary(float low, float high, Func<float, Signal> use) =>
        new(take => use(take.Rng.Range(low, high)).Start(take));

    /// <summary>A factor that swings evenly to either side of 1: vibrato on a pitch, tremolo on a sound.</summary>
    public static Signal Wobble(Signal hertz, float depth) => 1 + Sine(hertz) * depth;

    /// <summary>A factor that wanders at random to either side of 1, changing course so many times a second.</summary>
    public static Signal Drift(float hertz, float depth) =>
        new(take =>
        {
            int seed = take.NextSeed();
            int knots = Math.Max(2, (int)MathF.Round(hertz * take.Seconds));
            return Envelope(time =>
                {
                    float position = time / take.Seconds * knots;
                    int knot = (int)position;
                    float from = Scramble(seed + knot % knots),
                        to = Scramble(seed + (knot + 1) % knots);
                    return 1 + depth * float.Lerp(from, to, Ease(position - knot));
                })
                .Start(take);
        });

    /// <summary>
    /// Grains at random times: sparks, rubble, bubbles. They cover the whole clip unless <paramref name="within"/> is
    /// given, and then they thin out towards that time.
    /// </summary>
    public static Signal Scatter(int count, float grainSeconds, Signal grain, float? within = null) =>
        Timeline.Of(take =>
            Enumerable
                .Range(0, count)
                .Select(_ => take.Rng.Next())
                .Select(x => new Cue(within * x * x ?? take.Seconds * x, grainSeconds, grain))
        );

    /// <summary>A beat, evenly spaced so many times over the clip.</summary>
    public static Signal Repeat(int count, float beatSeconds, Signal beat) =>
        Timeline.Of(take =>
            Enumerable.Range(0, count).Select(i => new Cue(take.Seconds * i / count, beatSeconds, beat))
        );

    /// <summary>Notes such as "C5 E5 G5" one after another, each left to ring.</summary>
    public static Signal Arpeggio(string notes, float spacing, Func<float, Signal> voice) =>
        Timeline.Of(take =>
            notes.Split(' ').Select((note, i) => new Cue(i * spacing, take.Seconds, voice(Hertz(note))))
        );

    /// <summary>The pitch of a note such as "A4" (440), "F#3" or "Bb5".</summary>
    public static float Hertz(string note)
    {
        const string Semitones = "C.D.EF.G.A.B";
        const int ConcertA = 4 * 12 + 9;
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException(
                $"'{note}' is not a note. Write a letter, # or b if needed, and the octave: F#3."
            );
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int semitone = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    private static Signal Tone(Waveform waveform, Signal hertz) =>
        new(take => new Oscillator(waveform, hertz, take).Fill);

    private static float Scramble(int index) => 2 * Hash.Unit(index) - 1;
}
