namespace Kestrane.Content;

/// <summary>Shapes for values over a particle's life, from birth at 0 to death at 1.</summary>
public static class Envelopes
{
    /// <summary>Full at once, then dying away.</summary>
    public static readonly Curve Decay = Curve.Linear((0, 1), (0.25f, 0.55f), (0.55f, 0.2f), (1, 0));

    /// <summary>Full until late in life.</summary>
    public static readonly Curve Linger = Curve.Smooth((0.55f, 1), (1, 0));

    /// <summary>Rises quickly and falls slowly.</summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0), (0.15f, 1), (1, 0));

    /// <summary>Rises and falls evenly, so that overlapping particles add up to a steady light.</summary>
    public static readonly Curve Pulse = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Leaps out from nothing and slows to a halt.</summary>
    public static readonly Curve Blast = Curve.Linear(
        (0, 0.08f),
        (0.08f, 0.32f),
        (0.2f, 0.55f),
        (0.4f, 0.76f),
        (0.7f, 0.92f),
        (1, 1)
    );

    /// <summary>Puffs up at once and goes on spreading.</summary>
    public static readonly Curve Billow = Curve.Linear(
        (0, 0.3f),
        (0.05f, 0.56f),
        (0.14f, 0.74f),
        (0.4f, 0.88f),
        (1, 1)
    );

    /// <summary>Falls inwards, ever faster.</summary>
    public static readonly Curve Collapse = Curve.Linear(
        (0, 1),
        (0.4f, 0.85f),
        (0.7f, 0.58f),
        (0.9f, 0.25f),
        (1, 0.02f)
    );

    public static readonly Curve Taper = Curve.Linear((0, 1), (1, 0.3f));

    /// <summary>Heat that goes from white through the flame's own colour to soot.</summary>
    public static readonly Curve Cool = Curve.Linear((0, 1), (0.12f, 0.75f), (0.35f, 0.52f), (0.6f, 0.3f), (0.9f, 0));

    /// <summary>Heat that flickers as it fades.</summary>
    public static readonly Curve Smoulder = Curve.Smooth(
        (0, 1),
        (0.2f, 0.6f),
        (0.32f, 0.85f),
        (0.5f, 0.45f),
        (0.62f, 0.68f),
        (1, 0.2f)
    );

    /// <summary>Erosion that puts a fire out from its edges inwards and then frays it.</summary>
    public static readonly Curve Fray = Curve.Linear((0.05f, 0), (0.5f, 0.5f), (1, 0.85f));
}
