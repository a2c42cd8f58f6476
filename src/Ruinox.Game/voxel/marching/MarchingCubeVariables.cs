using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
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

    /// <summary>The cells looked at together when seeking the surface, one bit of a mask each.</summary>
    private const int CellsPerBlock = 32;

    /// <summary>The most vertices that one cell can add: one on each of its edges.</summary>
    private const int MostVerticesPerCell = 12;

    private static readonly Vector3[] CornerOffsets = [.. CornerTable.Select(corner => (Vector3)corner)];

    /// <summary>The edges that each case's triangles use, one after another, each once, in the order first used.</summary>
    private static readonly byte[] CaseEdges = [.. TriangleTable.SelectMany(edges => edges.Distinct())];
    private static readonly int[] CaseEdgeStarts = Starts(TriangleTable.Select(edges => edges.Distinct().Count()));

    /// <summary>The corners of each case's triangles, as places in its run of <see cref="CaseEdges"/>.</summary>
    private static readonly byte[] CaseCorners =
    [
        .. TriangleTable.SelectMany(edges => edges.Select(edge => (byte)edges.Distinct().ToList().IndexOf(edge))),
    ];
    private static readonly int[] CaseStarts = Starts(TriangleTable.Select(edges => edges.Length));

    private readonly Edge[] _edges;
    private readonly int[] _cornerSteps;
    private readonly byte[] _emptyMask;
    private readonly byte[] _skipMask;
    private readonly byte[] _cases;

    /// <summary>One more than the index of the vertex in each slot; 0 while it has none.</summary>
    private readonly int[] _slots;

    /// <summary>The vertex on each edge that the cell being marched uses.</summary>
    private readonly int[] _cellVertices = new int[MostVerticesPerCell];

    private Vector3[] _vertices = [];
    private Source[] _sources = [];
    private int[] _triangles = [];
    private int _vertexCount;
    private int _indexCount;

    public MarchingCubeVariables(VoxelGrid grid)
    {
        Grid = grid;
        _cornerSteps = [.. CornerTable.Select(grid.IndexOf)];
        _edges = [.. EdgeIndexes.Select(ends => new Edge(grid, ends.Low, ends.High))];
        _slots = new int[grid.Count * SlotsPerVoxel];

        // Padded, so that the last vector or block of cells can be read and written whole.
        _cases = new byte[grid.Count + Math.Max(Vector<byte>.Count, CellsPerBlock)];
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
    public Span<Vector3> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Triangles => _triangles.AsSpan(0, _indexCount);

    /// <summary>The voxel that a vertex lies in: the one at or below it on each axis.</summary>
    public int VoxelOf(int vertex) => _sources[vertex].Slot / SlotsPerVoxel;

    /// <summary>The first cell that used a vertex.</summary>
    public int CellOf(int vertex) => _sources[vertex].Cell;

    /// <summary>Makes room for a surface of this size, so that marching one allocates nothing.</summary>
    public void Reserve(int vertices, int triangles)
    {
        EnsureRoom(ref _vertices, vertices);
        EnsureRoom(ref _sources, vertices);
        EnsureRoom(ref _triangles, triangles * 3);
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
        MarkEmpty(density[..Grid.Count], _emptyMask);

        for (var i = 0; i < Grid.Count; i += Vector<byte>.Count)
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
        foreach (var source in _sources.AsSpan(0, _vertexCount))
            _slots[source.Slot] = 0;
        _vertexCount = 0;
        _indexCount = 0;

        // The cells are visited in index order, so their coordinates can follow them a row at a time.
        var (rowLength, rowsPerSlice) = (Grid.Size.Z, Grid.Size.Y);
        var (row, slice, rowStart) = (0, 0, 0);
        for (var block = 0; block < Grid.Count; block += CellsPerBlock)
        {
            for (var crossed = SurfaceCells(block); crossed != 0; crossed &= crossed - 1)
            {
                var cell = block + BitOperations.TrailingZeroCount(crossed);
                for (; cell - rowStart >= rowLength; rowStart += rowLength)
                {
                    if (++row == rowsPerSlice)
                        (row, slice) = (0, slice + 1);
                }
                var origin = new Vector3(slice, row, cell - rowStart) - Grid.Offset;
                MarchCube(density, cell, origin, _cases[cell]);
            }
        }
    }

    /// <summary>A bit for each cell of the block that the surface passes through.</summary>
    private uint SurfaceCells(int block)
    {
        var cases = Vector256.Create<byte>(_cases.AsSpan(block, CellsPerBlock));
        var outside =
            Vector256.Equals(cases, Vector256.Create(SolidCase)) | Vector256.Equals(cases, Vector256.Create(EmptyCase));
        return ~outside.ExtractMostSignificantBits();
    }

    private void MarchCube(ReadOnlySpan<float> density, int cell, Vector3 origin, byte cellCase)
    {
        if (_vertexCount + MostVerticesPerCell > _vertices.Length)
        {
            Grow(ref _vertices, _vertexCount + MostVerticesPerCell);
            Grow(ref _sources, _vertexCount + MostVerticesPerCell);
        }
        var corners = CaseCorners.AsSpan(CaseStarts[cellCase]..CaseStarts[cellCase + 1]);
        if (_indexCount + corners.Length > _triangles.Length)
            Grow(ref _triangles, _indexCount + corners.Length);

        // Each edge is looked up once, in the order that its triangles first use it, so vertices keep that order.
        var vertices = _cellVertices.AsSpan();
        var edges = CaseEdges.AsSpan(CaseEdgeStarts[cellCase]..CaseEdgeStarts[cellCase + 1]);
        for (var i = 0; i < edges.Length; i++)
            vertices[i] = VertexOn(density, cell, origin, _edges[edges[i]]);

        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]]);

            // Where the surface passes through a voxel, triangles shrink to lines.
            if (a != b && b != c && c != a)
            {
                _triangles[_indexCount] = a;
                _triangles[_indexCount + 1] = b;
                _triangles[_indexCount + 2] = c;
                _indexCount += 3;
            }
        }
    }

    /// <param name="origin">Where the cell's own voxel stands.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int VertexOn(ReadOnlySpan<float> density, int cell, Vector3 origin, in Edge edge)
    {
        var known = _slots[cell * SlotsPerVoxel + edge.SlotStep];
        return known > 0 ? known - 1 : NewVertexOn(density, cell, origin, edge);
    }

    /// <summary>Finds where the surface crosses an edge that no cell before has used.</summary>
    private int NewVertexOn(ReadOnlySpan<float> density, int cell, Vector3 origin, in Edge edge)
    {
        var (low, high) = (cell + edge.LowStep, cell + edge.HighStep);
        var along = (VoxelField.Surface - density[low]) / (density[high] - density[low]);
        return along switch
        {
            < WeldDistance => Vertex(cell, low * SlotsPerVoxel + OwnSlot, origin + edge.Low),
            > 1 - WeldDistance => Vertex(cell, high * SlotsPerVoxel + OwnSlot, origin + edge.High),
            _ => Vertex(cell, cell * SlotsPerVoxel + edge.SlotStep, origin + edge.Low + edge.Direction * along),
        };
    }

    private int Vertex(int cell, int slot, Vector3 position)
    {
        if (_slots[slot] == 0)
        {
            _vertices[_vertexCount] = position;
            _sources[_vertexCount] = new Source(slot, cell);
            _slots[slot] = ++_vertexCount;
        }
        return _slots[slot] - 1;
    }

    /// <summary>Sets each byte to all ones where its voxel is empty, and to zero where it is solid.</summary>
    private static void MarkEmpty(ReadOnlySpan<float> density, Span<byte> empty)
    {
        var i = 0;
        for (; i + Vector256<byte>.Count <= density.Length; i += Vector256<byte>.Count)
        {
            var quarters = MemoryMarshal.Cast<float, Vector256<float>>(density.Slice(i, Vector256<byte>.Count));
            var low = Vector256.Narrow(IsEmpty(quarters[0]), IsEmpty(quarters[1]));
            var high = Vector256.Narrow(IsEmpty(quarters[2]), IsEmpty(quarters[3]));
            Vector256.Narrow(low, high).AsByte().CopyTo(empty[i..]);
        }
        for (; i < density.Length; i++)
            empty[i] = (byte)-(density[i] > VoxelField.Surface ? 1 : 0);

        static Vector256<int> IsEmpty(Vector256<float> densities) =>
            Vector256.GreaterThan(densities, Vector256.Create(VoxelField.Surface)).AsInt32();
    }

    /// <summary>Where each run starts in the runs laid end to end, and where the last one ends.</summary>
    private static int[] Starts(IEnumerable<int> lengths)
    {
        List<int> starts = [0];
        foreach (var length in lengths)
            starts.Add(starts[^1] + length);
        return [.. starts];
    }

    /// <summary>Grows a buffer to hold at least <paramref name="count"/> items, keeping those it has.</summary>
    private static void EnsureRoom<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count)
            Array.Resize(ref buffer, count);
    }

    /// <summary>Doubles a full buffer, as a list would, or more where that is not enough.</summary>
    private static void Grow<T>(ref T[] buffer, int count) =>
        EnsureRoom(ref buffer, Math.Max(2 * buffer.Length, count));

    /// <summary>The slot a vertex was made for, and the first cell that used it.</summary>
    private readonly record struct Source(int Slot, int Cell);

    /// <summary>An edge of a cell: its ends as steps from the cell's index and as offsets from its voxel.</summary>
    private readonly struct Edge(VoxelGrid grid, int lowCorner, int highCorner)
    {
        public readonly int LowStep = grid.IndexOf(CornerTable[lowCorner]);
        public readonly int HighStep = grid.IndexOf(CornerTable[highCorner]);
        public readonly Vector3 Low = CornerOffsets[lowCorner];
        public readonly Vector3 High = CornerOffsets[highCorner];
        public readonly Vector3 Direction = CornerOffsets[highCorner] - CornerOffsets[lowCorner];

        /// <summary>The step from the cell's first slot to the slot of this edge's vertex: on the low end's own axis.</summary>
        public readonly int SlotStep =
            SlotsPerVoxel * grid.IndexOf(CornerTable[lowCorner])
            + (CornerTable[highCorner].Y - CornerTable[lowCorner].Y)
            + 2 * (CornerTable[highCorner].Z - CornerTable[lowCorner].Z);
    }
}
