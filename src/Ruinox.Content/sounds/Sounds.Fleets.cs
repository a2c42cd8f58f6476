/*
 * Builds the clips for the fleets' weapons, copying and small warps, as static fields set once
 * before first use. All are sounds of fixed length, not loops. Glide moves their pitches and Swell
 * shapes their loudness by rise, hold and fall, which together must fit within the clip's length
 * or the fade is cut.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// The weapons and works of the alien fleets.
internal static partial class Sounds
{
    /// <summary>Climbs for seven seconds, throbbing ever faster.</summary>
    public static readonly AudioClip LongCharge = AudioClip.Sound(
        7.8f,
        Loudness.Moderate,
        (Chorus(Glide(41, 330, 7), 0.015f).LowPass(Glide(160, 3800, 7), 3) + Sine(Glide(123, 1320, 7)) * 0.2f)
            * Wobble(Glide(2, 24, 7), 0.45f)
            * Swell(5, 2, 0.3f),
        space: 0.4f
    );

    /// <summary>
    /// The swell takes 1.95 of the 2.4 seconds. The thump and Zap, which falls from 1600 Hz to 200,
    /// strike at once over the sustained roar.
    /// </summary>
    public static readonly AudioClip GreatGun = AudioClip.Sound(
        2.4f,
        Loudness.Loud,
        Thump(45, 1.2f)
            + Zap(1600, 0.9f) * 0.5f
            + (Chorus(55, 0.03f).LowPass(1400, 2) + Roar.LowPass(2200) * 0.6f) * Swell(0.05f, 0.9f, 1),
        space: 0.4f
    );

    /// <summary>
    /// The pitches stop falling at 1.2 seconds, while the fade runs from 0.64 to 1.34.
    /// </summary>
    public static readonly AudioClip SaucerBeam = AudioClip.Sound(
        1.4f,
        Loudness.Moderate,
        (Sine(Glide(1500, 260, 1.2f) * Wobble(17, 0.16f)) * 0.5f + Chorus(Glide(190, 80, 1.2f), 0.02f).LowPass(700))
            * Swell(0.04f, 0.6f, 0.7f),
        takes: 2,
        space: 0.35f
    );

    /// <summary>A second of tiny tools at work.</summary>
    public static readonly AudioClip Replicate = AudioClip.Sound(
        1.2f,
        Loudness.Faint,
        (Glitter(22, 1400, 4200, 0.9f) + Sine(Glide(300, 900, 1)) * Wobble(28, 0.8f) * 0.25f) * Swell(0.1f, 0.7f, 0.3f),
        takes: 3
    );

    /// <summary>For craft that leave by the dozen.</summary>
    public static readonly AudioClip SmallWarp = AudioClip.Sound(
        0.45f,
        Loudness.Faint,
        Sine(Glide(400, 3000, 0.3f)) * Swell(0.12f, 0.04f, 0.2f),
        takes: 2,
        space: 0.4f
    );
}
