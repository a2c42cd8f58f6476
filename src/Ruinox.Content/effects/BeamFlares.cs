namespace Kestrane.Content;

/// <summary>
/// The ends of a beam about <c>width</c> units wide. Every layer takes its hue from its start colour, so a weapon can
/// retint them all.
/// </summary>
public static class BeamFlares
{
    /// <summary>Shines at the source for as long as it plays, and follows it.</summary>
    public static Effect Muzzle(Colour colour, float width = 0.5f) =>
        Fx.Halo(colour, width * 3) + Fx.Flare(colour, width * 9).Drawn(look => look.Heat = 2).Streaming(24).Carried();

    /// <summary>One short splash, for a beam that plays it again on every tick.</summary>
    public static Effect Impact(Colour colour, float width = 0.5f) =>
        Fx.Flash(colour, width * 4.5f).Slowed(0.7f)
        + Fx.Rays(colour, width * 8).Drawn(look => look.Heat = 2.5f).Slowed(0.6f)
        + Fx.Sparks(colour, width * 16, count: 6)
        + Fx.Embers(colour, width * 9, count: 1);

    /// <summary>The same splash, kept up from one play until it is stopped.</summary>
    public static Effect SteadyImpact(Colour colour, float width = 0.5f) => Impact(colour, width).Streaming(20);

    /// <summary>A gun going off, forwards.</summary>
    public static Effect Shot(Colour colour, float width = 0.5f) =>
        (
            Fx.Flash(colour, width * 3)
            + Fx.Flare(colour, width * 7)
            + Fx.Sparks(colour, width * 10, count: 6).Aimed(18)
        ).Slowed(0.6f);

    /// <summary>Light drawn into a weapon that is about to fire. Runs until it is stopped.</summary>
    public static Effect Charge(Colour colour, float width = 0.5f) =>
        Fx.Halo(colour, width * 2.5f)
        + (Fx.Infall(colour, width * 10, seconds: 0.7f, count: 8) + Fx.Arcs(colour, width * 4, count: 2))
            .Streaming(6)
            .Carried();
}
