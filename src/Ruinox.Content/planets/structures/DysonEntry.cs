using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>
/// A small star in a swarm of collectors, which stands in for a planet. The star is two thirds of its mass and the
/// collectors the rest: put the star out, and then pick the swarm apart until too little is left.
/// </summary>
internal sealed class DysonEntry : PlanetEntry
{
    public const string Mechanic = "DysonSwarm";

    /// <summary>About ten seconds of the laser at its usual intensity.</summary>
    private const float StarHitPoints = 1500;

    private const float PieceMass = 5;
    private const float StarScale = 0.5f;
    private const float PieceRadius = 0.85f;

    /// <summary>The swarm's orbits: their tilt about x and z in degrees, their radius and how many collectors each.</summary>
    private static readonly (float X, float Z, float Radius, int Count)[] Orbits =
    [
        (0, 0, 14, 28),
        (60, 10, 15.5f, 30),
        (-60, -10, 15.5f, 30),
        (90, 40, 12.5f, 24),
        (25, -70, 17, 32),
    ];

    private static readonly Colour Frame = Colour.Hex("#B8BEC8");

    protected override Colour Accent => Colour.Hex("#FFC04A");

    protected override Physique Physique => new(Kilometres: 900_000, EarthMasses: 250_000, Density: 1600, Days: 30);

    protected override Listing Listing => new(SystemType.Unknown, Order: 440, PlanetSubTypes.Artificial);

    protected override PlanetSurface Surface => new Photosphere(seed: 19, spots: 0.02f);

    protected override float? IconRadius => PlanetMeshes.Radius * 1.25f;

    /// <summary>Its star, corona and collectors are drawn by nothing else.</summary>
    public override bool MechanicsReadiedWithMode => true;

    public override void Register()
    {
        base.Register();
        AssetLibrary.Register($"PlanetRuinoxMechanics/{Mechanic}", BuildSwarm);
    }

    protected override void Equip(PlanetObject planet)
    {
        (planet.planetType, planet.forceNoPopulation) = (PlanetType.NoShell, true);
        planet.planetRuinoxMechanics = [Mechanic];
        planet.atmosphereColour = Accent;
        planet.planetXP = 150;
    }

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        // The star wears the maps of the swarm's own star, and the collectors their own paint, so that the icon readies
        // what the load draws with.
        var showpiece = new TemplateBuilder(Name);
        Star(showpiece.Child("Star"), SmallMaps);
        showpiece.Child("Swarm").Model(SwarmMesh, new Material("weapons/dyson_panel").Set(DysonSwarm.DysonStar, 1));
        return showpiece;
    }

    private SceneObject BuildSwarm()
    {
        var swarm = new TemplateBuilder("Dyson Swarm");
        var star = swarm.Child("Star").OnLayer(VantorraLayerMasks.Station);
        Star(star, SmallMaps);

        // The collider is scaled with the star, so it is as large as the ball that is drawn.
        star.Solid(Shape.Sphere(PlanetMeshes.Radius)).Lamp(Accent, range: 60, intensity: 2);
        var core = new DebrisPiece
        {
            objectHP = StarHitPoints,
            _star = true,
            _velocity = 0,
            _removeOnReset = false,
            _destroyedSound = Sounds.Supernova,
            _destroyedEffect = Blasts.Tinted(Accent, 30) + Fx.ShockRing(Accent, 60) + Fx.Embers(Accent, 40, count: 40),
        };
        star.Add(core);
        return swarm.Add(
            new DysonSwarm
            {
                star = core,
                swarmSpawnMesh = SpawnMesh,
                swarmPiece = Piece(),
                swarmPieceMass = PieceMass,
            }
        );
    }

    private void Star(TemplateBuilder star, SurfaceMaps maps)
    {
        star.Scaled(StarScale).Model(PlanetMeshes.Ball, GasMaterials.Star(maps, Accent, []));
        star.Child("Corona").Model(GasMaterials.CoronaMesh, GasMaterials.Corona().Set("_AtmosphereColour", Accent));
    }

    private static DysonSwarmPiece Piece()
    {
        var piece = new TemplateBuilder("Collector").OnLayer(VantorraLayerMasks.Station);
        piece.Model(Collector.ToMesh("Collector"), new Material("weapons/dyson_panel"));
        piece.Body(
            new RigidBody
            {
                Mass = 0.5f,
                Drag = 0.5f,
                AngularDrag = 1,
            },
            Shape.Sphere(PieceRadius)
        );
        var renderer = piece.Get<MeshRenderer>();
        return piece
            .Add(
                new DysonSwarmPiece
                {
                    _meshRenderers = [renderer],
                    _removeOnReset = false,
                    _destroyedSound = Sounds.MetalImpact,
                    _destroyedEffect = Fx.Flash(Colour.Hex("#FFD890"), 2) + Fx.Shards(3, Frame, count: 8),
                    _shotDownOverride = null,
                }
            )
            .Get<DysonSwarmPiece>();
    }

    /// <summary>A hexagon of cells, clear where the shader lays its cells, facing +z, in a frame with a strut behind.</summary>
    private static Model Collector =>
        Model.Disc(PieceRadius * 0.92f, sides: 6).TwoSided().Paint(Colour.Clear)
        + Model.Torus(PieceRadius, 0.06f, sides: 6, tubeSides: 4).Paint(Frame)
        + Model.Cylinder(0.05f, PieceRadius * 1.8f, sides: 4).Turn(y: 90).Paint(Frame)
        + Model.Box(0.25f, 0.25f, 0.3f).Move(z: -0.2f).Paint(Frame);

    /// <summary>Only its vertices count: one collector hovers at each.</summary>
    private static Mesh SpawnMesh
    {
        get
        {
            if (field is null)
            {
                field = new Mesh("Swarm Places");
                field.SetPositions([.. Places()]);
            }
            return field;
        }
    }

    private static Mesh SwarmMesh =>
        field ??= Model
            .Merge(Places().Select(place => Collector.Turn(Quaternion.Facing(-place)).Move(place)))
            .ToMesh("Swarm");

    private static IEnumerable<Vector3> Places() =>
        from orbit in Orbits
        let tilt = Quaternion.Euler(orbit.X, 0, orbit.Z)
        from k in Enumerable.Range(0, orbit.Count)
        let angle = 2 * MathF.PI * k / orbit.Count
        select tilt * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * orbit.Radius;
}
