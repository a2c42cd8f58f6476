using System.Runtime.InteropServices;
using static Kestrane.Voxels.LookupTables;

namespace Kestrane.Voxels;

/// <summary>
/// Turns a grid of densities into a welded triangle mesh by marching cubes, into buffers that it keeps. A vertex is
/// known by the edge it lies on, so welding is an array read; a whole planet then takes less time than waking threads.
/// </summary>
public sealed class MarchingCubeVariables
{
    /// <summary>A vertex this near to a voxel is moved onto it, and welded with the others there.</summary>
    private const float WeldDistance = 0.001f;

    /// <summary>Each voxel has a vertex slot for each of its three edges, and this one for itself.</summary>
    private const int OwnSlot = 3;
    private const int SlotsPerVoxel = 4;

    private readonly Edge[] _edges;
    private readonly int[] _cornerSteps;
    private readonly byte[] _emptyMask;
    private readonly byte[] _skipMask;
    private readonly byte[] _cases;

    /// <summary>One more than the index of the vertex in each slot; 0 while it has none.</summary>
    private readonly int[] _slots;
    private readonly List<(int Slot, int Cell)> _sources = [];
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];

    public MarchingCubeVariables(VoxelGrid grid)
    {
        Grid = grid;
        _cornerSteps = [.. CornerTable.Select(grid.IndexOf)];
        _edges = [.. EdgeIndexes.Select(ends => new Edge(grid, CornerTable[ends.Low], CornerTable[ends.High]))];
        _slots = new int[grid.Count * SlotsPerVoxel];

        // Padded, so that the last vector of cells can be read and written whole.
        _cases = new byte[grid.Count + Vector<byte>.Count];
        _skipMask = new byte[_cases.Length];
        _emptyMask = new byte[_cases.Length + _cornerSteps.Max()];
        MarchOnly(Enumerable.Range(0, grid.Count));
    }

    public VoxelGrid Grid { get; }

    /// <summary>The number of cells with at least one solid corner.</summary>
    public int Mass { get; private set; }

    /// <summary>The case of the cell at each voxel. A cell that is not marched reads as empty.</summary>
    public ReadOnlySpan<byte> Cases => _cases.AsSpan(0, Grid.Count);

    /// <summary>Positions about the grid's centre. The caller may bend them.</summary>
    public Span<Vector3> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    /// <summary>The voxel that a vertex lies in: the one at or below it on each axis.</summary>
    public int VoxelOf(int vertex) => _sources[vertex].Slot / SlotsPerVoxel;

    /// <summary>The first cell that used a vertex.</summary>
    public int CellOf(int vertex) => _sources[vertex].Cell;

    /// <summary>Makes room for a surface of this size, so that marching one allocates nothing.</summary>
    public void Reserve(int vertices, int triangles)
    {
        _sources.EnsureCapacity(vertices);
        _vertices.EnsureCapacity(vertices);
        _triangles.EnsureCapacity(triangles * 3);
    }

    /// <summary>From now on, treats the cells of all other voxels as empty.</summary>
    public void MarchOnly(IEnumerable<int> voxels)
    {
        Array.Fill(_skipMask, EmptyCase);
        foreach (var voxel in voxels)
        {
            if (Grid.StartsCell(Grid.CoordsOf(voxel)))
                _skipMask[voxel] = 0;
        }
    }

    /// <summary>Finds <see cref="Cases"/> and <see cref="Mass"/> without making triangles.</summary>
    public void Classify(ReadOnlySpan<float> density)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(density.Length, Grid.Count);
        var empty = _emptyMask.AsSpan(0, Grid.Count);
        for (var i = 0; i < empty.Length; i++)
            empty[i] = (byte)-(density[i] > VoxelField.Surface ? 1 : 0);

        for (var i = 0; i < empty.Length; i += Vector<byte>.Count)
        {
            var cases = new Vector<byte>(_skipMask, i);
            for (var corner = 0; corner < _cornerSteps.Length; corner++)
                cases |= new Vector<byte>(_emptyMask, i + _cornerSteps[corner]) & new Vector<byte>((byte)(1 << corner));
            cases.CopyTo(_cases, i);
        }
        Mass = Grid.Count - Cases.Count(EmptyCase);
    }

    /// <summary>Replaces the last mesh with the surface of <paramref name="density"/>.</summary>
    public void March(ReadOnlySpan<float> density)
    {
        Classify(density);
        foreach (var (slot, _) in _sources)
            _slots[slot] = 0;
        _sources.Clear();
        _vertices.Clear();
        _triangles.Clear();

        var cases = Cases;
        for (var cell = 0; cases[cell..].IndexOfAnyExcept(SolidCase, EmptyCase) is >= 0 and var skipped; cell++)
        {
            cell += skipped;
            MarchCube(density, cell, TriangleTable[cases[cell]].AsSpan());
        }
    }

    private void MarchCube(ReadOnlySpan<float> density, int cell, ReadOnlySpan<byte> edges)
    {
        for (var i = 0; i < edges.Length; i += 3)
        {
            var a = VertexOn(density, cell, _edges[edges[i]]);
            var b = VertexOn(density, cell, _edges[edges[i + 1]]);
            var c = VertexOn(density, cell, _edges[edges[i + 2]]);

            // Where the surface passes through a voxel, triangles shrink to lines.
            if (a != b && b != c && c != a)
                _triangles.AddRange(a, b, c);
        }
    }

    private int VertexOn(ReadOnlySpan<float> density, int cell, in Edge edge)
    {
        var (low, high) = (cell + edge.LowStep, cell + edge.HighStep);
        var known = _slots[low * SlotsPerVoxel + edge.Axis];
        if (known > 0)
            return known - 1;

        var along = (VoxelField.Surface - density[low]) / (density[high] - density[low]);
        return along switch
        {
            < WeldDistance => Vertex(cell, low, OwnSlot, Vector3.Zero),
            > 1 - WeldDistance => Vertex(cell, high, OwnSlot, Vector3.Zero),
            _ => Vertex(cell, low, edge.Axis, edge.Direction * along),
        };
    }

    private int Vertex(int cell, int voxel, int place, Vector3 shift)
    {
        var slot = voxel * SlotsPerVoxel + place;
        if (_slots[slot] == 0)
        {
            _vertices.Add(Grid.LocalPositionOf(voxel) + shift);
            _sources.Add((slot, cell));
            _slots[slot] = _vertices.Count;
        }
        return _slots[slot] - 1;
    }

    /// <summary>An edge of a cell, with its ends as steps from the cell's index.</summary>
    private readonly struct Edge(VoxelGrid grid, Int3 low, Int3 high)
    {
        public readonly int LowStep = grid.IndexOf(low);
        public readonly int HighStep = grid.IndexOf(high);
        public readonly int Axis = high.Y - low.Y + 2 * (high.Z - low.Z);
        public readonly Vector3 Direction = high - low;
    }
}
