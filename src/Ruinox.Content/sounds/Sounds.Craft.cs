/*
 * Builds the clips for missiles, ships, drills and warps, as static fields set once before first
 * use. Engines and machines are loops; launches, warps and passes are sounds that end. Exhaust
 * gives the engines and the launch their body of noise, at a brightness set by each caller. Streak
 * gives both warps their moving tone, and the caller shapes its loudness and delays the bang to
 * meet its end.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Missiles, ships and machines.
internal static partial class Sounds
{
    /// <summary>
    /// The contour pairs a time with a pitch: 500 Hz at the start, 2100 at 0.22 seconds and 450 at
    /// 1.5. Vary scales the whole curve, so the peak lands between 1785 and 2415 Hz.
    /// </summary>
    public static readonly AudioClip MissileLaunch = AudioClip.Sound(
        1.6f,
        Loudness.Moderate,
        Thump(85, 0.2f) * 0.6f
            + Crack(0.06f) * 0.4f
            + (Rush(Contour((0, 500), (0.22f, 2100), (1.5f, 450)) * Vary(0.85f, 1.15f), 1.1f) + Exhaust(900) * 0.7f)
                * Decay(2.4f, 0.1f),
        takes: 3
    );

    /// <summary>
    /// The low-pass dulls the sparks, which lie between 1500 and 6500 Hz, so that they sit inside
    /// the exhaust.
    /// </summary>
    public static readonly AudioClip RocketLoop = AudioClip.Loop(
        3,
        Loudness.Quiet,
        Exhaust(1300) + Crackle(160).LowPass(3000) * 0.35f
    );

    /// <summary>
    /// The hiss of gas starts 0.06 seconds late, so the thump and clang are heard first.
    /// </summary>
    public static readonly AudioClip StageSeparation = AudioClip.Sound(
        1.2f,
        Loudness.Moderate,
        Thump(90, 0.25f) * 0.7f
            + Clang(310, 2.76f, Decay(0.25f) * 3) * Decay(0.45f) * 0.5f
            + (Hiss.BandPass(Glide(5000, 1800, 0.9f)) * Decay(1.2f, 0.04f)).After(0.06f)
    );

    /// <summary>
    /// The faint whine at 1320 Hz is ten times the chorus's 132, so it sounds as an overtone of the
    /// engine.
    /// </summary>
    public static readonly AudioClip SmallEngine = AudioClip.Loop(
        3,
        Loudness.Faint,
        Exhaust(800) * 0.6f + Chorus(132, 0.008f).LowPass(900) * 0.35f + Sine(1320 * Wobble(0.67f, 0.006f)) * 0.03f
    );

    /// <summary>
    /// Darker than the small engine, with its exhaust cut near 330 Hz instead of 800. The whine at
    /// 352 is three octaves above the chorus at 44.
    /// </summary>
    public static readonly AudioClip LargeEngine = AudioClip.Loop(
        4,
        Loudness.Quiet,
        Exhaust(330) * 0.7f
            + Chorus(44, 0.012f).LowPass(300, 1.5f) * Wobble(3, 0.2f) * 0.7f
            + Sine(352) * Wobble(0.5f, 0.5f) * 0.025f
    );

    /// <summary>
    /// Both sines waver at the same 6.5 a second and so move as one voice, 13 whole swings in the
    /// loop.
    /// </summary>
    public static readonly AudioClip SaucerHum = AudioClip.Loop(
        2,
        Loudness.Faint,
        Sine(420 * Wobble(6.5f, 0.07f)) * 0.35f
            + Sine(633 * Wobble(6.5f, 0.05f)) * 0.12f
            + Chorus(105, 0.01f).LowPass(450) * Wobble(13, 0.3f),
        space: 0.3f
    );

    /// <summary>
    /// An echo of 3.1 milliseconds is too short to hear as a repeat; it rings at about 320 Hz, like
    /// a metal casing.
    /// </summary>
    public static readonly AudioClip DrillLoop = AudioClip.Loop(
        2,
        Loudness.Moderate,
        (Saw(88 * Drift(9, 0.03f)) * Wobble(22, 0.6f) + Roar * Drift(40, 0.8f))
            .Drive(2.5f)
            .LowPass(2200)
            .Echo(0.0031f, 0.45f) * 0.5f
            + Saw(704).BandPass(1400, 2) * 0.15f
            + Rubble(90) * 0.5f
    );

    /// <summary>A falling streak that stops dead.</summary>
    public static readonly AudioClip WarpIn = AudioClip.Sound(
        1.7f,
        Loudness.Moderate,
        Streak(Glide(2600, 70, 0.42f)) * Swell(0.3f, 0.08f, 0.25f)
            + (Thump(55, 0.9f) * 0.9f + Fireball(2400, 0.8f) * 0.7f).After(0.38f),
        takes: 2,
        space: 0.5f
    );

    /// <summary>A winding up, a snap, and gone.</summary>
    public static readonly AudioClip WarpOut = AudioClip.Sound(
        1.7f,
        Loudness.Moderate,
        Streak(Glide(65, 3200, 0.7f)) * Swell(0.5f, 0.1f, 0.2f)
            + (Crack(0.1f) * 0.6f + Thump(75, 0.4f) * 0.6f + Glitter(12, 2500, 6000, 0.5f) * 0.3f).After(0.62f),
        takes: 2,
        space: 0.5f
    );

    /// <summary>Something big passing close by.</summary>
    public static readonly AudioClip Whoosh = AudioClip.Sound(
        1,
        Loudness.Moderate,
        Rush(Contour((0, 250), (0.3f, 1300), (0.9f, 220)) * Vary(0.8f, 1.25f)) * Swell(0.3f, 0, 0.65f),
        takes: 3
    );

    /// <summary>
    /// The pitch is where the noise is cut off, not a note: a higher one sounds brighter and
    /// nearer.
    /// </summary>
    private static Signal Exhaust(float hertz) => (Roar * Drift(40, 0.4f)).Drive(1.5f).LowPass(hertz * Drift(4, 0.15f));

    /// <summary>
    /// The filter and the rush follow the pitch at three and two times its value. At 2600 Hz they
    /// stand at 7800 and 5200, so the streak keeps its colour as it moves.
    /// </summary>
    private static Signal Streak(Signal hertz) =>
        (Chorus(hertz, 0.02f).LowPass(hertz * 3, 2) * 0.5f + Rush(hertz * 2, 4) * 0.6f).Echo(0.011f, 0.4f);
}
