namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A moon of voxels. Every hit carves it and heats it, it grinds into the planet that it touches, and once it is hot
/// enough it blows up. This file is its flight; the other is its wounds.
/// </summary>
public abstract partial class VoxelAsteroidImplementation : LargeBody, IVoxelAsteroidImplementation
{
    protected const string CoreHeat = "_CoreHeat";

    /// <summary>A mesh of no more vertices than this counts as used up.</summary>
    private const int Crumbs = 10;
    private const float PullPerDistance = 0.05f;
    private const float PushStrength = 5;

    internal bool isMeteor;
    internal MoonCrust _shell = null!;

    /// <summary>None until it is launched.</summary>
    private MoonVoxels? _voxels;
    private float _orbitPull;
    private bool _updateChunk;
    private MeshCollider _collider = null!;

    /// <summary>The course that it would hold if nothing were in its way.</summary>
    protected Vector3 Velocity { get; private set; }

    protected MeshRenderer Rock { get; private set; } = null!;

    public void ApplyForce(Vector3 forcePos) => Rigidbody!.AddForce((Transform.Position - forcePos) * PushStrength);

    /// <summary>Builds it where it stands, and sets it going.</summary>
    protected void Launch(Vector3 velocity, Vector3 spin)
    {
        Rigidbody!.Velocity = Velocity = velocity;
        Rigidbody.AngularVelocity = spin;
        _orbitPull = Transform.Position.Length() * PullPerDistance;
        _shell.Object.Active = !isMeteor;
        _voxels = new(isMeteor);
        Rock.Mesh = new("Moon");
        CreateMeshData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Rock = Get<MeshRenderer>();
        _collider = Get<MeshCollider>();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        var pull = (PlanetController.planetCentre - Transform.Position).Normalised * PlanetPull * _orbitPull;
        Rigidbody!.AddForce(pull);
        Velocity += pull / Rigidbody.Mass * Time.Delta;
    }

    protected override void OnAfterFrame()
    {
        if (_updateChunk)
            CreateMeshData();
    }

    private void CreateMeshData()
    {
        _updateChunk = false;
        _voxels!.BuildInto(Rock.Mesh!);
        if (Rock.Mesh!.VertexCount > Crumbs)
        {
            _collider.Mesh = Rock.Mesh;
            return;
        }
        Rock.Enabled = _collider.Enabled = _shell.Object.Active = false;
        IsSpent = true;
    }
}
