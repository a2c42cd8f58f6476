/*
 * Builds the clips for beams, shots and charging weapons, as static fields set once before first
 * use. A held beam is a loop of steady tones and filtered noise, while a shot is a sound of fixed
 * length. Zap makes the bolts here and also serves clips in the other parts of the class. HeavyHum
 * is shared by the heavy beam, which loops it, and the battleship's beam, which fades it out.
 */
using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Beams, guns and fields. Each loop is a steady pitch that names the weapon, over noise that gives it heat.
internal static partial class Sounds
{
    /// <summary>
    /// The tones are octaves of one note, 55, 110 and 880 Hz, so they fuse into a single pitch. The
    /// slow wobble, 0.67 a second, makes about two whole swings in the 3 seconds of the loop, and
    /// the fast one 27.
    /// </summary>
    public static readonly AudioClip LaserBeam = AudioClip.Loop(
        3,
        Loudness.Moderate,
        Chorus(110, 0.006f).Drive(1.5f).LowPass(1700 * Wobble(0.67f, 0.25f), 2) * 0.6f
            + Sine(55) * 0.35f
            + Clang(880, 0.5f, 1.2f * Wobble(9, 0.4f)) * 0.11f
            + Rush(3200 * Drift(6, 0.2f), 2) * 0.14f
            + Crackle(70) * 0.16f
    );

    /// <summary>For beams as wide as a country.</summary>
    public static readonly AudioClip HeavyBeam = AudioClip.Loop(4, Loudness.Loud, HeavyHum, space: 0.25f);

    /// <summary>The system battleship's beam: one long blast that dies away, however long the beam is held.</summary>
    public static readonly AudioClip BattleshipBeam = AudioClip.Sound(
        4.5f,
        Loudness.Loud,
        HeavyHum * Swell(rise: 0.1f, hold: 2.6f, fall: 1.8f),
        space: 0.25f
    );

    /// <summary>
    /// The sines at 587 and 591 Hz beat against each other four times a second, which makes 16
    /// whole beats in the loop. The one at 147 lies two octaves below them.
    /// </summary>
    public static readonly AudioClip FreezeBeam = AudioClip.Loop(
        4,
        Loudness.Moderate,
        Rush(2600 * Drift(1.5f, 0.3f), 4) * 0.5f
            + Rush(700 * Drift(1, 0.3f), 2) * 0.4f
            + Glitter(70, 2400, 7000) * 0.4f
            + (Sine(587) + Sine(591) + Sine(147)) * 0.09f
            + Crackle(40) * 0.2f,
        space: 0.35f
    );

    /// <summary>
    /// Roar is made uneven before the overdrive, so the loud moments distort more than the quiet
    /// ones. The low-pass then flickers on its own drift.
    /// </summary>
    public static readonly AudioClip FlameBeam = AudioClip.Loop(
        4,
        Loudness.Moderate,
        (Roar * Drift(22, 0.5f)).Drive(1.6f).LowPass(1500 * Drift(7, 0.45f)) + Rolling(180) * 0.5f + Crackle(90) * 0.25f
    );

    /// <summary>
    /// The three choruses make a major chord: 220 Hz is a fifth above 147, and 370 a third above
    /// its octave. Change them together to keep it in tune.
    /// </summary>
    public static readonly AudioClip HealingBeam = AudioClip.Loop(
        4,
        Loudness.Quiet,
        (Chorus(147, 0.004f) + Chorus(220, 0.004f) + Chorus(370, 0.003f) * 0.6f).LowPass(1100 * Wobble(0.5f, 0.3f))
            * Wobble(4, 0.12f)
            + Glitter(28, 1700, 3600) * 0.35f,
        space: 0.5f
    );

    /// <summary>
    /// The saw and hiss are torn about by fast drifts, then overdriven and filtered together. The
    /// plain sine at 96 Hz is added after the filter and holds the pitch steady beneath them.
    /// </summary>
    public static readonly AudioClip ElectricArc = AudioClip.Loop(
        3,
        Loudness.Moderate,
        (Saw(96 * Drift(30, 0.12f)) * Drift(45, 0.9f) + Hiss * Drift(60, 1) * 0.3f)
            .Drive(3)
            .BandPass(1500 * Drift(14, 0.6f), 0.6f)
            + Sine(96) * 0.15f
            + Crackle(220) * 0.5f
    );

    /// <summary>Black holes, wormholes and anything else that bends space.</summary>
    public static readonly AudioClip GravityHum = AudioClip.Loop(
        4,
        Loudness.Moderate,
        (Sine(46) + Sine(47.5f) * 0.7f + Sine(92.5f) * 0.5f).Drive(1.3f) * 0.6f
            + Rush(330 * Wobble(0.5f, 0.5f), 6) * 0.4f
            + Chorus(69, 0.015f).LowPass(420) * 0.4f,
        space: 0.4f
    );

