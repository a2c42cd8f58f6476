namespace Kestrane.Content;

// What moving things leave behind. These run until they are stopped, and point backwards from their object.
public static partial class Fx
{
    /// <summary>A glow in the nozzle and a flame behind it.</summary>
    public static Effect Exhaust(Colour colour, float width, float length) =>
        Halo(colour, width * 2) + Jet(colour, width, length);

    /// <summary>A tapering flame that keeps its shape however fast its object flies.</summary>
    public static Effect Jet(Colour colour, float width, float length)
    {
        const float Seconds = 0.2f;
        return new(
            "Jet",
            () =>
                (
                    new()
                    {
                        Looping = true,
                        Prewarm = true,
                        Space = ParticleSpace.Local,
                        Rate = 60,
                        Shape = EmitterShape.Cone(2),
                        Lifetime = (Seconds * 0.7f, Seconds),
                        StartSpeed = -length / Seconds,
                        StartSize = (width * 1.5f, width * 1.9f),
                        SizeOverLife = Envelopes.Taper,
                        StartColour = colour,
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Spark,
                        Facing = ParticleFacing.Stretched,
                        Stretch = Seconds * 0.6f,
                        Heat = 2.4f,
                        HeatOverLife = Envelopes.Taper,
                        FadeOverLife = Envelopes.Linger,
                        DrawOrder = LightOrder,
                    }
                )
        );
    }

    /// <summary>Puffs laid along the path, which spread to <paramref name="width"/>. Also a particle's wake.</summary>
    public static Effect SmokeTrail(float width, Colour? colour = null, float seconds = 1.2f) =>
        Laid(Smoke(width, colour ?? Colour.Hex("#B9B4AE")), width, seconds)
            .Drawn(look => (look.Opacity, look.FadeOverLife) = (0.6f, Envelopes.Decay));

    /// <summary>Fire laid along the path, which burns out into soot: a meteor's tail.</summary>
    public static Effect FireTrail(Colour colour, float width, float seconds = 0.8f) =>
        Laid(Fireball(colour, width), width, seconds).Drawn(look => (look.Heat, look.Opacity) = (3.2f, 0.7f));

    /// <summary>A widening tongue of flame, thrown forwards for about <paramref name="length"/>.</summary>
    public static Effect Flamethrower(Colour colour, float width, float length) =>
        Fireball(colour, width, count: 1)
            .With(system =>
            {
                (system.Shape, system.Stagger, system.Lifetime) = (EmitterShape.Cone(5), 0, (0.7f, 0.95f));
                (system.StartSpeed, system.Drag) = ((length * 1.5f, length * 1.8f), 1.2f);
                (system.StartSize, system.SizeOverLife) = ((width, width * 1.4f), Envelopes.Blast);
            })
            .Drawn(look => (look.Opacity, look.HeatOverLife, look.Heat) = (0.5f, Envelopes.Taper, 2.8f))
            .Streaming(70);

    private static Effect Laid(Effect puffs, float width, float seconds) =>
        puffs.With(system =>
        {
            (system.Burst, system.Looping, system.RatePerDistance) = (0, true, 4.5f / width);
            (system.Stagger, system.Lifetime) = (0, (seconds * 0.7f, seconds));
            (system.StartSize, system.StartSpeed) = ((width, width * 1.4f), (0, width * 0.5f));
        });
}
