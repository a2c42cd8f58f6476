/*
 * Builds the clips for collisions, as static fields set once before first use. Most begin with a
 * thump or crack for the blow, and add the matter that was struck: rubble, ringing metal, ice or
 * water. All have several takes, which differ by the random pitches and scattering inside the
 * layers.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Solid things meeting.
internal static partial class Sounds
{
    /// <summary>
    /// The stones scatter over 0.6 seconds and last 0.15 each, so the last is over before the clip
    /// ends at 0.9.
    /// </summary>
    public static readonly AudioClip RockImpact = AudioClip.Sound(
        0.9f,
        Loudness.Moderate,
        Thump(80, 0.3f) * 0.8f + Crack(0.05f) * 0.5f + Fireball(2200, 0.35f) + Rubble(16, 0.6f) * Decay(1.6f) * 0.6f,
        takes: 4
    );

    /// <summary>A moon, a fist or a mountain.</summary>
    public static readonly AudioClip HeavyImpact = AudioClip.Sound(
        3,
        Loudness.Loud,
        Thump(42, 1.5f)
            + Crack(0.1f) * 0.6f
            + Fireball(2600, 1.2f) * 1.2f
            + Rolling(240) * Decay(3.6f, 0.15f) * 0.6f
            + Rubble(70, 2.2f) * Decay(4.5f) * 0.5f,
        takes: 3,
        space: 0.35f
    );

    /// <summary>
    /// One random pitch feeds both clangs, so their ratio of 3.43 holds in every take: at 200 Hz
    /// the upper rings at 686. Two separate draws would change the metal itself. The upper one dies
    /// first.
    /// </summary>
    public static readonly AudioClip MetalImpact = AudioClip.Sound(
        1.1f,
        Loudness.Moderate,
        Crack(0.03f) * 0.6f
            + Thump(120, 0.15f) * 0.5f
            + Vary(
                190,
                290,
                hertz =>
                    Clang(hertz, 2.76f, Decay(0.6f) * 3) * Decay(0.9f)
                    + Clang(hertz * 3.43f, 1.41f, Decay(0.3f)) * Decay(0.5f) * 0.4f
            ) * 0.6f,
        takes: 3,
        space: 0.3f
    );

    /// <summary>
    /// The sine rises from 130 Hz to 310 in 0.2 seconds, quivering 24 times a second, which gives
    /// the spring after the thump.
    /// </summary>
    public static readonly AudioClip Bounce = AudioClip.Sound(
        0.5f,
        Loudness.Moderate,
        Thump(75, 0.25f)
            + Sine(Glide(130, 310, 0.2f) * Wobble(24, 0.06f) * Vary(0.9f, 1.1f)) * Decay(0.4f, 0.01f) * 0.8f,
        takes: 3
    );

    /// <summary>A landslide of broken crust.</summary>
    public static readonly AudioClip RockDebris = AudioClip.Sound(
        2,
        Loudness.Quiet,
        Rubble(75, 1.7f) * Decay(4) + Rolling(300) * Decay(1.8f, 0.03f) * 0.35f,
        takes: 3
    );

    /// <summary>
    /// The bells and sparks share one decay, so the shards thin out together.
    /// </summary>
    public static readonly AudioClip IceShatter = AudioClip.Sound(
        1.4f,
        Loudness.Moderate,
        Crack(0.12f)
            + Thump(140, 0.12f) * 0.4f
            + (Glitter(45, 1800, 8000, 0.9f) * 0.6f + Crackle(50, 0.6f) * 0.6f) * Decay(2.5f),
        takes: 3,
        space: 0.35f
    );

    /// <summary>
    /// Each drop is a short sine that rises to 1.8 times its pitch, from 500 Hz to 900 for example.
    /// The 36 drops start within 1.4 seconds, which leaves room for the last.
    /// </summary>
    public static readonly AudioClip Splash = AudioClip.Sound(
        1.8f,
        Loudness.Moderate,
        Thump(65, 0.3f) * 0.6f
            + Rush(Settle(3200, 900, 1), 0.6f) * Drift(25, 0.4f) * Decay(1.7f, 0.03f)
            + Scatter(36, 0.1f, Sine(Glide(1, 1.8f, 0.07f) * Vary(300, 1200)) * Decay(0.08f), within: 1.4f)
                * Decay(3)
                * 0.25f,
        takes: 2
    );
}
