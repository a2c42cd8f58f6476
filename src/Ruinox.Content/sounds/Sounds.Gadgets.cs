using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// Small things that are thrown or laid.
internal static partial class Sounds
{
    /// <summary>A latch, and a note that says it is live.</summary>
    public static readonly AudioClip Arming = AudioClip.Sound(
        0.6f,
        Loudness.Quiet,
        Crack(0.03f) * 0.5f + Thump(140, 0.1f) * 0.6f + Sine(Glide(700, 1400, 0.12f)) * Swell(0.1f, 0.1f, 0.25f) * 0.5f
    );

    public static readonly AudioClip Mending = AudioClip.Sound(
        1.6f,
        Loudness.Moderate,
        Thump(90, 0.25f) * 0.5f + (Chime(523, 1.4f) + Chime(784, 1.4f)) * 0.4f + Glitter(20, 1500, 5000, 1) * 0.3f,
        space: 0.4f
    );

    /// <summary>A cracker's snap and a shake of bells.</summary>
    public static readonly AudioClip Unwrapping = AudioClip.Sound(
        1.4f,
        Loudness.Moderate,
        Crack(0.08f) + Thump(110, 0.2f) * 0.7f + Glitter(60, 2500, 7000, 1) * Decay(2.5f) * 0.6f,
        takes: 2,
        space: 0.3f
    );
}
