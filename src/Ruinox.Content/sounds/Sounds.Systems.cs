using static Kestrane.Content.Layers;
using static Kestrane.Engine.Audio.Synth;

namespace Kestrane.Content;

// The tools of system mode. The two ends of a wormhole open a fifth apart, so that a pair sounds finished.
internal static partial class Sounds
{
    public static readonly AudioClip WormholeOpenA = WormholeOpening(110);
    public static readonly AudioClip WormholeOpenB = WormholeOpening(165);
    public static readonly AudioClip WormholeEnter = WormholePassage(900, 70);
    public static readonly AudioClip WormholeExit = WormholePassage(90, 1100);

    public static readonly AudioClip GeneratorHum = AudioClip.Loop(
        3.6f,
        Loudness.Quiet,
        (Chorus(62, 0.004f).LowPass(380 * Wobble(1.1f, 0.5f), 2) + Sine(124) * 0.3f) * Wobble(1.1f, 0.45f)
            + Rush(900 * Wobble(2.2f, 0.3f), 6) * 0.1f,
        space: 0.3f
    );

    public static readonly AudioClip AsteroidThrown = AudioClip.Sound(
        0.3f,
        Loudness.Quiet,
        Rush(Settle(1500, 400, 0.15f), 2) * Decay(0.25f) + Thump(95, 0.12f) * 0.4f,
        takes: 4
    );

    // A planet gathers out of nothing: a low swell that brightens as it rounds, and a glint once it is whole.
    public static readonly AudioClip PlanetFormed = AudioClip.Sound(
        2.4f,
        Loudness.Moderate,
        Chorus(Settle(55, 82, 1.2f), 0.01f).LowPass(Settle(250, 1800, 1.4f), 2) * Contour((0, 0), (1.1f, 1), (2.4f, 0))
            + Thump(48, 0.9f) * 0.35f
            + Chime(660, 1.4f) * Contour((0, 0), (0.9f, 0), (1, 0.2f)),
        space: 0.5f
    );

    // Taking hold of a body is a soft catch; letting it go, a breath as it sets off on a path of its own.
    public static readonly AudioClip BodyTaken = AudioClip.Sound(
        0.35f,
        Loudness.Quiet,
        Thump(130, 0.12f) * 0.6f + Chime(990, 0.25f) * 0.15f,
        takes: 3
    );

    public static readonly AudioClip BodyLetGo = AudioClip.Sound(
        0.5f,
        Loudness.Quiet,
        Rush(Settle(500, 1600, 0.35f), 2) * Decay(0.4f) + Thump(85, 0.15f) * 0.3f,
        takes: 3
    );

    private static AudioClip WormholeOpening(float hertz) =>
        AudioClip.Sound(
            2.2f,
            Loudness.Moderate,
            Thump(hertz / 2, 0.6f) * 0.6f
                + Chorus(Settle(hertz / 2, hertz, 0.4f), 0.012f).LowPass(Settle(3000, 500, 1), 3) * Decay(2)
                + Chime(hertz * 4, 1.8f) * 0.25f,
            space: 0.5f
        );

    private static AudioClip WormholePassage(float fromHertz, float toHertz) =>
        AudioClip.Sound(
            1,
            Loudness.Moderate,
            (Sine(Glide(fromHertz, toHertz, 0.7f)) * 0.5f + Rush(Glide(fromHertz * 3, toHertz * 3, 0.7f), 4))
                * Wobble(17, 0.3f)
                * Contour((0, 0), (0.1f, 1), (0.9f, 0)),
            space: 0.5f
        );
}
