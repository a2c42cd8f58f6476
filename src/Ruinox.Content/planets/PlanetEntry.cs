namespace Kestrane.Content;

/// <summary>
/// One planet of the catalogue, named by its class: <c>MarsEntry</c> is "Mars". It registers everything that the game
/// loads for that planet, and builds none of it until then. Most planets derive from <see cref="RockyPlanetEntry"/>.
/// </summary>
internal abstract class PlanetEntry : IAssetSource
{
    private const string Folder = "PlanetEntries";
    private const float KilometresPerScale = 10_000;

    // Texels round the equator: in a menu, in a planetary system, and filling the window.
    private const int IconMapWidth = 384;
    private const int OrbitalMapWidth = 1024;
    private const int FullMapWidth = 1536;

    public static PlanetEntry[] All => AssetLibrary.LoadAll<PlanetEntry>(Folder);

    public virtual string Name => GetType().Name[..^"Entry".Length];

    /// <summary>In millions.</summary>
    public virtual int Population => 0;

    public PlanetObject Definition => AssetLibrary.Load<PlanetObject>($"{PlanetObject.Folder}/{Name}")!;

    /// <summary>What a <see cref="Showpiece()"/> is drawn with.</summary>
    public Material UntouchedMaterial => PlanetMaterials.Untouched(FullMaps, Air);

    /// <summary>The colour of its trail in system mode, and of its name.</summary>
    protected abstract Colour Accent { get; }

    protected abstract Physique Physique { get; }

    protected virtual Air? Air => null;

    /// <summary>
    /// Its mechanics are readied as planet mode loads rather than as the planet does: for a planet whose mechanics take
    /// the driver longer to ready than its maps take to make, so that nothing would hide that wait.
    /// </summary>
    public virtual bool MechanicsReadiedWithMode => false;

    /// <summary>
    /// Its body and surface are readied as planet mode loads: for the first of a kind of look that the planets readied
    /// with the mode do not share, whose programs take the driver longer to ready than its maps take to make.
    /// </summary>
    public virtual bool LooksReadiedWithMode => false;

    /// <summary>None for a planet that is open from the start.</summary>
    protected virtual Unlock? Unlock => null;

    /// <summary>Where the planet menu offers it.</summary>
    protected virtual Listing? Listing => null;

    /// <summary>Read once. Use <see cref="Face"/> for the result.</summary>
    protected abstract PlanetSurface Surface { get; }

    /// <summary>How far from the centre its icon must reach. Without it the icon just fits.</summary>
    protected virtual float? IconRadius => PlanetMeshes.Radius * 1.1f;

    protected PlanetSurface Face => field ??= Surface;

    /// <summary>New maps each time, so that they are freed with the material that they were made for.</summary>
    protected SurfaceMaps FullMaps => Face.Maps(FullMapWidth);

    public static PlanetEntry Named(string name) =>
        AssetLibrary.Load<PlanetEntry>($"{Folder}/{name}")
        ?? throw new ArgumentException($"There is no planet called '{name}'.", nameof(name));

    /// <summary>A template of the untouched planet, <see cref="PlanetMeshes.Radius"/> in radius, that needs no voxels: for menus and backdrops.</summary>
    public SceneObject Showpiece() => Showpiece(FullMaps);

    /// <summary>Its maps at a width that suits something small.</summary>
    public SurfaceMaps SmallMaps => field ??= Face.Maps(OrbitalMapWidth);

    public virtual void Register()
    {
        AssetLibrary.Register<PlanetEntry>($"{Folder}/{Name}", () => this);
        AssetLibrary.Register($"{PlanetObject.Folder}/{Name}", Define);
        AssetLibrary.Register($"PlanetMaterials/Orbital/{Name}", () => OrbitalMaterial(SmallMaps));
    }

    /// <summary>Fills in what every planet of this family shares, before <see cref="Describe"/>.</summary>
    protected abstract void Equip(PlanetObject planet);

    /// <summary>Sets whatever else is special about this planet: its kind, its place in the menu, its secrets.</summary>
    protected virtual void Describe(PlanetObject planet) { }

    protected virtual Material OrbitalMaterial(SurfaceMaps maps) => PlanetMaterials.Orbital(maps, Air);

    protected virtual SceneObject Showpiece(SurfaceMaps maps)
    {
        var planet = new TemplateBuilder(Name).Model(PlanetMeshes.Ball, PlanetMaterials.Untouched(maps, Air));
        if (Air is not null)
            planet.Child("Air").Model(PlanetMeshes.Atmosphere, PlanetMaterials.Halo(Air));
        return planet;
    }

    private PlanetObject Define()
    {
        var planet = new PlanetObject
        {
            Name = Name,
            planetName = Name,
            jsonKey = $"PLANET_{Name.ToUpperInvariant()}",
            uiColor = Accent,
            IsGalaxyRuinoxAchPlanet = Achievements.TourStops.Contains(Name),
            icon = new Icon(() => Showpiece(Face.Maps(IconMapWidth)))
            {
                From = new(0.2f, 0.3f, -1),
                Radius = IconRadius,
                // Nothing dug, in a map of the kind that planet mode draws with, so that the driver readies a body's
                // inside once for its icon and its load alike.
                Globals = new ShaderValues().Set(ExcavationMap.GlobalName, ExcavationMap.Untouched),
            }.ToSprite(),
            defaultScale = new Vector3(Physique.Kilometres / KilometresPerScale),
            defaultMass = Physique.EarthMasses,
            defaultDensity = Physique.Density,
            defaultRotationSpeed = Physique.Spin,
            planetColourOne = Accent,
            planetColourTwo = Accent.Brightened(0.5f),
            variants =
            [
                .. from entry in All
                where entry.Listing?.Primary == Name
                orderby entry.Listing!.Order
                select entry.Definition,
            ],
        };
        if (Air is { } air)
        {
            planet.atmosphereColour = air.Colour;
            planet.hasAtmosphere = true;
            planet.atmosphereObj = new TemplateBuilder("Air").Add(
                new MeshRenderer
                {
                    Mesh = PlanetMeshes.OrbitalAtmosphere,
                    DistantMesh = PlanetMeshes.DistantOrbitalAtmosphere,
                    Material = PlanetMaterials.Halo(air),
                }
            );
        }
        Unlock?.Lock(planet);
        Listing?.Enter(planet);
        Equip(planet);
        Describe(planet);
        if (planet.ringTex is not null)
            planet.ringObj = RingTemplate.For(planet);
        return planet;
    }
}
