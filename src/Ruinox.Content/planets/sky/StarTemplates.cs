/*
 * Builds suns out of layered particle systems. Distant makes a full star: a solid sphere, the
 * steady light from Shine, a blast trigger, a switched-off wind and a separate supernova template,
 * all wired into one Star. Shine can also be called alone, as the flat world's little sun does,
 * because it sizes everything in star radii. Layer and the local Burst apply the settings that
 * their layers share, and overwrite any that the caller gave for the same properties.
 */
namespace Kestrane.Content;

/// <summary>Suns as they are seen from a planet. They are all particles, so that they can be recoloured and put out.</summary>
internal static class StarTemplates
{
    /// <summary>Stretches the star's blast so that its front reaches the planet as the planet is struck.</summary>
    private const float BlastScale = 75;

    /// <summary>How long a planet stands in the blast before it bursts.</summary>
    private const float BurningSeconds = 3;

    /// <summary>
    /// Life of each particle in Shine. Rate times this is how many are alive, so it affects
    /// brightness as well as pace: the glow's 1 a second for 2 seconds keeps two alive, and at ages
    /// 0.5 and 1.5 Swell gives 0.5 + 0.5 = 1.
    /// </summary>
    private const float GlareSeconds = 2;

    /// <summary>Overlapping particles that rise and fall like this add up to a steady light.</summary>
    private static readonly Curve Swell = Curve.Linear((0, 0), (0.5f, 1), (1, 0));

    public static Star Distant(TemplateBuilder star, StarLook look)
    {
        star.OnLayer(VantorraLayerMasks.Star).Add(Shape.Sphere(look.Radius), out var body);
        var shine = Shine(star, look);
        // With radius 0 the trigger covers nothing yet. The scale multiplies whatever radius it is
        // given, so under an unscaled star a radius of 2 would reach 150 units.
        star.Child("Blast")
            .OnLayer(VantorraLayerMasks.IgnoreRaycast)
            .Scaled(BlastScale)
            .Add(new SphereCollider { Radius = 0, IsTrigger = true }, out var blast);
        var wind = star.Child("Wind").Add(new ParticleForceField { EndRange = 1500, Gravity = -0.5f }).Inactive();
        return star.Add(
                new Star
                {
                    starParticles = [shine],
                    _starObjects = shine.glowPS,
                    _collider = body,
                    _trigger = blast,
                    _forcefield = wind,
                    _supernovaParticles = Supernova(look),
                    apocalypseEvent = Apocalypses.After(BurningSeconds),
                }
            )
            .Get<Star>();
    }

    /// <summary>Adds a disc in its glare, slow rays and licking flares. The glow is the parent of the others.</summary>
    public static StarParticles Shine(TemplateBuilder star, StarLook look)
    {
        var glow = star.Child("Glow");
        var shine = new StarParticles
        {
            glowPS = Layer(glow, look, rate: 1, size: 16, new() { Material = new Material("sky/glare") }),
            coronaPS = Layer(
                glow.Child("Corona"),
                look,
                rate: 1.5f,
                size: (7, 9),
                new() { Sprite = ParticleSprite.Rays, Heat = 0.55f }
            ),
            flarePS = Layer(
                glow.Child("Flares"),
                look,
                rate: 9,
                size: (0.8f, 1.5f),
                new() { Sprite = ParticleSprite.Wisp, Heat = 0.9f }
            ),
        };
        shine.coronaPS.StartRotation = shine.flarePS.StartRotation = (0, 360);
        shine.coronaPS.Spin = (-2, 2);
        shine.flarePS.Shape = EmitterShape.Sphere(look.Radius, hollow: 1);
        // Drift scales with the star: 0.2 radii a second for 2 seconds is 0.4 radii, or 14.4 units
        // for a radius of 36.
        shine.flarePS.StartSpeed = look.Radius * 0.2f;
        return shine;
    }

    /// <summary>
    /// Size is in star radii. The renderer passed in is changed, so each call needs its own.
    /// Prewarm starts the loop as if it had already been running, so the star does not fade in when
    /// it appears.
    /// </summary>
    private static ParticleSystem Layer(
        TemplateBuilder layer,
        StarLook look,
        float rate,
        Between size,
        ParticleRenderer renderer
    )
    {
        renderer.FadeOverLife = Swell;
        var system = new ParticleSystem
        {
            Space = ParticleSpace.Local,
            Looping = true,
            Prewarm = true,
            RealTime = true,
            Rate = rate,
            Lifetime = GlareSeconds,
            StartSize = size * look.Radius,
            StartColour = look.Colour,
        };
        layer.Add(system).Add(renderer);
        return system;
    }

    /// <summary>
    /// The root carries the first burst and the others are its children, so the one system returned
    /// stands for the whole explosion. The look sets the colour of the rays and where fire and hail
    /// start; the sizes are fixed in world units.
    /// </summary>
    private static ParticleSystem Supernova(StarLook look)
    {
        var nova = new TemplateBuilder("Supernova");
        var (blue, fire) = (Colour.Hex("#8FB8FF"), Colour.Hex("#FF7A30"));
        Burst(
            nova,
            ParticleSprite.Glow,
            blue,
            heat: 4,
            new()
            {
                Burst = 1,
                Lifetime = 6,
                StartSize = 1500,
            }
        );
        Burst(
            nova.Child("Rays"),
            ParticleSprite.Rays,
            look.Colour,
            heat: 2,
            new()
            {
                Burst = 2,
                Lifetime = 5,
                StartSize = 1900,
            }
        );
        Burst(
            nova.Child("Front"),
            ParticleSprite.Ring,
            blue,
            heat: 1.8f,
            new()
            {
                Burst = 1,
                Lifetime = 8,
                StartSize = 3200,
            }
        );
        Burst(
            nova.Child("Fire"),
            ParticleSprite.Wisp,
            fire,
            heat: 1.2f,
            new()
            {
                Burst = 30,
                Lifetime = (7, 11),
                StartSize = (380, 620),
                StartSpeed = (25, 110),
                Drag = 0.2f,
                Shape = EmitterShape.Sphere(look.Radius),
                OtherStartColour = Colour.Hex("#C0508A"),
            }
        );
        // With no drag, unlike the fire, hail flies 1210 to 1650 units in its 11 seconds.
        Burst(
            nova.Child("Hail"),
            ParticleSprite.Spark,
            fire,
            heat: 3,
            new()
            {
                Burst = 500,
                Lifetime = 11,
                StartSize = (2, 6),
                StartSpeed = (110, 150),
                Shape = EmitterShape.Cone(angle: 22, radius: look.Radius),
            }
        );
        return nova.Get<ParticleSystem>();

        static void Burst(TemplateBuilder part, ParticleSprite sprite, Colour colour, float heat, ParticleSystem system)
        {
            (system.Space, system.StartColour, system.StartRotation) = (ParticleSpace.Local, colour, (0, 360));
            // Each burst opens at 4% of its StartSize, reaches half within a quarter of its life
            // and grows the other half over the rest. The front, 3200 over 8 seconds, is 128 at
            // birth and 1600 after 2 seconds.
            system.SizeOverLife = Curve.Linear((0, 0.04f), (0.25f, 0.5f), (1, 1));
            var facing = sprite == ParticleSprite.Spark ? ParticleFacing.Stretched : default;
            part.Add(system)
                .Add(
                    new ParticleRenderer
                    {
                        Sprite = sprite,
                        Facing = facing,
                        Stretch = 0.25f,
                        Heat = heat,
                        FadeOverLife = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0)),
                    }
                );
        }
    }
}
