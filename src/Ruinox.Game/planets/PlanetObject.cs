namespace Kestrane.Planets;

/// <summary>
/// The definition of one planet that the player can pick, read by every mode and never written. Saves and start values
/// know it by its asset name; its materials are found by <see cref="planetName"/>.
/// </summary>
public sealed partial class PlanetObject : Asset
{
    /// <summary>The resource folder that holds every definition.</summary>
    public const string Folder = "PlanetScriptableObjects/PlanetRuinox";

    public string planetName = "";
    public PlanetType planetType;
    public AchievementPlanets achievementPlanet;

    /// <summary>The experience points for destroying it.</summary>
    public int planetXP = 50;

    // The voxel body.

    /// <summary>The body's shape. Without one the planet has no voxels.</summary>
    public VoxelType? voxelType;
    public Int3 voxelGridDimensions;

    /// <summary>The template of the body, with a <see cref="VoxelChunk"/> and the <see cref="VoxelBase"/> of its kind.</summary>
    public SceneObject? chunkType;

    /// <summary>The body's material, under "PlanetMaterials/Core/".</summary>
    public string voxelMaterial = "";
    public List<CoreTemp> coreTemps = [];

    /// <summary>In Euler degrees.</summary>
    public Vector3 rotation;

    /// <summary>Whether the body's mesh needs texture coordinates and tangents.</summary>
    public bool tangents;

    /// <summary>Whether the body is a slab bent into a bowl.</summary>
    public bool curved;

    /// <summary>The template of the rocks that hits throw off.</summary>
    public DebrisPiece? debris;

    // The surface.

    /// <summary>The shell's mesh, under "Meshes/Planets/". Blank for a planet without a shell.</summary>
    public string planetMeshResource = "";

    /// <summary>The shell's mesh for a stand-alone voxel object.</summary>
    public Mesh? planetMesh;

    /// <summary>The atmosphere's mesh, under "Meshes/Atmospheres/". Blank for a planet without air.</summary>
    public string atmosphereResource = "";
    public Colour atmosphereColour;
    public bool clouds;
    public bool forceNoPopulation;

    /// <summary>Whether people, ice and land come from the planet's stored start values. The shell starts bare otherwise.</summary>
    public bool cachePopulationAndIce;

    // Gas bodies and rings.

    public float scale = 1;

    /// <summary>How fast gas closes over a wound, and so how fast the body shrinks.</summary>
    public int healingSpeed;
    public Material? ringBits;

    /// <summary>The ring's inner and outer radius, in texels of its damage texture.</summary>
    public Vector2 ringBounds;

    // What surrounds it in planet mode.

    /// <summary>Templates under "PlanetRuinoxMechanics/" that appear with the planet.</summary>
    public string[] planetRuinoxMechanics = [];
    public SceneObject? moon;

    /// <summary>Portals around the planet, placed with it in planet mode, and the traffic between them.</summary>
    public List<GateDetail> gates = [];
    public SystemType parentSystem;

    /// <summary>The star to show. When negative, <see cref="parentSystem"/> chooses.</summary>
    public int overrideStarIndex = -1;
    public Vector3 startCameraZoom = new(0, 13.68081f, -37.58769f);

    // System mode.

    public Vector3 defaultScale;
    public float defaultMass;
    public float defaultDensity;
    public float defaultRotationSpeed;

    /// <summary>A star's temperature in kelvin.</summary>
    public float effectiveTemperature;
    public bool hasAtmosphere;
    public SceneObject? atmosphereObj;
    public SystemRuinox.PlanetRing? ringObj;
    public Texture? ringTex;
    public Colour planetColourOne;
    public Colour planetColourTwo;

    // Menus and progression.

    /// <summary>The text key of the name that the player sees.</summary>
    public string jsonKey = "";
    public Colour uiColor;
    public Sprite? icon;
    public PlanetSubType? planetSubType;
    public bool hidePlanet;

    /// <summary>Its button glows until the player has pressed it once.</summary>
    public bool isNew;

    /// <summary>Whether <see cref="ordering"/> sets its place in the menu. Other planets come last.</summary>
    public bool overwriteOrdering;
    public int ordering;
    public PlanetStatus status;

    /// <summary>The planets offered under this one's button.</summary>
    public List<PlanetObject> variants = [];
    public SecretType secretType = SecretType.None;
    public int levelRequired;
    public Achievement? secretAchievement;
    public bool IsGalaxyRuinoxAchPlanet;

    /// <summary>Whether it has a gas body in place of rock and a shell.</summary>
    public bool IsGaseous => planetType is PlanetType.Gas or PlanetType.GasRing or PlanetType.Star;

    public bool HasShell => !string.IsNullOrWhiteSpace(planetMeshResource);
}
