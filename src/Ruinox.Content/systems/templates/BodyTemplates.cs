using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The templates that every body of a planetary system is copied from.</summary>
internal sealed class BodyTemplates : IAssetSource
{
    public const string Folder = "SystemBodies";

    /// <summary>At one unit from the camera.</summary>
    private const float TrailWidth = 0.0042f;

    /// <summary>Planets and moons.</summary>
    public static Body Planet => Load(nameof(Planet));

    /// <summary>The worlds of the belts, too small to have pulled themselves round, such as Ceres.</summary>
    public static Body DwarfPlanet => Load(nameof(DwarfPlanet));
    public static Body Star => Load(nameof(Star));
    public static Body BlackHole => Load(nameof(BlackHole));

    /// <summary>The picture of a planet that is in no catalogue.</summary>
    public static Sprite UnknownPlanet =>
        field ??= new Icon(() => new TemplateBuilder("Unknown").Model(Speck, Custom())).ToSprite();

    /// <summary>For lines that cross each other without adding up.</summary>
    public static Material Ink => field ??= new Material("trail").WithState(BlendMode.Alpha);

    /// <summary>A body's shape while it is far away: eighty triangles stray less than half a pixel from its sphere.</summary>
    private static Mesh Speck =>
        field ??= Model.Icosphere(PlanetMeshes.OrbitalRadius, 1).Paint(Colour.Clear).ToMesh("Distant body");

    /// <summary>What all bodies have: a mass, a solid ball, a trail, and a line for their predicted path.</summary>
    public static TemplateBuilder Begin(string name, int layer, float mass, float radius) =>
        new TemplateBuilder(name)
            .OnLayer(layer)
            .Body(
                new RigidBody { Mass = mass, MaxAngularSpeed = 2 * SystemController.MaxRotation },
                Shape.Sphere(radius)
            )
            .Add(new PrefabPath { Path = $"{Folder}/{name}" })
            .Add(new Selectable())
            .Add(new LineRenderer { Material = Ink, Points = [] })
            .Add(
                new TrailRenderer
                {
                    Material = StockMaterials.Trail,
                    WidensWithDistance = true,
                    Spacing = 12,
                    StartWidth = TrailWidth * 1.3f,
                    EndWidth = TrailWidth * 0.8f,
                    Tint = new(
                        (0, Colour.White.WithAlpha(0.9f)),
                        (0.12f, Colour.White.WithAlpha(0.4f)),
                        (0.5f, Colour.White.WithAlpha(0.14f)),
                        (1, Colour.White.WithAlpha(0))
                    ),
                }
            );

    /// <summary>A planet or star, which has a definition and is marked on the screen.</summary>
    public static TemplateBuilder BeginGlobe(string name, int layer, Material material) =>
        Begin(name, layer, mass: 1, PlanetMeshes.OrbitalRadius)
            .Add(
                new MeshRenderer
                {
                    Mesh = PlanetMeshes.OrbitalBody,
                    DistantMesh = Speck,
                    Material = material,
                }
            )
            .Add(new SystemPredefinedPlanet())
            .Add(BodyMarkers.Sensor());

    public void Register()
    {
        AssetLibrary.Register($"{Folder}/{nameof(Planet)}", () => BuildPlanet(nameof(Planet)));
        AssetLibrary.Register($"{Folder}/{nameof(DwarfPlanet)}", BuildDwarfPlanet);
        AssetLibrary.Register($"{Folder}/{nameof(Star)}", StarTemplate.Build);
        AssetLibrary.Register($"{Folder}/{nameof(BlackHole)}", BlackHoleTemplate.Build);
        AssetLibrary.Register(StarTemplate.SupernovaPath, StarTemplate.Supernova);
        AssetLibrary.Register(Body.CustomMaterial, Custom);
    }

    private static Body Load(string name) => AssetLibrary.Load<Body>($"{Folder}/{name}")!;

    private static Material Custom() => new Material("system/custom_planet").Set("_Noise", NoiseTextures.Volume);

    // It still collides as the sphere that it nearly is, which is what moons and markers are placed by.
    private static Body BuildDwarfPlanet()
    {
        var body = BuildPlanet(nameof(DwarfPlanet));
        body.Object.Add(new VoxelBody());
        return body;
    }

    private static Body BuildPlanet(string name) =>
        BeginGlobe(name, VantorraLayerMasks.Body, Custom())
            .Add(new ParticleForceField { Gravity = 0.08f, Drag = 0.12f }, out var pull)
            .Add(
                new Body
                {
                    _bodyType = Body.BodyType.Rocky,
                    calculateInitialVelocity = true,
                    debrisForceField = pull,
                    _explosion = WreckTemplates.Explosion(),
                    _destroySound = Sounds.PlanetDestroyed,
                }
            )
            .Get<Body>();
}
