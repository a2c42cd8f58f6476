/*
 * Builds the star of system mode, its surface material, its table of classes and the supernova
 * that replaces it. Build loads the supernova by path, so SupernovaPath must be registered before
 * a star is built; BodyTemplates.Register does both. The Sun's temperature ties the default star,
 * the class table and the colour gradient together. In that table every row begins with the values
 * on which the row before it ends, so size, mass and luminosity do not jump between classes.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>A star of system mode: a boiling ball in a corona, the classes it can be of, and its death.</summary>
internal static class StarTemplate
{
    /// <summary>
    /// Used to register the supernova, to load it in Build and to fill its PrefabPath, so all three
    /// must agree.
    /// </summary>
    public const string SupernovaPath = $"{BodyTemplates.Folder}/Supernova";

    /// <summary>
    /// Class G is split at this temperature, where radius, mass and luminosity are all exactly 1. A
    /// single row from 5200 to 6000 would not be sure to pass through the Sun's own values.
    /// </summary>
    private const float SunKelvin = 5778;

    /// <summary>In radii of the star.</summary>
    private const float CoronaReach = 5;

    /// <summary>How far the blast of a dying star reaches, and how many seconds it takes.</summary>
    private const float BlastReach = 800;
    /// <summary>
    /// Sets only the life of the blast front, which is 8 * 1.15 = 9.2 seconds; the other layers are
    /// timed by their own Slowed factors.
    /// </summary>
    private const float BlastSeconds = 8;

    /// <summary>The star of a blank system: a twin of the Sun.</summary>
    public static PlanetObject Default =>
        field ??= new()
        {
            Name = "DefaultStar",
            planetName = "Star",
            jsonKey = "SYSTEM_STAR",
            planetType = PlanetObject.PlanetType.Star,
            uiColor = Colour.Hex("#FFC966"),
            icon = Sun.icon,
            effectiveTemperature = SunKelvin,
            defaultMass = 333_000,
            defaultDensity = 1408,
            defaultScale = new(55.656f),
        };

    /// <summary>
    /// Taken from the planet catalogue, and Default borrows its icon, so the catalogue needs an
    /// entry named Sun.
    /// </summary>
    public static PlanetObject Sun => PlanetEntry.Named("Sun").Definition;

    /// <summary>The sizes of the hottest are held back, or they would swallow the whole inner system.</summary>
    public static StellarClassification Classes() =>
        new()
        {
            _classificationList =
            [
                new(
                    "M",
                    "STAR_RED_DWARF",
                    (2400, 3700),
                    SolarRadii: (0.25f, 0.7f),
                    SolarMass: (0.08f, 0.45f),
                    Luminosity: (0.001f, 0.08f)
                ),
                new("K", "STAR_ORANGE_DWARF", (3700, 5200), (0.7f, 0.92f), (0.45f, 0.84f), (0.08f, 0.6f)),
                new("G", "STAR_YELLOW_DWARF", (5200, SunKelvin), (0.92f, 1), (0.84f, 1), (0.6f, 1)),
                new("G", "STAR_YELLOW_DWARF", (SunKelvin, 6000), (1, 1.1f), (1, 1.04f), (1, 1.5f)),
                new("F", "STAR_WHITE", (6000, 7500), (1.1f, 1.35f), (1.04f, 1.4f), (1.5f, 5)),
                new("A", "STAR_WHITE", (7500, 10_000), (1.35f, 1.7f), (1.4f, 2.1f), (5, 25)),
                new("B", "STAR_BLUE_GIANT", (10_000, 30_000), (1.7f, 3.4f), (2.1f, 15), (25, 30_000)),
            ],
        };

    public static Material Surface() => new Material("system/star").Set("_Noise", NoiseTextures.Volume);

    public static Body Build()
    {
        // The trigger is a second sphere at 0.9 of the radius, inside the solid one that
        // BeginGlobe supplies. The light must be added here, because star.Get<Light>() below looks
        // it up.
        var star = BodyTemplates
            .BeginGlobe(nameof(BodyTemplates.Star), VantorraLayerMasks.Star, Surface())
            .Trigger(Shape.Sphere(PlanetMeshes.OrbitalRadius * 0.9f))
            .Add(new Light { Kind = LightKind.Star, Intensity = 1.9f });
        // CoronaReach sizes the billboard and tells the shader how many star radii it covers, so
        // the two have to match.
        var corona = star.Child("Corona")
            .Model(
                Billboard.Of(PlanetMeshes.OrbitalRadius * CoronaReach),
                new Material("system/corona").Set("_Reach", CoronaReach).Set("_Noise", NoiseTextures.Flat)
            );

        star.Add(
            new StarOrbital
            {
                Order = -1,
                ejectParticlesParent = star.Child("Streams").Transform,
                corona = corona.Get<MeshRenderer>(),
                sunlight = star.Get<Light>(),
                _sunParticles = [star.PlayingEffect("Flares", Flares())],
                _starGradient = Kelvin(
                    (2400, "#FF3A14"),
                    (3700, "#FF6A1C"),
                    (SunKelvin, "#FFA838"),
                    (7500, "#FFE9C4"),
                    (10_000, "#C4DCFF"),
                    (30_000, "#4C86FF")
                ),
            }
        );
        // The explosion is the registered supernova's object, fetched now and kept by the body for
        // its death.
        return star.Add(
                new Body
                {
                    _bodyType = Body.BodyType.Star,
                    _staticBody = true,
                    _explosion = AssetLibrary.Load<StarExplode>(SupernovaPath)!.Object,
                    _destroySound = Sounds.Supernova,
                }
            )
            .Get<Body>();
    }

    /// <summary>
    /// Gradient keys are positions, so each temperature is divided by the highest one the
    /// classification allows: a key at half of that maximum lands at 0.5. Whoever reads the
    /// gradient must scale temperatures in the same way.
    /// </summary>
    private static Gradient Kelvin(params (float Kelvin, string Colour)[] keys) =>
        new([
            .. keys.Select(key => (key.Kelvin / StellarClassification.MaxEffectiveTemperature, Colour.Hex(key.Colour))),
        ]);

    /// <summary>Torn sheets of gas that lift off the surface.</summary>
    private static Effect Flares() =>
        new(
            "Flares",
            () =>
                (
                    new()
                    {
                        Looping = true,
                        Prewarm = true,
                        Space = ParticleSpace.Local,
                        Rate = 9,
                        Shape = EmitterShape.Sphere(PlanetMeshes.OrbitalRadius * 0.86f, hollow: 1),
                        Lifetime = (4, 7),
                        StartSpeed = (0.05f, 0.16f),
                        StartSize = (1.4f, 2.8f),
                        StartRotation = (0, 360),
                        Spin = (-6, 6),
                        StartColour = Fx.Flame,
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Wisp,
                        Heat = 1.1f,
                        FadeOverLife = Envelopes.Pulse,
                    }
                )
        );

    public static StarExplode Supernova()
    {
        // The front is drawn at 2.4 times BlastReach, 1920, and its size grows evenly from nothing
        // over its whole life.
        var front = Fx.Bubble(Fx.Flame, BlastReach * 2.4f)
            .With(system =>
                (system.Lifetime, system.SizeOverLife) = (BlastSeconds * 1.15f, Curve.Linear((0, 0), (1, 1)))
            )
            .Drawn(look => (look.FadeOverLife, look.HeatOverLife, look.Lift) = (Envelopes.Linger, null, 0));
        // The effect ignores the transform's scale, so its sizes hold whatever scale the object is
        // given. It is built onto the blast object itself, which is destroyed when the effect
        // finishes.
        var blast = new TemplateBuilder("Supernova").OnLayer(VantorraLayerMasks.Star);
        (Blasts.PlanetOf(Fx.Flame, 1000).Slowed(1.3f) + Fx.Afterglow(Fx.Flame, 2400).Slowed(7) + front)
            .With(system => system.ScalesWithTransform = false)
            .BuildOn(blast, playing: true)
            .DestroyWhenFinished = true;

        // The same shape goes to the child as its solid collider and to StarExplode as
        // _particleCollider, so the component handles the collider that is really in the scene.
        var broom = Shape.Sphere(0.01f);
        // Planet debris in WreckTemplates includes the IgnoreRaycast layer in its collisions, and
        // so can strike the broom. The broom has its own child because the blast is on the Star
        // layer.
        blast.Child("Broom").OnLayer(VantorraLayerMasks.IgnoreRaycast).Solid(broom);
        // Gravity is negative here, the opposite of the fields that draw particles in. Planet
        // debris listens to fields on the Star layer, so it is pushed outwards.
        return blast
            .Trigger(Shape.Sphere(0.01f))
            .Add(new ParticleForceField { Gravity = -3 })
            .Add(new StarExplode { _targetSize = BlastReach, _particleCollider = broom })
            .Add(new PrefabPath { Path = SupernovaPath })
            .Add(new DestroyOnReset())
            .Get<StarExplode>();
    }
}
