using Kestrane.Engine.Jobs;

namespace Kestrane.Engine.Physics;

/// <summary>
/// Triangles sorted into a uniform grid. Building is two linear passes into arrays that are kept, which is what lets
/// a planet under fire replace its collider every other frame.
/// </summary>
internal sealed class TriangleGrid
{
    private const int MaxCellsPerAxis = 64;
    private const int MostCells = MaxCellsPerAxis * MaxCellsPerAxis * MaxCellsPerAxis;
    private const float CellsPerTriangle = 1.5f;

    // Below this many triangles a sort is too short to share; above it, the grid is cut into at most this many slabs.
    private const int TrianglesPerSlab = 4096;
    private const int MostSlabs = 8;
    private const int TrianglesPerBatch = 4096;

    // An entry is a triangle's index above three flags: is this the first cell it reaches along x, along y, along z?
    private const int FlagBits = 3;
    private const int AllAxes = 0b111;

    private Triangle[] _triangles = [];
    private (Int3 First, Int3 Last)[] _extents = [];

    /// <summary>The first and last layer of cells along z that each triangle reaches, in a byte each.</summary>
    private ushort[] _layers = [];
    private int[] _cellStarts = [];
    private int[] _entries = [];
    private int _count;
    private int _room;
    private Int3 _cells;
    private float _cellsPerUnit;

    public ReadOnlySpan<Triangle> Triangles => _triangles.AsSpan(0, _count);

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Whether a build may share its sort among the cores, which it checks before each pass. A build in the
    /// background leaves the cores to the frame until the frame waits for it.
    /// </summary>
    public bool MayShare
    {
        get => Volatile.Read(ref _mayShare);
        set => Volatile.Write(ref _mayShare, value);
    }

    private bool _mayShare = true;

    public float CellSize => 1 / _cellsPerUnit;

    /// <summary>
    /// Copies the triangles that have an area. Storage that must grow makes room for <paramref name="room"/> triangles at
    /// once, so that a mesh that is known to grow regrows none of it.
    /// </summary>
    public void Build(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, int room = 0)
    {
        _room = room;
        Reserve(ref _triangles, indices.Length / 3, room);
        _count = 0;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (!triangle.HasArea)
                continue;
            _triangles[_count++] = triangle;
            min = Vector3.MinNative(min, triangle.Min);
            max = Vector3.MaxNative(max, triangle.Max);
        }

