/*
 * Builds the force-field clips on one private voice, Field, which turns a pitch into a detuned
 * tone with a metallic ring above it. The clips differ in how they move that pitch and in the
 * envelope and noise they add.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Force fields: one glassy voice rising, falling, struck and at rest.
internal static partial class Sounds
{
    /// <summary>
    /// The field settles at 220 after 0.6, and the chime two octaves above it enters at 0.52, as
    /// the rise ends.
    /// </summary>
    public static readonly AudioClip ShieldUp = AudioClip.Sound(
        1.8f,
        Loudness.Moderate,
        Field(Settle(55, 220, 0.6f)) * Swell(0.35f, 0.25f, 1.1f)
            + Rush(Glide(400, 5000, 0.6f), 4) * Swell(0.45f, 0, 0.3f) * 0.3f
            + Chime(880, 1.1f).After(0.52f) * 0.3f,
        space: 0.5f
    );

    public static readonly AudioClip ShieldDown = AudioClip.Sound(
        2,
        Loudness.Moderate,
        Field(Glide(220, 36, 1.5f)) * Wobble(Glide(26, 5, 1.5f), 0.6f) * Swell(0.02f, 0.4f, 1.4f)
            + Crack(0.1f) * 0.5f
            + Glitter(24, 1500, 5500, 0.7f) * Decay(2) * 0.5f,
        space: 0.5f
    );

    public static readonly AudioClip ShieldHit = AudioClip.Sound(
        0.9f,
        Loudness.Moderate,
        Vary(0.88f, 1.14f, tune => Field(Settle(420, 220, 0.08f) * tune))
            * Wobble(Glide(34, 12, 0.6f), 0.5f)
            * Decay(0.8f)
            + Thump(85, 0.2f) * 0.6f
            + Crackle(14, 0.2f) * 0.4f,
        takes: 4,
        space: 0.4f
    );

    public static readonly AudioClip ShieldHum = AudioClip.Loop(
        3,
        Loudness.Faint,
        Field(110) * Wobble(2, 0.2f),
        space: 0.3f
    );

    /// <summary>
    /// Filter and ring follow the pitch, at 1100 and 440 for a field of 220, so the tone keeps its
    /// colour as it glides.
    /// </summary>
    private static Signal Field(Signal hertz) =>
        Chorus(hertz, 0.008f).LowPass(hertz * 5, 3) * 0.5f + Clang(hertz * 2, 1.5f, 0.9f) * 0.35f;
}
