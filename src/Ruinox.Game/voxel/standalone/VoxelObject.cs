using System.Runtime.InteropServices;
using static Kestrane.Voxels.LookupTables;

namespace Kestrane.Voxels;

/// <summary>
/// Some of a <see cref="VoxelSpawner"/>'s cells, meshed as one piece. After each edit it looks for groups of its cells
/// that have come loose: a big one becomes a piece of its own, a tiny one is erased. A small piece flies off.
/// </summary>
public sealed partial class VoxelObject : Component
{
    /// <summary>A piece of fewer cells is a body, and flies.</summary>
    public const int StaticCells = 500;

    /// <summary>A piece whose mesh has fewer vertices is gone.</summary>
    private const int FewestVertices = 10;

    private const float Push = 50;
    private const float PushRadius = 30;

    private MeshCollider meshCollider = null!;
    private MeshRenderer meshRenderer = null!;
    private readonly Mesh mesh = new("Voxel piece");
    private VoxelSpawner spawner = null!;

    /// <summary>The cells of the object after its last build.</summary>
    private List<int> voxelIndexes = [];
    private List<int> newVoxelIndexes = [];
    private readonly List<Colour> colours = [];
    private readonly List<Vector2> uvs = [];

    private RigidBody? rb;

    /// <summary>The collider that rays find while the body's own is a hull.</summary>
    private MeshCollider? detachedMeshCollider;

    public int objectId { get; private set; }

    /// <summary>The cells kept by the last build: those with a solid corner.</summary>
    public int mass { get; private set; }

    /// <summary>An edit asks for a rebuild after the frame.</summary>
    public bool updateMesh { get; private set; }

    public IReadOnlyList<int> Cells => voxelIndexes;

    public Mesh Mesh => mesh;

    public bool IsPhysical => rb.Exists();

    public void SpawnObject(VoxelSpawner owner, List<int> cells, int id)
    {
        meshCollider = Get<MeshCollider>();
        meshRenderer = Get<MeshRenderer>();
        meshRenderer.Material = AssetLibrary.Load<Material>($"PlanetMaterials/Core/{owner.planetObject.voxelMaterial}");
        (spawner, objectId) = (owner, id);
        foreach (int cell in cells)
        {
            voxelIndexes.Add(cell);
            spawner.voxelObjectIndex[cell] = id;
        }
        CreateMeshData();
        BuildMesh();
    }

    /// <summary>Softens the cells near a point, and asks for a rebuild if any was softened.</summary>
    /// <param name="area">The brush's radius, in cells.</param>
    public bool RemoveDensity(Vector3 pos, float area)
    {
        const float Hardest = -2;
        const float Rate = 0.1f;
        var grid = spawner.Grid;
        Vector3 g = Transform.PointToLocal(pos) + grid.Offset;
        var box = grid.BoxAround(g, 1 + area);
        bool carved = false;
        for (int i = box.Min.X; i < box.Max.X; i++)
        for (int j = box.Min.Y; j < box.Max.Y; j++)
        for (int k = box.Min.Z; k < box.Max.Z; k++)
        {
            int cell = grid.IndexOf(i, j, k);
            float u = Vector3.Distance(g, new Vector3(i, j, k));
            if (spawner.density[cell] >= Hardest && u < area)
            {
                spawner.density[cell] += (1 - u / area) * Rate;
                carved = true;
            }
        }
        updateMesh |= carved;
        return carved;
    }

    protected override void OnAfterFrame()
    {
        if (!updateMesh)
            return;
        CheckForDetachedParts();
        CreateMeshData();
        BuildMesh();
    }

    protected override void OnPhysicsStep()
    {
        if (detachedMeshCollider.Exists())
            detachedMeshCollider.Transform.SetPose(Transform.Position, Transform.Rotation);
    }

    /// <summary>Claims and marches the cells it still has, keeping those with a solid corner.</summary>
    private void CreateMeshData()
    {
        newVoxelIndexes.Clear();
        foreach (int cell in voxelIndexes)
        {
            int owner = spawner.voxelObjectIndex[cell];
            if (owner != -1 && owner != objectId)
                continue;
            spawner.voxelObjectIndex[cell] = objectId;
            newVoxelIndexes.Add(cell);
        }

        var marcher = spawner.Marcher;
        marcher.MarchOnly(newVoxelIndexes);
        marcher.March(spawner.density);
        var cases = marcher.Cases;
        int kept = 0;
        for (int i = 0; i < newVoxelIndexes.Count; i++)
        {
            int cell = newVoxelIndexes[i];
            spawner.squareConfiguration[cell] = cases[cell];
            if (cases[cell] != EmptyCase)
                newVoxelIndexes[kept++] = cell;
        }
        newVoxelIndexes.RemoveRange(kept, newVoxelIndexes.Count - kept);
        mass = newVoxelIndexes.Count;
    }

    private void BuildMesh()
    {
        Object.Name = $"Mass {mass}";
        var marcher = spawner.Marcher;
        if (marcher.Vertices.Length < FewestVertices)
        {
            if (detachedMeshCollider.Exists())
                detachedMeshCollider.Object.Destroy();
            Object.Destroy();
            return;
        }

        colours.Clear();
        uvs.Clear();
        for (int vertex = 0; vertex < marcher.Vertices.Length; vertex++)
        {
            int cell = marcher.CellOf(vertex);
            Vector2 heat = spawner.temperature[cell];
            Int3 coords = spawner.Grid.CoordsOf(cell);
            colours.Add(new Colour(heat.X, 0, heat.Y, 1));
            uvs.Add(new Vector2(coords.X, coords.Y));
        }
        mesh.Clear();
        mesh.SetPositions(marcher.Vertices);
        mesh.SetIndices(marcher.Triangles);
        mesh.SetColours(CollectionsMarshal.AsSpan(colours));
        mesh.SetUvs(0, CollectionsMarshal.AsSpan(uvs));
        mesh.RecalculateNormals();
        if (spawner.planetObject.tangents)
            mesh.RecalculateTangents();
        meshRenderer.Mesh = mesh;
        meshCollider.Mesh = mesh;
        if (detachedMeshCollider.Exists())
            detachedMeshCollider.Mesh = mesh;

        if (rb.Exists())
            checkDetachWait = 0;
        else if (voxelIndexes.Count < StaticCells)
            TakeFlight();

        (voxelIndexes, newVoxelIndexes) = (newVoxelIndexes, voxelIndexes);
        newVoxelIndexes.Clear();
        updateMesh = false;
    }

    /// <summary>Becomes a body pushed away from the world's origin, with a twin collider for rays to find.</summary>
    private void TakeFlight()
    {
        meshCollider.IsConvex = true;
        rb = Object.Add(new RigidBody());
        Object.Layer = VantorraLayerMasks.MovingVoxel;
        rb.AddExplosionForce(Push, Vector3.Zero, PushRadius);

        var twin = new SceneObject("Detached voxel collider") { Layer = VantorraLayerMasks.DetachedVoxel };
        detachedMeshCollider = twin.Add(new MeshCollider { Mesh = mesh });
        twin.Add(new MovingVoxelCollider { voxelObject = this });
        twin.Transform.SetPose(Transform.Position, Transform.Rotation);
        twin.Launch(Transform.Parent);
    }
}