        // The margin gives a flat mesh some thickness, and keeps the outermost faces off the grid's own.
        Bounds = _count == 0 ? default : new Bounds(min, max).Grown((max - min).LargestComponent * 1e-4f);
        if (_count == 0)
            return;
        ChooseCells();
        SortIntoCells();
    }

    /// <summary>Each triangle that shares a cell with the box, once.</summary>
    public Search Near(Bounds box) => new(this, box);

    /// <summary>The nearest hit within <paramref name="reach"/>, both in lengths of the direction.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float reach,
        bool backFaces,
        out float distance,
        out Triangle struck
    )
    {
        (distance, struck) = (reach, default);
        Vector3 inverse = RayDistance.Invert(direction);
        if (_count == 0 || !RayDistance.ThroughBox(origin, inverse, reach, Bounds, out float enter, out _))
            return false;

        // Start again from the grid's edge, so that a distant origin costs no precision.
        enter = MathF.Max(enter, 0);
        origin += direction * enter;
        float nearest = reach - enter;
        bool found = false;

        Int3 cell = CellAt(origin);
        var step = new Int3(inverse.X < 0 ? -1 : 1, inverse.Y < 0 ? -1 : 1, inverse.Z < 0 ? -1 : 1);
        Vector3 stride = Vector3.Abs(inverse) * CellSize;
        Vector3 walls = (Bounds.Min + (Vector3)(cell + Int3.Max(step, default)) * CellSize - origin) * inverse;
        (int x, int y, int z) = cell;
        while ((uint)x < _cells.X && (uint)y < _cells.Y && (uint)z < _cells.Z)
        {
            int index = IndexOf(x, y, z);
            for (int i = _cellStarts[index]; i < _cellStarts[index + 1]; i++)
            {
                ref readonly Triangle triangle = ref _triangles[_entries[i] >> FlagBits];
                if (triangle.Raycast(origin, direction, backFaces, out float along) && along <= nearest)
                    (nearest, struck, found) = (along, triangle, true);
            }

            float wall = float.MinNative(walls.X, float.MinNative(walls.Y, walls.Z));
            if (wall > nearest)
                break;
            if (wall == walls.X)
                (x, walls.X) = (x + step.X, walls.X + stride.X);
            else if (wall == walls.Y)
                (y, walls.Y) = (y + step.Y, walls.Y + stride.Y);
            else
                (z, walls.Z) = (z + step.Z, walls.Z + stride.Z);
        }
        distance = enter + nearest;
        return found;
    }

    private void ChooseCells()
    {
        Vector3 size = Bounds.Size;
        float even = MathF.Cbrt(_count * CellsPerTriangle / (size.X * size.Y * size.Z));
        _cellsPerUnit = MathF.Min(even, MaxCellsPerAxis / size.LargestComponent);
        _cells = Int3.Max(Int3.Ceiling(size * _cellsPerUnit), new Int3(1));
    }

    /// <summary>
    /// A counting sort: size every cell, then fill each from its end. The grid is cut into slabs along z, which are
    /// contiguous runs of cells, and each core sizes and fills its own slabs, taking the triangles in the same order as
    /// one core would: the result is the same however the work is shared.
    /// </summary>
    private void SortIntoCells()
    {
        Reserve(ref _extents, _count, _room);
        Reserve(ref _layers, _count, _room);
        Reserve(ref _cellStarts, _cells.Volume + 1, Math.Min(AtRoom(_cells.Volume + 1), MostCells + 1));
        _cellStarts.AsSpan(0, _cells.Volume + 1).Clear();
        ParallelFor.Run(new Measure(this), _count, MayShare ? TrianglesPerBatch : int.MaxValue);
        int slabs = Slabs();
        ParallelFor.Run(new Count(this, slabs), slabs, 1);

        int total = 0;
        foreach (ref int start in _cellStarts.AsSpan(0, _cells.Volume + 1))
            start = total += start;
        Reserve(ref _entries, total, AtRoom(total));
        slabs = Slabs();
        ParallelFor.Run(new Fill(this, slabs), slabs, 1);
    }

    /// <summary>Each pass may be cut differently: a cell's share of the triangles comes out the same either way.</summary>
    private int Slabs() => !MayShare || _count < TrianglesPerSlab ? 1 : Math.Min(_cells.Z, MostSlabs);

    /// <summary>Visits the cells of slab <paramref name="slab"/> of <paramref name="slabs"/> that each triangle reaches, in the triangles' order.</summary>
    private void InSlab<TVisit>(int slab, int slabs, TVisit visit)
        where TVisit : struct, ICellVisit
    {
        int low = slab * _cells.Z / slabs;
        int high = (slab + 1) * _cells.Z / slabs - 1;
        ReadOnlySpan<ushort> layers = _layers.AsSpan(0, _count);
        for (int i = 0; i < layers.Length; i++)
        {
            int first = layers[i] & 0xFF;
            int last = layers[i] >> 8;
            if (last < low || first > high)
                continue;
            (Int3 from, Int3 to) = _extents[i];
            for (int z = Math.Max(first, low); z <= Math.Min(last, high); z++)
            for (int y = from.Y; y <= to.Y; y++)
            for (int x = from.X; x <= to.X; x++)
                visit.Visit(this, i, from, x, y, z);
        }
    }

    private interface ICellVisit
    {
        void Visit(TriangleGrid grid, int triangle, Int3 first, int x, int y, int z);
    }

    private readonly struct Measure(TriangleGrid grid) : IJob
    {
        public void Execute(int index)
        {
            ref readonly Triangle triangle = ref grid._triangles[index];
            (Int3 first, Int3 last) = grid._extents[index] = (grid.CellAt(triangle.Min), grid.CellAt(triangle.Max));
            grid._layers[index] = (ushort)(first.Z | last.Z << 8);
        }
    }

    private readonly struct Count(TriangleGrid grid, int slabs) : IJob, ICellVisit
    {
        public void Execute(int index) => grid.InSlab(index, slabs, this);

        public void Visit(TriangleGrid grid, int triangle, Int3 first, int x, int y, int z) =>
            grid._cellStarts[grid.IndexOf(x, y, z)]++;
    }

    private readonly struct Fill(TriangleGrid grid, int slabs) : IJob, ICellVisit
    {
        public void Execute(int index) => grid.InSlab(index, slabs, this);

        public void Visit(TriangleGrid grid, int triangle, Int3 first, int x, int y, int z) =>
            grid._entries[--grid._cellStarts[grid.IndexOf(x, y, z)]] = triangle << FlagBits | AxesAt(first, x, y, z);
    }

    private Int3 CellAt(Vector3 point)
    {
        Vector3 cell = Vector3.ClampNative(
            (point - Bounds.Min) * _cellsPerUnit,
            Vector3.Zero,
            (Vector3)_cells - Vector3.One
        );
        return new Int3((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private int IndexOf(int x, int y, int z) => x + _cells.X * (y + _cells.Y * z);

    private static int AxesAt(Int3 first, int x, int y, int z) =>
        (x == first.X ? 1 : 0) | (y == first.Y ? 2 : 0) | (z == first.Z ? 4 : 0);

    /// <summary>
    /// What a length that goes with this many triangles may come to with the room's worth of them. The cells shrink as
    /// triangles are added, so each triangle reaches more of them: half again covers that.
    /// </summary>
    private int AtRoom(int length) => _count < _room ? (int)((long)length * 3 * _room / (2 * _count)) : length;

    /// <summary>Grows by half again, or to <paramref name="room"/> if that is more.</summary>
    private static void Reserve<T>(ref T[] array, int length, int room)
    {
        if (array.Length < length)
            array = new T[Math.Max(length + length / 2, room)];
    }

    /// <summary>Walks the cells of a box. A triangle is reported only from the first cell that the two share.</summary>
    public struct Search
    {
        private readonly TriangleGrid _grid;
        private readonly Int3 _first;
        private readonly Int3 _last;
        private int _x;
        private int _y;
        private int _z;
        private int _axesAtFirst;
        private int _next;
        private int _end;

        internal Search(TriangleGrid grid, Bounds box)
        {
            _grid = grid;
            bool empty = grid._count == 0 || !box.Overlaps(grid.Bounds);
            (_first, _last) = empty ? (default, new Int3(-1)) : (grid.CellAt(box.Min), grid.CellAt(box.Max));
            (_x, _y, _z) = (_first.X - 1, _first.Y, _first.Z);
        }

        public readonly ref readonly Triangle Current => ref _grid._triangles[_grid._entries[_next - 1] >> FlagBits];

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            do
            {
                while (_next < _end)
                    if (((_grid._entries[_next++] | _axesAtFirst) & AllAxes) == AllAxes)
                        return true;
            } while (NextCell());
            return false;
        }

        private bool NextCell()
        {
            if (++_x > _last.X)
                (_x, _y) = (_first.X, _y + 1);
            if (_y > _last.Y)
                (_y, _z) = (_first.Y, _z + 1);
            if (_z > _last.Z)
                return false;

            int index = _grid.IndexOf(_x, _y, _z);
            (_next, _end) = (_grid._cellStarts[index], _grid._cellStarts[index + 1]);
            _axesAtFirst = AxesAt(_first, _x, _y, _z);
            return true;
        }
    }
}
