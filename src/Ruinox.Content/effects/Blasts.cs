namespace Kestrane.Content;

/// <summary>The stock explosions. They look the same from every side, so they can be played at any rotation.</summary>
public static class Blasts
{
    private static readonly Colour Pressure = Colour.Hex("#FFD9B0");
    private static readonly Colour Reactor = Colour.Hex("#7FC4FF");
    private static readonly Colour Hull = Colour.Hex("#9AA3AD");

    /// <summary>A bolt or shell, 2 units across. Cheap enough for a salvo of hundreds.</summary>
    public static Effect Small => Tinted(Fx.Flame, 2);

    /// <summary>A missile, 4 units across.</summary>
    public static Effect Medium => Tinted(Fx.Flame, 4);

    /// <summary>A warhead or an asteroid, 9 units across.</summary>
    public static Effect Large => Tinted(Fx.Flame, 9);

    public static Effect Implosion => ImplosionOf(Colour.Hex("#B070FF"), 7);

    /// <summary>For a craft about 2 units long.</summary>
    public static Effect Ship => ShipOf(3);

    /// <summary>The end of a planet 15 units in radius. Its first layer is the rubble, whose shape the game may set.</summary>
    public static Effect Planet => PlanetOf(Fx.Flame, 30);

    /// <summary>A fiery blast in any colour. Larger ones are slower and have more layers.</summary>
    public static Effect Tinted(Colour colour, float size)
    {
        var blast =
            Fx.Fireball(colour, size, count: size < 3 ? 7 : 11)
            + Fx.Flash(colour, size * 1.2f)
            + Fx.Sparks(colour, size * 2, count: 12 + (int)(size * 6))
            + Fx.Smoke(size * 1.15f, count: size < 3 ? 3 : 5)
            + Fx.Embers(colour, size * 1.8f, count: 4 + (int)(size * 4))
            + Fx.ShockRing(Colour.Mix(colour, Pressure, 0.25f), size * 2.1f);
        if (size >= 3)
            blast += Fx.Rays(colour, size * 1.8f) + Fx.Afterglow(colour, size * 1.1f) + Fx.Cinders(colour, size * 2);
        if (size >= 6)
        {
            blast +=
                Fx.Fireball(colour, size * 0.45f, count: 12).With(Scatter(size * 0.36f, seconds: 0.25f)).After(0.05f)
                + Fx.Streamers(colour, size * 2, count: 12)
                + Fx.Streak(Pressure, size * 3);
        }
        return blast.Slowed(SlownessOf(size));
    }

    /// <summary>A clean burst of energy, with no smoke.</summary>
    public static Effect Energy(Colour colour, float size) =>
        Fx.Plasma(colour, size)
        + Fx.Flash(colour, size * 1.2f)
        + Fx.Rays(colour, size * 1.6f)
        + Fx.ShockRing(colour, size * 1.6f)
        + Fx.Arcs(colour, size)
        + Fx.Sparks(colour, size * 1.8f, count: 20);

    /// <summary>Light falls into a black point, which then bursts.</summary>
    public static Effect ImplosionOf(Colour colour, float size)
    {
        const float Fall = 0.55f;
        var collapse = Fx.ShockRing(colour, size * 1.6f) + Fx.Bubble(colour, size * 0.9f) + Darkness(size * 1.3f);
        return Fx.Infall(colour, size * 1.8f, Fall, count: 70)
            + collapse
                .With(system => (system.Lifetime, system.SizeOverLife) = (Fall, Envelopes.Collapse))
                .Drawn(look => look.FadeOverLife = Curve.Linear((0, 0), (0.3f, 1)))
            + (Energy(colour, size) + Fx.Streak(colour, size * 3) + Fx.Embers(colour, size * 1.8f, count: 30))
                .Slowed(1.4f)
                .After(Fall);
    }

    /// <summary>A reactor going up: a blue flash and ring, fire in several places, and pieces of hull.</summary>
    public static Effect ShipOf(float size) =>
        (
            Fx.Fireball(Fx.Flame, size, count: 8)
            + Fx.Fireball(Fx.Flame, size * 0.5f, count: 6).With(Scatter(size * 0.4f, seconds: 0.4f))
            + Fx.Flash(Reactor, size * 1.4f)
            + Fx.Streak(Reactor, size * 3.5f)
            + Fx.FlatRing(Reactor, size * 3.5f).Drawn(look => look.Heat = 2.5f).Turned(55, 25, 0).Slowed(1.5f)
            + Fx.Sparks(Fx.Flame, size * 2.4f, count: 26)
            + Fx.Streamers(Fx.Flame, size * 2.2f, count: 7)
            + Fx.Shards(size * 2.4f, Hull, count: 14)
            + Fx.Smoke(size * 1.1f, count: 4)
        ).Slowed(SlownessOf(size));

    /// <summary>A world of the given diameter blowing apart over about ten seconds.</summary>
    public static Effect PlanetOf(Colour colour, float diameter)
    {
        var world =
            Fx.Cinders(colour, 70, count: 160).With(Scatter(13, seconds: 0)).Slowed(4)
            + Fx.Flash(colour, 65).Slowed(4)
            + Fx.Rays(colour, 80).Slowed(5)
            + Fx.Streak(Pressure, 130).Slowed(6)
            + Fx.Fireball(colour, 34, count: 8).Drawn(look => look.Lift = 0).Slowed(4.5f)
            + Fx.Fireball(colour, 16, count: 30).With(Scatter(14, seconds: 0.1f)).Drawn(look => look.Lift = 0).Slowed(4)
            + Fx.FlatRing(Reactor, 100)
                .Drawn(look => look.Heat = 2.2f)
                .BehindFire()
                .Turned(66, 25, 0)
                .Slowed(11)
                .After(0.2f)
            + Fx.Sparks(colour, 60, count: 140).With(Scatter(10, seconds: 0.1f)).Slowed(4)
            + Fx.Streamers(colour, 60, count: 36)
                .With(Scatter(14, seconds: 0.1f))
                .With(system => system.StartSize *= 0.6f)
                .Slowed(4)
            + Fx.Embers(colour, 60, count: 400).With(system => system.StartSize *= 0.5f).Slowed(4.5f)
            + Fx.Plasma(colour, 36, count: 4)
                .Drawn(look => (look.Heat, look.FadeOverLife) = (1.2f, Envelopes.Swell))
                .BehindFire()
                .Slowed(7)
                .After(1.5f);
        return world.Scaled(diameter / 30);
    }

    private static float SlownessOf(float size) => MathF.Cbrt(size / 1.6f);

    /// <summary>Starts the particles all over a shell, and at different moments.</summary>
    private static Action<ParticleSystem> Scatter(float radius, float seconds) =>
        system => (system.Shape, system.Stagger) = (EmitterShape.Sphere(radius, hollow: 0.7f), (0, seconds));

    private static Effect BehindFire(this Effect light) => light.Drawn(look => look.DrawOrder = Fx.SmokeOrder);

    /// <summary>A soft ball that hides what is behind it.</summary>
    public static Effect Darkness(float size) =>
        Fx.Smoke(size, Colour.Black, count: 1)
            .With(system => (system.Shape, system.StartSpeed, system.StartSize, system.Stagger) = (default, 0, size, 0))
            .Drawn(look => (look.Sprite, look.Opacity, look.ErosionOverLife) = (ParticleSprite.Glow, 2.5f, null));
}
