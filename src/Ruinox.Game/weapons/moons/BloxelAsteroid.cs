using System.Runtime.InteropServices;
using static Kestrane.Voxels.LookupTables;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A cube of blocks that flies ever faster. It harms nothing, but shoves whatever is in its way. Its body is built when
/// it is launched: a grid of densities with a solid core, each wholly solid cell drawn as a block, without the faces
/// between two blocks.
/// </summary>
public sealed class BloxelAsteroid : LargeBody
{
    private const float LaunchSpeed = 4;
    private const float GainPerSecond = 0.1f;

    /// <summary>Wedged in a crater, it would otherwise gain speed without end.</summary>
    private const float TopSpeed = 60;

    /// <summary>A density above this is empty.</summary>
    private const float Surface = 0.5f;

    /// <summary>The cells from this one to the size less this one, on every axis, are rock.</summary>
    private const int CoreMargin = 2;

    /// <summary>With no more vertices than this, there is nothing to fly.</summary>
    private const int FewestVertices = 10;

    /// <summary>Every block of it is of this kind.</summary>
    private const int Stone = (int)BlockType.Cool;

    private static readonly Vector2[] TileCorners =
    [
        Vector2.Zero,
        new(0, BlockTypes.TileSize),
        new(BlockTypes.TileSize, BlockTypes.TileSize),
        new(BlockTypes.TileSize, 0),
    ];

    /// <summary>The corners of a face, as its row in the face table gives them.</summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 3];

    /// <summary>Its two triangles, which share the diagonal from its first corner to its third.</summary>
    private static readonly int[] QuadTriangles = [0, 1, 2, 2, 3, 0];

    internal int _sizeX = 10;
    internal int _sizeY = 10;
    internal int _sizeZ = 10;

    /// <summary>Taken from every vertex, so that the body turns about its middle.</summary>
    internal Vector3 _offset;

    private Vector3 _velocity;
    private float[] _density = [];

    /// <summary>Bit k is set when corner k of the cell is empty: 0 is a solid block.</summary>
    private int[] _squareConfiguration = [];

    /// <summary>Negative until the cell has been marched. The last layer of each axis starts no cell, and is never marched.</summary>
    private int[] _vertIndicesPos = [];

    private Vector2[] _temperature = [];
    private float[] _temperatureCracks = [];
    private readonly float[] _cubeDensity = new float[CornerTable.Length];
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Colour> _vertColour = [];
    private int _currentIndex;
    private Mesh? _mesh;

