/*
 * Builds the clips for blades, slugs, ice, thunder and a fuse, as static fields set once before
 * first use. Held weapons get loops, and single events get sounds of a fixed length, some with
 * several takes. Each clip is a sum of weighted layers, mostly from Layers, while Zap is shared
 * with the beams through the partial class.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Blades, slugs, storms and fuses.
internal static partial class Sounds
{
    /// <summary>
    /// The saw at 123 Hz stands a fifth above the chorus, 1.5 times 82. Overdrive comes before the
    /// low-pass, which trims the overtones it adds; the crackle joins after both and stays bright.
    /// </summary>
    public static readonly AudioClip BladeHum = AudioClip.Loop(
        3,
        Loudness.Quiet,
        (Chorus(82, 0.01f) + Saw(123) * 0.4f).Drive(1.8f).LowPass(620 * Wobble(1.3f, 0.2f), 2) + Crackle(30) * 0.1f
    );

    public static readonly AudioClip BladeSwing = AudioClip.Loop(
        3,
        Loudness.Moderate,
        Chorus(131, 0.02f).Drive(2).LowPass(1500 * Wobble(3, 0.3f), 3) + Rush(900 * Drift(5, 0.4f), 3) * 0.5f
    );

    /// <summary>The hum of a blade that comes round about three times a second.</summary>
    public static readonly AudioClip BladeSpin = AudioClip.Loop(
        3,
        Loudness.Moderate,
        Chorus(110, 0.015f).Drive(2).LowPass(1100 * Wobble(2.67f, 0.6f), 3) * Wobble(2.67f, 0.6f)
    );

    /// <summary>
    /// The counts cover the whole loop: 180 sparks in 3 seconds is 60 a second, so a longer loop
    /// needs more.
    /// </summary>
    public static readonly AudioClip IceForming = AudioClip.Loop(
        3,
        Loudness.Quiet,
        Crackle(180) * 0.6f + Glitter(50, 3000, 8000) * 0.5f + Rolling(140) * 0.3f
    );

    /// <summary>Short, because there are thirty a second.</summary>
    public static readonly AudioClip Slug = AudioClip.Sound(
        0.14f,
        Loudness.Quiet,
        Zap(3000, 0.1f) * 0.6f + Thump(120, 0.08f),
        takes: 4
    );

    /// <inheritdoc cref="Slug"/>
    public static readonly AudioClip SlugHit = AudioClip.Sound(
        0.2f,
        Loudness.Quiet,
        Crack(0.04f) * 0.5f + Thump(80, 0.15f) + Fireball(2200, 0.16f),
        takes: 4
    );

    /// <summary>
    /// The sparks keep to the first 0.3 seconds, while the rolling noise darkens from 1400 Hz
    /// towards 160.
    /// </summary>
    public static readonly AudioClip ThunderClap = AudioClip.Sound(
        1.1f,
        Loudness.Moderate,
        Crack(0.14f) + Crackle(90, 0.3f) * 0.6f + Thump(60, 0.4f) * 0.6f + Rolling(Settle(1400, 160, 0.4f)) * Decay(1),
        takes: 3,
        space: 0.4f
    );

    /// <summary>A throb that climbs and quickens for the length of an antimatter fuse.</summary>
    public static readonly AudioClip Fuse = AudioClip.Sound(
        9.5f,
        Loudness.Moderate,
        (Chorus(Glide(41, 330, 8.2f), 0.012f).LowPass(Glide(200, 3800, 8.2f), 3) + Sine(Glide(165, 1320, 8.2f)) * 0.15f)
            * Wobble(Glide(1.5f, 24, 8.2f), 0.6f)
            * Contour((0, 0), (0.5f, 0.3f), (8, 1)),
        space: 0.3f
    );
}
