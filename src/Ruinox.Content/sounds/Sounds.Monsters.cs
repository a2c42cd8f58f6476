/*
 * Builds the monsters' sounds, many of them on two private voices. Bellow takes a pitch and a
 * throat opening, both of which may change over time, and gives the dragon, the worm and the abyss
 * their roar. Voices sings a D major chord scaled by a pitch factor, and serves the choir and the
 * angel's charge and beam. The other clips are layered directly from noise, thumps and tones.
 * Callers add their own envelope, since neither helper fades its result.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// The voices of the monsters.
internal static partial class Sounds
{
    /// <summary>
    /// Pitch peaks at 0.4 and the throat opens widest at 0.5, and both curves end at 2.6. The
    /// Swell's times total 2.65, so the roar is over before the clip's 2.8.
    /// </summary>
    public static readonly AudioClip DragonRoar = AudioClip.Sound(
        2.8f,
        Loudness.Moderate,
        Bellow(Contour((0, 60), (0.4f, 128), (1.5f, 104), (2.6f, 48)), Contour((0, 0.5f), (0.5f, 1.25f), (2.6f, 0.55f)))
            * Swell(0.25f, 1.1f, 1.3f),
        takes: 2,
        space: 0.5f
    );

    public static readonly AudioClip WormRoar = AudioClip.Sound(
        2.4f,
        Loudness.Moderate,
        (Bellow(Contour((0, 42), (0.5f, 70), (2.2f, 36)), Glide(1, 0.5f, 2.2f)) + Rubble(30) * 0.3f)
            * Swell(0.3f, 0.9f, 1.1f),
        space: 0.5f
    );

    /// <summary>
    /// The shriek rides on a second, steady bellow at 52. Plain numbers work here because they
    /// convert to constant signals.
    /// </summary>
    public static readonly AudioClip WormShriek = AudioClip.Sound(
        2,
        Loudness.Moderate,
        (Bellow(Contour((0, 180), (0.3f, 430), (1.8f, 210)), 1.3f) * 0.6f + Bellow(52, 0.7f)) * Swell(0.2f, 0.7f, 1),
        space: 0.5f
    );

    /// <summary>
    /// 49 and 73.4 are a fifth apart, and the sine doubles the lower one.
    /// </summary>
    public static readonly AudioClip TitanVoice = AudioClip.Sound(
        4,
        Loudness.Moderate,
        (
            Throat(Chorus(49, 0.01f) + Chorus(73.4f, 0.01f), Glide(0.5f, 0.9f, 2))
            + Sine(49) * 0.5f
            + Glitter(24, 1500, 4200) * 0.3f
        ) * Swell(0.9f, 1.2f, 1.8f),
        space: 0.7f
    );

    public static readonly AudioClip AbyssMoan = AudioClip.Sound(
        8,
        Loudness.Quiet,
        (
            Bellow(Contour((0, 38), (3, 66), (3.6f, 92), (8, 34)), Wobble(0.6f, 0.3f) * 0.7f)
            + Rush(Wobble(0.4f, 0.5f) * 300, 5) * 0.3f
        ) * Swell(0.5f, 6, 1.4f),
        space: 0.7f
    );

    /// <summary>
    /// Drive follows Throat here, so it roughens the voice already shaped; Bellow drives its source
    /// before the throat.
    /// </summary>
    public static readonly AudioClip Bark = AudioClip.Sound(
        0.6f,
        Loudness.Moderate,
        Throat(
                Saw(Contour((0, 230), (0.04f, 440), (0.2f, 210)) * Vary(0.9f, 1.1f)) + Hiss * 0.5f,
                Contour((0, 0.6f), (0.05f, 1.3f), (0.2f, 0.6f))
            )
            .Drive(2.5f) * Swell(0.015f, 0.07f, 0.13f),
        takes: 3,
        space: 0.4f
    );

    public static readonly AudioClip PawStep = AudioClip.Sound(
        0.4f,
        Loudness.Quiet,
        Thump(70, 0.18f) + Rush(700) * Decay(0.08f) * 0.3f,
        takes: 3
    );

    /// <summary>Hollow wood, and a world behind it.</summary>
    public static readonly AudioClip Bonk = AudioClip.Sound(
        2.2f,
        Loudness.Moderate,
        Sine(Settle(760, 520, 0.04f)) * Decay(0.3f)
            + Sine(1370) * Decay(0.12f) * 0.5f
            + Crack(0.04f) * 0.5f
            + Thump(48, 1.2f) * 0.8f
            + Rubble(30, 1.5f) * 0.25f,
        space: 0.4f
    );

    public static readonly AudioClip Apparition = AudioClip.Sound(
        2,
        Loudness.Quiet,
        Arpeggio("D5 A5 D6 F#6 A6", 0.09f, hertz => Chime(hertz, 1.2f))
            + Rush(Glide(600, 3000, 0.8f)) * Swell(0.4f, 0, 0.7f) * 0.4f,
        space: 0.6f
    );

    /// <summary>
    /// A factor of 1 keeps the chord at 293.7, 370 and 440. It has no Swell, because a fade would
    /// be heard again on each round of the loop.
    /// </summary>
    public static readonly AudioClip Choir = AudioClip.Loop(4, Loudness.Faint, Voices(1), space: 0.7f);

    /// <summary>
    /// The factor glides from 1 to 2 over 3 seconds, which lifts the chord an octave, from 293.7 to
    /// 587.4 at its root. AngelBeam sings at that height, so the two join in pitch.
    /// </summary>
    public static readonly AudioClip AngelCharge = AudioClip.Sound(
        3.5f,
        Loudness.Moderate,
        (Voices(Glide(1, 2, 3)) + Rush(Glide(300, 4000, 3), 4) * 0.4f) * Swell(2.7f, 0.3f, 0.4f),
        space: 0.6f
    );

    /// <summary>
    /// The thump stands outside the Swell and keeps its own decay, while the held layers last for
    /// 6.35 of the clip's 6.5. The 73.4 drone is the chord's D, three octaves below the root as
    /// sung here.
    /// </summary>
    public static readonly AudioClip AngelBeam = AudioClip.Sound(
        6.5f,
        Loudness.Moderate,
        Thump(50, 1.2f)
            + (Voices(2) * 0.6f + Chorus(73.4f, 0.015f).LowPass(700) * 0.6f + Rolling(500) * 0.6f)
                * Swell(0.05f, 5, 1.3f),
        space: 0.5f
    );

    public static readonly AudioClip LocustBuzz = AudioClip.Loop(
        3,
        Loudness.Quiet,
        (Chorus(187, 0.05f) * Drift(7, 0.5f) + Chorus(243, 0.06f) * Drift(9, 0.5f)).BandPass(1300, 0.8f)
            + Hiss.BandPass(5200, 4) * Wobble(41, 0.9f) * 0.7f
    );

    public static readonly AudioClip Nibble = AudioClip.Sound(
        0.35f,
        Loudness.Faint,
        Crackle(9, 0.2f) + Rubble(3, 0.15f) * 0.5f,
        takes: 4
    );

    public static readonly AudioClip Splat = AudioClip.Sound(
        0.9f,
        Loudness.Moderate,
        Thump(65, 0.35f) + Rush(Glide(1800, 250, 0.4f) * Drift(45, 0.5f), 4) * Decay(0.6f) * 0.7f,
        takes: 3
    );

    /// <summary>A huge, rough throat.</summary>
    private static Signal Bellow(Signal hertz, Signal opening) =>
        Throat((Saw(hertz * Drift(22, 0.09f)) * Wobble(27, 0.5f) + Roar * 1.2f).Drive(2.5f), opening)
        + Sine(hertz) * 0.35f;

    /// <summary>A major chord, sung. The pitch multiplies it.</summary>
    private static Signal Voices(Signal pitch) =>
        Throat(Chorus(pitch * 293.7f, 0.008f) + Chorus(pitch * 370, 0.008f) + Chorus(pitch * 440, 0.008f), 1.15f)
        * 0.5f;
}