    private int TotalSize => _sizeX * _sizeY * _sizeZ;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        LineUp(hitPos);
        // The template's body is only its picture, and would find itself in the way.
        Get<MeshCollider>().Mesh = null;
        if (GiveWay(weaponSettings))
            return;
        PopulateChunk();
        Rigidbody!.Velocity = _velocity = Transform.Forward * LaunchSpeed;
        Rigidbody.AngularVelocity = Rng.Shared.InSphere();
        Play3dShootAudio(Transform.Position);
    }

    /// <summary>Fills the grid, rock in the middle and space about it, and builds the body in a mesh of its own.</summary>
    public void PopulateChunk()
    {
        _mesh = new Mesh(Object.Name);
        (_density, _squareConfiguration, _vertIndicesPos) = (
            new float[TotalSize],
            new int[TotalSize],
            new int[TotalSize]
        );
        (_temperature, _temperatureCracks) = (new Vector2[TotalSize], new float[TotalSize]);
        for (int index = 0; index < TotalSize; index++)
        {
            var (x, y, z) = GetIndexCoords(index);
            _density[index] = IsCore(x, _sizeX) && IsCore(y, _sizeY) && IsCore(z, _sizeZ) ? 0 : 1;
            bool startsCell = x < _sizeX - 1 && y < _sizeY - 1 && z < _sizeZ - 1;
            _vertIndicesPos[index] = startsCell ? -1 : 0;
        }
        CreateMeshData();
    }

    public void CreateMeshData()
    {
        for (int index = 0; index < TotalSize; index++)
            MarchCube(index);
        for (int index = 0; index < TotalSize; index++)
            SetFacesBloxel(index);
        BuildMesh();
    }

    /// <summary>Samples the eight corners of a cell that has not been marched, and keeps which of them are empty.</summary>
    public void MarchCube(int index)
    {
        if (_vertIndicesPos[index] >= 0)
            return;
        var (x, y, z) = GetIndexCoords(index);
        int mask = 0;
        for (int corner = 0; corner < CornerTable.Length; corner++)
        {
            var at = CornerTable[corner];
            _cubeDensity[corner] = SampleTerrain(x + at.X, y + at.Y, z + at.Z);
            if (_cubeDensity[corner] > Surface)
                mask |= 1 << corner;
        }
        _squareConfiguration[index] = mask;
        _vertIndicesPos[index] = 0;
    }

    /// <summary>A solid block away from the grid's edge shows each face that looks into a cell with space in it.</summary>
    public void SetFacesBloxel(int index)
    {
        var (x, y, z) = GetIndexCoords(index);
        if (_squareConfiguration[index] > 0 || IsEdge(x, _sizeX) || IsEdge(y, _sizeY) || IsEdge(z, _sizeZ))
            return;
        _currentIndex = index;
        var uvOffset = GetBlockUV(Stone);
        for (int face = 0; face < NeighbourTable.Length; face++)
        {
            var step = NeighbourTable[face];
            if (_squareConfiguration[GetIndex(x + step.X, y + step.Y, z + step.Z)] > 0)
                GenerateBloxel(new Vector3(x, y, z), face * QuadCorners.Length, uvOffset);
        }
    }

    /// <summary>One face, of four vertices of its own and two triangles.</summary>
    /// <param name="cornerTableIndex">Four times the face's number.</param>
    public void GenerateBloxel(Vector3 position, int cornerTableIndex, Vector2 uvOffset)
    {
        int first = _vertices.Count;
        var face = CornerTableBloxel[cornerTableIndex / QuadCorners.Length];
        foreach (int corner in QuadCorners)
            AddBloxel(position + CornerTable[face[corner]] - _offset, uvOffset + TileCorners[corner]);
        foreach (int corner in QuadTriangles)
            _triangles.Add(first + corner);
    }

    /// <summary>A vertex, coloured with the heat and cracks of the cell being drawn.</summary>
    public void AddBloxel(Vector3 vertex, Vector2 uv)
    {
        var (heat, cracks) = (_temperature[_currentIndex], _temperatureCracks[_currentIndex]);
        _vertColour.Add(new Colour(heat.X, cracks, heat.Y, 0));
        _vertices.Add(vertex);
        _uvs.Add(uv);
    }

    /// <summary>The lower left corner of the atlas tile of a kind of block.</summary>
    public static Vector2 GetBlockUV(int blockIndex) => ((BlockType)blockIndex).Tile;

    /// <summary>Hands the lists to the mesh, or, when they hold next to nothing, gives the body up.</summary>
    public void BuildMesh()
    {
        if (_vertices.Count <= FewestVertices)
        {
            Get<MeshRenderer>().Enabled = Get<MeshCollider>().Enabled = false;
            IsSpent = true;
        }
        else
        {
            _mesh!.Clear();
            _mesh.SetPositions(CollectionsMarshal.AsSpan(_vertices));
            _mesh.SetIndices(CollectionsMarshal.AsSpan(_triangles));
            _mesh.RecalculateNormals();
            _mesh.SetUvs(0, CollectionsMarshal.AsSpan(_uvs));
            _mesh.SetColours(CollectionsMarshal.AsSpan(_vertColour));
            Get<MeshRenderer>().Mesh = Get<MeshCollider>().Mesh = _mesh;
        }
        ClearMeshData();
    }

    public void ClearMeshData()
    {
        _vertices.Clear();
        _triangles.Clear();
        _uvs.Clear();
        _vertColour.Clear();
    }

    /// <summary>The density of a cell.</summary>
    public float SampleTerrain(int x, int y, int z) => _density[GetIndex(x, y, z)];

    public int GetIndex(int x, int y, int z) => z + _sizeZ * (y + x * _sizeY);

    public (int X, int Y, int Z) GetIndexCoords(int index) =>
        (index / (_sizeY * _sizeZ), index % (_sizeY * _sizeZ) / _sizeZ, index % _sizeZ);

    protected override void OnUpdate()
    {
        if (_velocity.Length() < TopSpeed)
            _velocity *= 1 + GainPerSecond * Time.Delta;
        Rigidbody!.Velocity = _velocity;
        base.OnUpdate();
    }

    private static bool IsCore(int coordinate, int size) => coordinate >= CoreMargin && coordinate < size - CoreMargin;

    private static bool IsEdge(int coordinate, int size) => coordinate == 0 || coordinate == size - 1;
}
