using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

/// <summary>The orchestra. Each method is an <see cref="Instrument"/>: one note, of a pitch, held for so many seconds.</summary>
internal static class Instruments
{
    /// <summary>Soft strings that open up as they are held, and overlap the next chord.</summary>
    public static Signal Strings(float hertz, float seconds) =>
        Chorus(hertz, 0.0035f)
            .LowPass((350 + hertz * 1.5f) * (1 + Swell(seconds * 0.6f, 0, seconds * 0.7f) * 1.2f), 0.6f)
        * Bowed(seconds, rise: 2.8f, fall: 3.5f);

    /// <summary>Distant voices on an open vowel.</summary>
    public static Signal Choir(float hertz, float seconds) =>
        Layers.Throat(Chorus(hertz * Drift(4, 0.004f), 0.005f) + Hiss * 0.06f, 0.85f).LowPass(2400)
        * Bowed(seconds, rise: 3, fall: 3.5f);

    public static Signal Bass(float hertz, float seconds) =>
        (Sine(hertz) + Sine(hertz * 2) * 0.4f + Sine(hertz * 3) * 0.12f) * Bowed(seconds, rise: 1.6f, fall: 1.8f);

    /// <summary>A piano with felt on its hammers and the pedal down: two strings to a note, the overtones a little sharp.</summary>
    public static Signal Piano(float hertz, float seconds) =>
        (
            (Sine(hertz) + Sine(hertz * 1.0011f) * 0.5f) * Decay(8, 0.006f) * 0.65f
            + Sine(hertz * 2.002f) * Decay(4.5f, 0.005f) * 0.34f
            + Sine(hertz * 3.007f) * Decay(2.4f, 0.004f) * 0.14f
            + Sine(hertz * 4.016f) * Decay(1.3f, 0.004f) * 0.07f
            + Sine(hertz * 5.03f) * Decay(0.6f, 0.004f) * 0.03f
            + Hiss.LowPass(700) * Decay(0.06f) * 0.4f
        ) * Swell(0.001f, seconds, 2.5f);

    public static Signal Glass(float hertz, float seconds) =>
        Layers.Chime(hertz, Staff.RingSeconds) * Wobble(3.1f, 0.12f);

    /// <summary>A plucked string, dulling quickly.</summary>
    public static Signal Harp(float hertz, float seconds) =>
        Saw(hertz).LowPass(Settle(hertz * 6, hertz * 1.3f, 0.35f)) * Decay(3, 0.005f);

    /// <summary>A breathy lead whose vibrato comes in late, as a player's does.</summary>
    public static Signal Flute(float hertz, float seconds) =>
        (Clang(Vibrato(hertz, seconds), 1, 0.55f) + Hiss.BandPass(hertz * 2, 9) * 0.5f)
        * Bowed(seconds, rise: 0.25f, fall: 0.6f);

    public static Signal Horn(float hertz, float seconds) =>
        Saw(Vibrato(hertz, seconds)).LowPass(hertz * (1.4f + Swell(0.7f, seconds * 0.3f, seconds) * 2.2f))
        * Bowed(seconds, rise: 0.45f, fall: 0.9f);

    /// <summary>A big drum a long way off.</summary>
    public static Signal Drum(float hertz, float seconds) =>
        Sine(Settle(hertz * 1.7f, hertz, 0.09f)) * Decay(2.4f, 0.006f) + Roar.LowPass(260) * Decay(0.6f, 0.006f);

    /// <summary>One long gust, whistling around the note.</summary>
    public static Signal Wind(float hertz, float seconds) =>
        Layers.Rush(hertz * Drift(0.3f, 0.25f), 3) * Swell(seconds / 2, 0, seconds / 2 + 3);

    private static Signal Bowed(float seconds, float rise, float fall) =>
        Swell(rise, MathF.Max(0, seconds - rise), fall);

    private static Signal Vibrato(float hertz, float seconds) =>
        hertz * (1 + Sine(4.8f) * Swell(1.2f, seconds, 1) * 0.004f);
}