    /// <summary>Rock boiling where a beam lands.</summary>
    public static readonly AudioClip Sizzle = AudioClip.Loop(
        3,
        Loudness.Quiet,
        Hiss.BandPass(4200, 0.8f) * Drift(35, 0.6f) * 0.4f + Crackle(260) * 0.6f + Rolling(320) * 0.5f
    );

    /// <summary>
    /// Zap falls from 2400 Hz to 300 in half of its 0.32 seconds, and its random tuning of a tenth
    /// either way sets the takes apart.
    /// </summary>
    public static readonly AudioClip LaserShot = AudioClip.Sound(0.4f, Loudness.Quiet, Zap(2400, 0.32f), takes: 3);

    /// <summary>
    /// Zap ends near 138 Hz, an eighth of 1100, where the thump at 70 Hz and the fireball carry on
    /// the weight.
    /// </summary>
    public static readonly AudioClip HeavyShot = AudioClip.Sound(
        0.9f,
        Loudness.Moderate,
        Zap(1100, 0.7f) + Thump(70, 0.35f) * 0.7f + Fireball(3500, 0.4f) * 0.6f,
        takes: 3,
        space: 0.3f
    );

    /// <summary>
    /// The clang drops from 3200 Hz to 420 in the first quarter of a second, then rings on under
    /// its own decay after the crack has gone.
    /// </summary>
    public static readonly AudioClip RailgunShot = AudioClip.Sound(
        2,
        Loudness.Loud,
        Crack(0.12f)
            + Thump(52, 0.7f) * 0.8f
            + Fireball(8000, 0.7f)
            + Clang(Settle(3200, 420, 0.25f), 1.41f, Decay(1.2f) * 2) * Decay(1.5f) * 0.3f,
        takes: 2,
        space: 0.4f
    );

    /// <summary>Ten rounds a second.</summary>
    public static readonly AudioClip GunfireLoop = AudioClip.Loop(
        1.2f,
        Loudness.Quiet,
        Repeat(12, 0.25f, Crack(0.05f) * Vary(0.6f, 1) + Thump(105, 0.1f) * 0.6f + Fireball(3500, 0.16f))
    );

    /// <summary>
    /// Nine shots in 1.5 seconds is six a second. Each lasts 0.22 seconds, longer than the gap of
    /// 0.17, so neighbours overlap. Change the count and the length together to keep the rate.
    /// </summary>
    public static readonly AudioClip LaserFireLoop = AudioClip.Loop(
        1.5f,
        Loudness.Quiet,
        Repeat(9, 0.3f, Zap(2100, 0.22f))
    );

    /// <summary>Two seconds of rising whine before a big shot.</summary>
    public static readonly AudioClip Charge = AudioClip.Sound(
        2.3f,
        Loudness.Moderate,
        (
            Chorus(Glide(55, 440, 2.1f), 0.01f).LowPass(Glide(300, 4500, 2.1f), 3) * 0.6f
            + Sine(Glide(220, 1760, 2.1f)) * 0.2f
            + Rush(Glide(300, 5000, 2.1f), 4) * 0.25f
        )
            * Wobble(Glide(5, 32, 2.1f), 0.35f)
            * Contour((0, 0), (0.15f, 0.25f), (2, 1)),
        space: 0.3f
    );

    /// <summary>A bolt leaving the muzzle at a pitch and diving three octaves.</summary>
    private static Signal Zap(float hertz, float seconds) =>
        Vary(0.9f, 1.1f, tune => Clang(Settle(hertz, hertz / 8, seconds * 0.5f) * tune, 0.5f, Decay(seconds) * 2.5f))
            * Decay(seconds)
        + Crack(0.025f) * 0.3f;

    /// <summary>
    /// A property, not a field, so it is worked out when asked for and does not depend on the order
    /// in which the static fields are set. Its wobbles of 0.5, 12 and 0.25 a second all come out
    /// whole over the heavy beam's 4 seconds: 2, 48 and 1.
    /// </summary>
    private static Signal HeavyHum =>
        (Chorus(49, 0.012f) + Chorus(73.5f, 0.008f) * 0.7f).Drive(2.2f).LowPass(1100 * Wobble(0.5f, 0.35f), 1.6f)
            * Wobble(12, 0.18f)
            * 0.7f
        + Rolling(500) * 0.5f
        + Rush(2100 * Wobble(0.25f, 0.3f), 5) * 0.14f
        + Crackle(110) * 0.2f;
}
