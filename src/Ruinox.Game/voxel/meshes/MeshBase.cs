namespace Kestrane.Voxels;

/// <summary>
/// What every kind of planet body shares: the marcher, the mesh and the rebuild cycle. An edit shows in the mesh in its
/// own frame and in the collider in the next; any number of edits meanwhile cost one more such pair.
/// </summary>
public abstract class MeshBase(VoxelBase body) : IMeshBase, IDisposable
{
    /// <summary>A planet with less than its full mass divided by this can keep nobody alive.</summary>
    private const float LifelessDivisor = 1.35f;

    /// <summary>
    /// How many times its first surface the marcher, the mesh and the collider make room for when a body is set up. A
    /// beam cut to the core across a tenth of Earth adds half again; beyond this, each grows by half again at a time.
    /// </summary>
    private const int SurfaceRoom = 2;

    private readonly MeshCollider _meshCollider = OwnOrNew<MeshCollider>(body);

    public bool UpdateChunk { get; set; } = true;
    public bool UpdateCollider { get; set; } = true;
    public bool UpdateMeshAndColliderAgain { get; set; }
    public float mass { get; set; }
    public Mesh mesh { get; } = new("Planet body");
    public MeshRenderer meshRenderer { get; } = OwnOrNew<MeshRenderer>(body);
    public MarchingCubeVariables Marcher { get; } = new(body.worldGenerator.Voxels.grid);
    public bool IsTooSmallForLife => mass < PlanetController.fullMass / LifelessDivisor;

    protected VoxelBase Body { get; } = body;
    protected VoxelField Voxels { get; } = body.worldGenerator.Voxels;
    protected PlanetObject Planet { get; } = body.worldGenerator.currentPlanet;

    /// <summary>The part of the body that the player's box keeps from harm.</summary>
    protected virtual ProtectiveBox Spared => Body.worldGenerator.Spared;

    public virtual bool RemoveTerrain(Vector3 pos, float range, float amplitude, bool spawnDebris) =>
        RemoveTerrainDensity(pos, range, amplitude, spawnDebris) > 0;

    public abstract float RemoveTerrainDensity(Vector3 pos, float range, float amplitude, bool spawnDebris);

    public abstract float RemoveTerrainReducedHeat(
        Vector3 pos,
        float range,
        float amplitude,
        bool spawnDebris,
        float heatMultiplier
    );

    public abstract bool RemoveTerrainGauss(Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize);

    public abstract void ApplyDamage(
        float damageAmount,
        float damageRange,
        float minRange,
        Vector3 impactPos,
        float amplitude
    );

    public abstract void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance);

    public abstract void Repair(float range, Vector3 originOfRepair, float intensity, float minimumRange);

    public Vector3 GetRandomVertexPos() =>
        mesh.VertexCount == 0 ? Vector3.Zero : mesh.Positions[Rng.Shared.Range(0, mesh.VertexCount)];

    /// <summary>Makes the first build, whose mass is the planet's full mass.</summary>
    /// <param name="voxelIndexes">The voxels whose cells can hold rock.</param>
    public virtual void OnPopulateChunk(IReadOnlyList<int> voxelIndexes) => BuildFirst();

    public void FlagUpdateChunkAndCollider()
    {
        if (UpdateChunk || UpdateCollider)
            UpdateMeshAndColliderAgain = true;
        else
            UpdateChunk = UpdateCollider = true;
    }

    /// <summary>Does this frame's share of the rebuild cycle.</summary>
    public virtual void RebuildStep()
    {
        if (UpdateChunk)
        {
            CreateMeshData();
            UpdateChunk = false;

            // The collider takes the new surface in the next step, and its triangles are sorted meanwhile.
            if (UpdateCollider)
                MeshCollider.Prepare(mesh);
        }
        else if (UpdateCollider)
        {
            UpdateMeshCollider();
            UpdateChunk = UpdateCollider = UpdateMeshAndColliderAgain;
            UpdateMeshAndColliderAgain = false;
        }
    }

    /// <summary>Rebuilds the mesh and its mass from the voxels.</summary>
    public virtual void CreateMeshData() => BuildMesh();

    public virtual void UpdateMeshCollider() => _meshCollider.Mesh = mesh;

    /// <summary>Called when the body is destroyed, to let go of anything that outlives it.</summary>
    public virtual void Dispose() { }

    protected void BuildFirst()
    {
        meshRenderer.Mesh = mesh;
        CreateMeshData();
        PlanetController.fullMass = mass;
        Marcher.Reserve(SurfaceRoom * mesh.VertexCount, SurfaceRoom * mesh.TriangleCount);
        mesh.Reserve(SurfaceRoom * mesh.VertexCount, SurfaceRoom * mesh.TriangleCount);
    }

    /// <summary>Fills <see cref="mesh"/> and sets <see cref="mass"/>.</summary>
    protected abstract void BuildMesh();

    protected Vector3 ToGrid(Vector3 worldPoint) => Body.Transform.PointToLocal(worldPoint) + Voxels.grid.Offset;

    /// <summary>Marches the densities. The result is in <see cref="Marcher"/>, ready for <see cref="UpdateMesh"/>.</summary>
    protected void ProcessVerticesAndTriangles(ReadOnlySpan<float> density)
    {
        Marcher.March(density);
        mass = Marcher.Mass;
    }

    /// <summary>Hands the marched surface to the mesh, each vertex with what <paramref name="look"/> says of it.</summary>
    protected void UpdateMesh<TLook>(TLook look)
        where TLook : struct, IVertexLook
    {
        mesh.SetPositions(Marcher.Vertices);
        mesh.SetIndices(Marcher.Triangles);
        var colours = mesh.Colours.Resize(mesh.VertexCount);
        var uvs = mesh.Uv0.Resize(Planet.tangents ? mesh.VertexCount : 0);
        var cracks = mesh.Uv1.Resize(mesh.VertexCount);
        for (var i = 0; i < colours.Length; i++)
        {
            (colours[i], var uv, var crack) = look.Of(i);
            cracks[i] = new Vector4(crack, 0, 0);
            if (Planet.tangents)
                uvs[i] = new Vector4(uv, 0, 0);
        }

        mesh.RecalculateNormals();
        if (Planet.tangents)
            mesh.RecalculateTangents();
    }

    /// <summary>The body's own component of that kind, or a new one when it has none.</summary>
    private static T OwnOrNew<T>(VoxelBase body)
        where T : Component, new() => body.Find<T>() is var own && own.Exists() ? own : body.Object.Add(new T());

    /// <summary>What the body's material is told about each marched vertex.</summary>
    protected interface IVertexLook
    {
        (Colour Colour, Vector2 Uv, Vector2 Cracks) Of(int vertex);
    }
}
