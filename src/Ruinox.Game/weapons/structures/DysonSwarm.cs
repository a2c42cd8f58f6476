namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A star wrapped in collectors, standing in for a planet that has no rock. The star's hit points and the pieces
/// that are left make up its mass, until the star goes out; then only the pieces count.
/// </summary>
public sealed class DysonSwarm : Component
{
    public const string DysonStar = "_DysonStar";

    /// <summary>The swarm on show, if any.</summary>
    public static DysonSwarm? instance { get; private set; }

    internal DebrisPiece star = null!;

    /// <summary>Its vertices, taken as world positions, are where the pieces hover.</summary>
    internal Mesh swarmSpawnMesh = null!;
    internal DysonSwarmPiece swarmPiece = null!;
    internal float swarmPieceMass = 0.5f;

    private PlanetController.PlanetReset? _onReset;

    public float fullmass { get; private set; } = 100;

    public float mass { get; private set; } = 100;

    public float addedStarMass { get; private set; } = 500;

    public float swarmMass { get; private set; }

    /// <summary>The star still counts towards the mass.</summary>
    public bool starMass { get; private set; } = true;

    public void SetMass()
    {
        mass = fullmass;
        PlanetController.fullMass = fullmass;
    }

    public void RemoveMassObject()
    {
        mass -= swarmPieceMass;
        swarmMass -= swarmPieceMass;
    }

    protected override void OnEnable() => PlanetController.onPlanetReset += _onReset ??= Clear;

    protected override void OnDisable() => PlanetController.onPlanetReset -= _onReset;

    protected override void OnStart()
    {
        addedStarMass = fullmass = star.ObjectHP;
        foreach (var vertex in swarmSpawnMesh.Positions.Span)
        {
            var piece = swarmPiece.Instantiate(vertex, Quaternion.Identity, Transform);
            piece.Initialise(this);
            fullmass += swarmPieceMass;
            swarmMass += swarmPieceMass;
        }
        instance = this;
        ShaderGlobals.Set(DysonStar, 1);
        SetMass();
    }

    protected override void OnUpdate()
    {
        if (!starMass)
            return;
        if (star.Object.IsAwake)
            mass = swarmMass + MathF.Max(star.ObjectHP, 0);
        else
        {
            (starMass, mass) = (false, swarmMass);
            ShaderGlobals.Set(DysonStar, 0);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void Clear()
    {
        if (instance == this)
            instance = null;
        Object.Destroy();
    }
}
