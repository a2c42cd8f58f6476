/*
 * Builds the sounds of a living body from low thumps and two private helpers. Splatter makes the
 * wet part of the two bursts, and Moan makes the voice of both howls and of the dying heart. The
 * helpers take a length and scale their inner times by it, so one recipe serves short and long
 * clips.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// The living planet: a pulse, wet bursts and a whale's voice.
internal static partial class Sounds
{
    /// <summary>
    /// The second beat is higher and quieter and starts at 0.24; one filter over the sum dulls both
    /// alike.
    /// </summary>
    public static readonly AudioClip Heartbeat = AudioClip.Sound(
        0.8f,
        Loudness.Moderate,
        (Thump(44, 0.26f) + Thump(54, 0.2f).After(0.24f) * 0.7f).LowPass(320),
        takes: 3,
        space: 0.25f
    );

    public static readonly AudioClip EyeBurst = AudioClip.Sound(
        1.1f,
        Loudness.Moderate,
        Thump(70, 0.25f) + Splatter(0.7f),
        takes: 3
    );

    public static readonly AudioClip HeartBurst = AudioClip.Sound(
        5,
        Loudness.Loud,
        Thump(36, 1.4f) + Splatter(1.8f) + Moan(Glide(120, 32, 4.5f), 4.5f) * 0.8f + Rolling(140) * Decay(4) * 0.5f,
        space: 0.6f
    );

    public static readonly AudioClip LowHowl = AudioClip.Sound(
        3,
        Loudness.Moderate,
        Moan(Contour((0, 58), (0.9f, 92), (3, 48)), 2.8f),
        space: 0.7f
    );

    public static readonly AudioClip HighHowl = AudioClip.Sound(
        2.4f,
        Loudness.Moderate,
        Moan(Contour((0, 110), (0.4f, 196), (1.2f, 174), (2.4f, 82)), 2.2f),
        space: 0.7f
    );

    /// <summary>A gush, with bubbles that rise in pitch as they pop.</summary>
    private static Signal Splatter(float seconds) =>
        Rush(Settle(2200, 350, seconds * 0.4f), 3) * Drift(40, 0.8f) * Decay(seconds) * 0.6f
        + Scatter(
            22,
            0.08f,
            Sine(Glide(180, 620, 0.06f) * Vary(0.6f, 1.8f)) * Decay(0.07f) * Vary(0.1f, 0.5f),
            seconds
        );

    /// <summary>
    /// The opening peaks at 0.3 of the length: for LowHowl that is 0.84 of 2.8, close to its
    /// highest pitch at 0.9.
    /// </summary>
    private static Signal Moan(Signal hertz, float seconds) =>
        (
            Throat(
                Chorus(hertz * Drift(6, 0.03f), 0.012f),
                Contour((0, 0.5f), (seconds * 0.3f, 1.1f), (seconds, 0.45f))
            )
            + Sine(hertz) * 0.5f
        ) * Swell(seconds * 0.2f, seconds * 0.25f, seconds * 0.7f);
}
