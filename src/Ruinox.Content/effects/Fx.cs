namespace Kestrane.Content;

/// <summary>
/// The layers that effects are made of. Each <c>size</c> is the width, in units, of what the whole layer covers.
/// This file has the light, and its neighbours the matter and the engines.
/// </summary>
public static partial class Fx
{
    public static readonly Colour Flame = Colour.Hex("#FF9430");

    // After the planet's clouds and air; then smoke under fire and fire under light, whichever blast they belong to.
    internal const int SmokeOrder = 20;
    private const int FireOrder = 21;
    private const int FragmentOrder = 22;
    private const int LightOrder = 23;

    private static readonly Between AnyAngle = (0, 360);

    /// <summary>A soft ball of light, gone in a blink.</summary>
    public static Effect Flash(Colour colour, float size) =>
        Light("Flash", ParticleSprite.Glow, colour, size * 1.4f, seconds: 0.16f, heat: 3);

    /// <summary>A dim light that outlasts a flash.</summary>
    public static Effect Afterglow(Colour colour, float size) =>
        Light("Afterglow", ParticleSprite.Glow, colour, size * 1.6f, seconds: 0.9f, heat: 1.1f);

    /// <summary>A four-pointed glint.</summary>
    public static Effect Flare(Colour colour, float size) =>
        Light("Flare", ParticleSprite.Flare, colour, size, seconds: 0.18f, heat: 3);

    /// <summary>The long level streak that a lens makes of a blinding light.</summary>
    public static Effect Streak(Colour colour, float size) =>
        Light("Streak", ParticleSprite.Glow, colour, size * 1.4f, seconds: 0.25f, heat: 2.4f)
            .Drawn(look => (look.Aspect, look.HeatOverLife) = (0.022f, Envelopes.Cool));

    /// <summary>Spikes of light that leap outwards.</summary>
    public static Effect Rays(Colour colour, float size) =>
        Light("Rays", ParticleSprite.Rays, colour, size * 1.5f, seconds: 0.2f, heat: 3)
            .With(system => (system.StartRotation, system.SizeOverLife) = (AnyAngle, Envelopes.Billow));

    /// <summary>A shock front that faces the camera.</summary>
    public static Effect ShockRing(Colour colour, float size) =>
        Light("Shock ring", ParticleSprite.Ring, colour, size, seconds: 0.4f, heat: 1.7f)
            .With(system => (system.StartRotation, system.SizeOverLife) = (AnyAngle, Envelopes.Blast))
            .Drawn(look => (look.HeatOverLife, look.Lift) = (Envelopes.Taper, 1));

    /// <summary>A shock front that spreads across the forward axis.</summary>
    public static Effect FlatRing(Colour colour, float size) =>
        ShockRing(colour, size).Drawn(look => (look.Facing, look.Lift) = (ParticleFacing.Flat, 0));

    /// <summary>A swelling sphere of pressure.</summary>
    public static Effect Bubble(Colour colour, float size) =>
        ShockRing(colour, size).Drawn(look => (look.Sprite, look.Heat) = (ParticleSprite.Bubble, 1.2f));

    /// <summary>Electric arcs that flicker about a point.</summary>
    public static Effect Arcs(Colour colour, float size, int count = 5) =>
        Light("Arcs", ParticleSprite.Arc, colour, size, seconds: 0.12f, heat: 3)
            .With(system =>
            {
                (system.Burst, system.Stagger, system.StartRotation) = (count, (0, 0.3f), AnyAngle);
                (system.Shape, system.StartSize) = (EmitterShape.Sphere(size * 0.2f), (size * 0.5f, size));
            });

    /// <summary>Fast, bright streaks.</summary>
    public static Effect Sparks(Colour colour, float size, int count = 16) =>
        new(
            "Sparks",
            () =>
                (
                    new()
                    {
                        Duration = 0,
                        Burst = count,
                        Lifetime = (0.3f, 0.75f),
                        StartSpeed = (size * 1.2f, size * 3),
                        Drag = 4.5f,
                        StartSize = new Between(0.05f, 0.09f) * MathF.Sqrt(size),
                        SizeOverLife = Envelopes.Taper,
                        StartColour = colour,
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Spark,
                        Facing = ParticleFacing.Stretched,
                        Stretch = 0.2f,
                        Heat = 3,
                        HeatOverLife = Envelopes.Taper,
                        FadeOverLife = Envelopes.Linger,
                        DrawOrder = LightOrder,
                    }
                )
        );

    /// <summary>Specks that drift and flicker long after the fire.</summary>
    public static Effect Embers(Colour colour, float size, int count = 12) =>
        new(
            "Embers",
            () =>
                (
                    new()
                    {
                        Duration = 0,
                        Burst = count,
                        Lifetime = (0.9f, 2.2f),
                        StartSpeed = (size * 0.45f, size * 1.3f),
                        Drag = 2,
                        Turbulence = size * 0.12f,
                        StartSize = new Between(0.055f, 0.11f) * MathF.Sqrt(size),
                        StartColour = colour,
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Spark,
                        Heat = 2.8f,
                        HeatOverLife = Envelopes.Smoulder,
                        FadeOverLife = Envelopes.Linger,
                        DrawOrder = LightOrder,
                    }
                )
        );

    /// <summary>Streaks that rush in from all round and meet at the centre after <paramref name="seconds"/>.</summary>
    public static Effect Infall(Colour colour, float size, float seconds = 0.4f, int count = 24) =>
        Sparks(colour, size, count)
            .With(system =>
            {
                (system.Shape, system.Drag, system.SizeOverLife) = (
                    EmitterShape.Sphere(size / 2, hollow: 0.9f),
                    0,
                    null
                );
                (system.Lifetime, system.Stagger) = (seconds / 2, (0, seconds / 2));
                system.StartSpeed = -0.9f * size / seconds;
            })
            .Drawn(look => (look.Stretch, look.HeatOverLife, look.FadeOverLife) = (seconds / 5, null, Envelopes.Pulse));

    /// <summary>A steady light that travels with its object: a lamp, a bolt's head, a charged core.</summary>
    public static Effect Halo(Colour colour, float size) =>
        Light("Halo", ParticleSprite.Glow, colour, size * 1.6f, seconds: 0.2f, heat: 2)
            .With(system => (system.StartSize, system.Prewarm) = ((size * 1.45f, size * 1.75f), true))
            .Drawn(look => look.FadeOverLife = Envelopes.Pulse)
            .Streaming(10)
            .Carried();

    private static Effect Light(
        string name,
        ParticleSprite sprite,
        Colour colour,
        float size,
        float seconds,
        float heat
    ) =>
        new(
            name,
            () =>
                (
                    new()
                    {
                        Duration = 0,
                        Burst = 1,
                        Lifetime = seconds,
                        StartSize = size,
                        StartColour = colour,
                    },
                    new()
                    {
                        Sprite = sprite,
                        Heat = heat,
                        FadeOverLife = Envelopes.Decay,
                        Lift = 0.6f,
                        DrawOrder = LightOrder,
                    }
                )
        );
}
