using System.Runtime.InteropServices;

namespace Kestrane.PlanetRuinox;

/// <summary>
/// A small voxel planet in one component: a sphere in a grid of its own, which the held left button carves. It needs no
/// world, shell or definition.
/// </summary>
public sealed class PlanetVoxels : Component
{
    public const int Size = 30;
    private const float SphereScale = 13.5f;

    /// <summary>Densities are kept between these at the fill, so that every voxel can be carved.</summary>
    private const float Hardest = -1;
    private const float Softest = 2;

    /// <summary>Voxels below this cannot be carved.</summary>
    private const float Uncarvable = -3;
    private const float BrushRadius = 5;
    private const float CarveRate = 0.1f;
    private const float Reach = 2000;
    private const float HottestCore = 3;

    private static readonly VoxelGrid Grid = new(new Int3(Size));

    internal Material? _material;

    /// <summary>The drag that turns the view, if there is one: while it turns the view, it carves nothing.</summary>
    internal KestraneCameraControl? view;

    private readonly Mesh _mesh = new("Voxel sphere");
    private MeshRenderer _meshRenderer = null!;
    private MeshCollider _meshCollider = null!;
    private MarchingCubeVariables _marcher = null!;
    private readonly List<Colour> _vertColour = [];
    private readonly List<int> chunkPoints = [];
    private Camera? _camera;

    /// <summary>Temperature 0 to 3, hottest at the centre.</summary>
    private readonly float[] voxelTemp = new float[Grid.Count];
    private readonly float[] _density = new float[Grid.Count];

    /// <summary>The sphere still has mass, and is meshed. Carving never takes it away.</summary>
    public bool _chunkActive { get; private set; }

    /// <summary>The voxels that were solid at the fill.</summary>
    public float _mass { get; private set; }

    public Mesh Mesh => _mesh;

    public ReadOnlySpan<float> Density => _density;

    protected override void OnCreate()
    {
        _camera = Camera.Main;
        Spawn();
        PopulateChunk();
    }

    protected override void OnUpdate()
    {
        if (!_camera.Exists())
            _camera = Camera.Main;

        // A press on a button is not a stroke of the brush.
        if (UiInput.IsPointerOver || view.Exists() && view.drag)
            return;
        if (Mouse.IsHeld() && _camera.Exists())
        {
            if (PhysicsWorld.Raycast(_camera.ScreenRay(Mouse.Position), out var hit, Reach, LayerMask.All))
            {
                RemoveDensity(hit.Point);
                CreateMeshData();
            }
        }
        else if (Mouse.IsHeld(MouseButton.Right))
            CreateMeshData();
    }

    public void SetAppearance(Material material) => _meshRenderer.Material = _material = material;

    /// <summary>Softens the voxels within the brush of a point, and returns whether any was softened.</summary>
    public bool RemoveDensity(Vector3 pos)
    {
        Vector3 g = Transform.PointToLocal(pos) + Grid.Offset;
        var box = Grid.BoxAround(g, BrushRadius + 1);
        bool carved = false;
        for (int i = box.Min.X; i < box.Max.X; i++)
        for (int j = box.Min.Y; j < box.Max.Y; j++)
        for (int k = box.Min.Z; k < box.Max.Z; k++)
        {
            int voxel = Grid.IndexOf(i, j, k);
            float u = Vector3.Distance(g, new Vector3(i, j, k));
            if (_density[voxel] >= Uncarvable && u < BrushRadius)
            {
                _density[voxel] += (1 - u / BrushRadius) * CarveRate;
                carved = true;
            }
        }
        return carved;
    }

    /// <summary>Marches the sphere's voxels and hands the mesh to the renderer and the collider.</summary>
    public void CreateMeshData()
    {
        if (!_chunkActive)
            return;
        _marcher.March(_density);
        _vertColour.Clear();
        for (int vertex = 0; vertex < _marcher.Vertices.Length; vertex++)
            _vertColour.Add(new Colour(voxelTemp[_marcher.CellOf(vertex)], 0, 0, 1));

        _mesh.Clear();
        _mesh.SetPositions(_marcher.Vertices);
        _mesh.SetIndices(_marcher.Triangles);
        _mesh.RecalculateNormals();
        _mesh.SetColours(CollectionsMarshal.AsSpan(_vertColour));
        _meshRenderer.Mesh = _mesh;
        _meshCollider.Mesh = _mesh;
        _chunkActive = _mass > 0;
    }

    private void Spawn()
    {
        _meshRenderer =
            Find<MeshRenderer>() is var renderer && renderer.Exists() ? renderer : Object.Add(new MeshRenderer());
        _meshRenderer.Material = _material;
        _meshCollider =
            Find<MeshCollider>() is var collider && collider.Exists() ? collider : Object.Add(new MeshCollider());
        Object.Layer = VantorraLayerMasks.Body;
    }

    private void PopulateChunk()
    {
        _chunkActive = true;
        _mass = 0;
        for (int voxel = 0; voxel < Grid.Count; voxel++)
        {
            Vector3 place = Grid.LocalPositionOf(voxel);
            _density[voxel] = Scalar.Clamp(place.Length() - SphereScale, Hardest, Softest);
            voxelTemp[voxel] = Scalar.Clamp01(1 - (place + new Vector3(0.5f)).Length() / SphereScale) * HottestCore;
            if (_density[voxel] < VoxelField.Surface)
                _mass++;
            if (_density[voxel] < Softest && Grid.StartsCell(Grid.CoordsOf(voxel)))
                chunkPoints.Add(voxel);
        }
        _marcher = new MarchingCubeVariables(Grid);
        _marcher.MarchOnly(chunkPoints);
        CreateMeshData();
    }
}
