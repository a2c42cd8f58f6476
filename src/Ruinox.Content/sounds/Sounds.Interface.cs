/*
 * Builds the clips for buttons and rewards as static fields, each a synthesised signal shaped in
 * time. The nested Catalogue finds public AudioClip fields by reflection and registers them under
 * their field names, so renaming a field changes its asset key and making it private drops it from
 * the library. No clip here reads another, so their order is free.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Buttons and rewards. The rewards are in D major, the key of the menu's first track.
internal static partial class Sounds
{
    public static readonly AudioClip Button = AudioClip.Sound(
        0.14f,
        Loudness.Quiet,
        Sine(Settle(1050, 880, 0.02f)) * Decay(0.11f) + Sine(440) * Decay(0.07f) * 0.5f + Crack(0.012f) * 0.1f,
        space: 0.06f
    );

    /// <summary>A tick light enough to repeat many times a second.</summary>
    public static readonly AudioClip ButtonHeld = AudioClip.Sound(
        0.06f,
        Loudness.Faint,
        Sine(Settle(1400, 1175, 0.01f)) * Decay(0.05f),
        space: 0.03f
    );

    /// <summary>
    /// D4 down to G#3 is six semitones, a tritone, so the pair never comes to rest.
    /// </summary>
    public static readonly AudioClip ButtonRefused = AudioClip.Sound(
        0.36f,
        Loudness.Quiet,
        Arpeggio("D4 G#3", 0.1f, hertz => Square(hertz).LowPass(750) * Decay(0.24f, 0.006f)),
        space: 0.05f
    );

    public static readonly AudioClip Achievement = AudioClip.Sound(
        2.2f,
        Loudness.Moderate,
        Arpeggio("D5 F#5 A5 D6", 0.09f, hertz => Chime(hertz, 1.8f))
            + Glitter(14, 3500, 6500, 0.9f).After(0.25f) * 0.25f,
        space: 0.5f
    );

    /// <summary>
    /// The sixth note starts at 5 × 0.14 = 0.7, and its 2.4 of ringing ends at 3.1, just inside the
    /// clip's 3.2.
    /// </summary>
    public static readonly AudioClip SecretAchievement = AudioClip.Sound(
        3.2f,
        Loudness.Moderate,
        Arpeggio("D5 E5 G#5 C#6 A5 E6", 0.14f, hertz => Chime(hertz, 2.4f) * Wobble(5, 0.2f))
            + (Chorus(Hertz("D3"), 0.006f) + Chorus(Hertz("A3"), 0.006f)).LowPass(800) * Swell(0.7f, 0.3f, 2) * 0.3f,
        space: 0.7f
    );

    public static readonly AudioClip ItemUnlocked = AudioClip.Sound(
        1.6f,
        Loudness.Moderate,
        Crack(0.03f) * 0.4f
            + Thump(130, 0.15f) * 0.5f
            + Arpeggio("A5 D6", 0.11f, hertz => Chime(hertz, 1.3f)).After(0.07f),
        space: 0.45f
    );

    /// <summary>
    /// The pad's fifth note starts at 4 × 0.11 = 0.44 and its Swell lasts 2.98, so it ends at 3.42
    /// of 3.6.
    /// </summary>
    public static readonly AudioClip Win = AudioClip.Sound(
        3.6f,
        Loudness.Moderate,
        Arpeggio(
            "D3 A3 D4 F#4 A4",
            0.11f,
            hertz =>
                Chorus(hertz, 0.004f).LowPass(Contour((0, 500), (0.3f, 2600), (2.8f, 400))) * Swell(0.08f, 0.7f, 2.2f)
        ) * 0.5f
            + Arpeggio("A5 D6 E6 F#6", 0.12f, hertz => Chime(hertz, 2)).After(0.55f) * 0.5f
            + Thump(73, 1) * 0.7f,
        space: 0.6f
    );

    /// <summary>
    /// Four pairs of notes at 0.07 a note come to 0.56, the length of the loop.
    /// </summary>
    public static readonly AudioClip ExperienceGain = AudioClip.Loop(
        0.56f,
        Loudness.Faint,
        Repeat(4, 0.2f, Arpeggio("A5 D6", 0.07f, hertz => Chime(hertz, 0.11f)))
    );
}
