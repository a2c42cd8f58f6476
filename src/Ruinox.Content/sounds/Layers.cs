using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

/// <summary>Ingredients that many sounds share. Each is about as strong as a plain sine.</summary>
internal static class Layers
{
    /// <summary>The blow to the chest: a falling sine, overdriven so that small speakers carry it.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        (Sine(Settle(hertz * 3.2f, hertz, seconds * 0.2f) * Vary(0.88f, 1.12f)) * Decay(seconds)).Drive(1.8f);

    /// <summary>The first instant of anything violent.</summary>
    public static Signal Crack(float seconds) => Hiss.BandPass(Vary(1400, 2800), 0.5f) * Decay(seconds, 0.001f) * 2;

    /// <summary>A ball of fire: torn, bright noise that darkens as it dies.</summary>
    public static Signal Fireball(float brightestHertz, float seconds) =>
        (Roar * Drift(28, 0.55f) * Decay(seconds * 1.35f, 0.006f))
            .Drive(3)
            .LowPass(Settle(brightestHertz, 260, seconds * 0.65f) * Vary(0.75f, 1.3f)) * 0.8f;

    /// <summary>Steady thunder below a pitch, coming in waves.</summary>
    public static Signal Rolling(Signal hertz) => Roar.LowPass(hertz * Drift(3, 0.35f)) * Drift(5, 0.6f) * 1.6f;

    /// <summary>Stones knocking together: for so many seconds, or throughout.</summary>
    public static Signal Rubble(int stones, float? seconds = null) =>
        Scatter(
            stones,
            0.15f,
            (Roar * Decay(0.1f)).BandPass(Vary(0, 3.3f, octaves => 220 * MathF.Pow(2, octaves)), 3) * Vary(1, 6),
            seconds
        );

    /// <summary>Sparks: for so many seconds, or throughout.</summary>
    public static Signal Crackle(int sparks, float? seconds = null) =>
        Scatter(
            sparks,
            0.03f,
            (Hiss * Decay(0.012f, 0.0005f)).BandPass(Vary(1500, 6500), 2) * Vary(0.2f, 2.2f),
            seconds
        );

    /// <summary>Tiny bells between two pitches: ice, glass, magic.</summary>
    public static Signal Glitter(int glints, float lowHertz, float highHertz, float? seconds = null) =>
        Scatter(glints, 0.4f, Sine(Vary(lowHertz, highHertz)) * Decay(0.32f) * Vary(0.1f, 0.5f), seconds);

    /// <summary>Air rushing at a pitch.</summary>
    public static Signal Rush(Signal hertz, float resonance = 1.5f) =>
        Roar.BandPass(hertz, resonance) * (3 * MathF.Sqrt(resonance));

    /// <summary>A struck bar, whose overtones die first.</summary>
    public static Signal Chime(float hertz, float seconds) =>
        Sine(hertz) * Decay(seconds, 0.004f)
        + Sine(hertz * 2.005f) * Decay(seconds * 0.6f) * 0.25f
        + Sine(hertz * 4.02f) * Decay(seconds * 0.2f) * 0.1f;

    /// <summary>A buzz given a throat and a mouth, which is shut at an <paramref name="opening"/> of 0.5 and gapes at 1.3.</summary>
    public static Signal Throat(Signal buzz, Signal opening) =>
        buzz.BandPass(opening * 620, 3.5f) * 2
        + buzz.BandPass(opening * 1150, 5) * 1.4f
        + buzz.BandPass(2500, 6) * 0.5f;
}
