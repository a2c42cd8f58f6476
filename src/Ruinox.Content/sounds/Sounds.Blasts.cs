using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Explosions from a spark to a star. The frequent ones have several takes, so a salvo never repeats itself.
internal static partial class Sounds
{
    /// <summary>A bullet, a spark or a pebble bursting.</summary>
    public static readonly AudioClip TinyBlast = AudioClip.Sound(0.5f, Loudness.Quiet, Blast(size: 0.3f), takes: 4);

    public static readonly AudioClip SmallBlast = AudioClip.Sound(
        1.3f,
        Loudness.Moderate,
        Blast(size: 0.7f),
        takes: 4,
        space: 0.25f
    );

    /// <summary>A missile striking the ground.</summary>
    public static readonly AudioClip MediumBlast = AudioClip.Sound(
        2.4f,
        Loudness.Loud,
        Blast(size: 1.3f),
        takes: 4,
        space: 0.3f
    );

    public static readonly AudioClip LargeBlast = AudioClip.Sound(
        4,
        Loudness.Loud,
        Blast(size: 2.3f) + Blast(size: 1).After(0.13f) * 0.4f,
        takes: 3,
        space: 0.35f
    );

    /// <summary>A flash, a breath, and then the pressure wave.</summary>
    public static readonly AudioClip NuclearBlast = AudioClip.Sound(
        6.5f,
        Loudness.Huge,
        Crack(0.25f) * 0.8f
            + Blast(size: 3.6f).After(0.06f)
            + Rush(Glide(1400, 160, 4), 0.8f) * Swell(0.9f, 0.3f, 4.5f) * 0.4f,
        takes: 2,
        space: 0.4f
    );

    /// <summary>Heard through rock: all weight and no fire.</summary>
    public static readonly AudioClip DeepBoom = AudioClip.Sound(
        3.5f,
        Loudness.Loud,
        Thump(38, 2.6f) + Fireball(700, 2.2f) * 0.8f + Rolling(170) * Swell(0.2f, 0.2f, 3) * 0.4f,
        takes: 2,
        space: 0.35f
    );

    /// <summary>Everything is sucked inwards for a third of a second, and slams shut.</summary>
    public static readonly AudioClip Implosion = AudioClip.Sound(
        3,
        Loudness.Loud,
        (Rush(Glide(200, 4500, 0.33f), 3) + Saw(Glide(60, 700, 0.33f)).LowPass(1500) * 0.3f)
            * Swell(0.31f, 0, 0.025f)
            * 0.6f
            + (Thump(40, 2.2f) + Fireball(1500, 1.8f) + Crack(0.05f) * 0.6f).After(0.35f),
        takes: 2,
        space: 0.4f
    );

    public static readonly AudioClip EnergyBlast = AudioClip.Sound(
        1.8f,
        Loudness.Moderate,
        Blast(size: 0.8f)
            + Vary(0.8f, 1.2f, tune => Clang(Settle(1500, 70, 0.3f) * tune, 1.41f, Decay(1) * 3)) * Decay(0.9f) * 0.5f
            + Crackle(45, 1) * Decay(2.5f) * 0.4f,
        takes: 3,
        space: 0.35f
    );

    public static readonly AudioClip ShipExplosion = AudioClip.Sound(
        2.2f,
        Loudness.Moderate,
        Blast(size: 1.1f)
            + Scatter(
                9,
                0.6f,
                Vary(300, 1500, hertz => Clang(hertz, 2.76f, Decay(0.3f) * 2)) * Decay(0.5f),
                within: 0.9f
            )
                * Decay(3)
                * 0.14f,
        takes: 3,
        space: 0.3f
    );

    /// <summary>The crust splits, the halves groan apart, and the pieces go on colliding.</summary>
    public static readonly AudioClip PlanetDestroyed = AudioClip.Sound(
        9,
        Loudness.Huge,
        Crack(0.3f) * 0.7f
            + Blast(size: 4.5f)
            + Blast(size: 3).After(0.55f) * 0.7f
            + Scatter(9, 2.2f, Blast(size: 1.1f) * Vary(0.2f, 0.5f), within: 4.5f).After(0.9f).LowPass(1600) * Decay(18)
            + Chorus(Glide(85, 32, 6), 0.02f).LowPass(320, 2) * Swell(1, 1.5f, 5) * 0.3f
            + Rubble(170, 7) * Swell(0.5f, 1, 7) * 0.3f,
        space: 0.45f
    );

    public static readonly AudioClip Supernova = AudioClip.Sound(
        9,
        Loudness.Huge,
        Blast(size: 5)
            + Rush(Glide(5000, 140, 7), 1) * Swell(0.5f, 1, 7) * 0.55f
            + (Chorus(Glide(220, 147, 8), 0.012f) + Chorus(Glide(330, 220, 8), 0.012f)).LowPass(Glide(3000, 300, 7))
                * Swell(1.2f, 1, 6)
                * 0.16f,
        space: 0.55f
    );

    /// <summary>The ground building up to something dreadful.</summary>
    public static readonly AudioClip Rumble = AudioClip.Sound(
        8,
        Loudness.Loud,
        (Rolling(Glide(110, 420, 7)) + Sine(Glide(34, 52, 7)) * Wobble(7, 0.4f) * 0.3f + Rubble(120) * 0.16f)
            * Contour((0, 0), (0.6f, 0.4f), (6.6f, 1))
    );

    public static readonly AudioClip RumbleLoop = AudioClip.Loop(
        5,
        Loudness.Moderate,
        Rolling(210) + Sine(41) * Wobble(6.4f, 0.4f) * 0.25f + Rubble(50) * 0.1f
    );

    public static readonly AudioClip Thunder = AudioClip.Sound(
        3.5f,
        Loudness.Loud,
        Crack(0.2f)
            + Crackle(70, 0.3f) * 0.7f
            + Fireball(7000, 0.9f) * 0.7f
            + Rolling(Settle(900, 150, 1.6f)) * Decay(4.5f, 0.08f),
        takes: 4,
        space: 0.45f
    );

    /// <summary>Crack, thump, body, tail and falling debris. The size is about the seconds that the body lasts.</summary>
    private static Signal Blast(float size) =>
        Crack(0.05f + 0.03f * size) * 0.55f
        + Thump(62 / MathF.Pow(size, 0.33f), 0.55f * size) * 0.7f
        + Fireball(5200, size * 1.15f) * 1.3f
        + Rolling(Settle(650, 130, size)) * Swell(0.12f * size, 0, 1.6f * size) * Decay(6 * size) * 0.55f
        + (Rubble((int)(30 * size), 1.2f * size) * Decay(3.2f * size, 0.1f * size)) * 0.3f;
}
