namespace Kestrane.Planets;

/// <summary>
/// The shell's vertices sorted into cubes, so that a small hit visits the few hundred it can reach rather than all ten
/// thousand. Built once for each shell, as its vertices never move.
/// </summary>
public sealed class VertexGrid
{
    private const float CellSize = 2;

    private readonly Vector3 _origin;
    private readonly Int3 _size;

    /// <summary>Where each cell's run of vertices begins in <see cref="_vertices"/>; one more at the end.</summary>
    private readonly int[] _starts;
    private readonly int[] _vertices;
    private readonly int[] _found;

    public VertexGrid(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        _origin = points.IsEmpty ? Vector3.Zero : min;
        _size = points.IsEmpty ? new Int3(1) : Int3.Max(Int3.Floor((max - min) / CellSize) + new Int3(1), new Int3(1));

        _starts = new int[_size.Volume + 1];
        foreach (var point in points)
            _starts[CellOf(point) + 1]++;
        for (int cell = 0; cell < _size.Volume; cell++)
            _starts[cell + 1] += _starts[cell];

        _vertices = new int[points.Length];
        var next = _starts[..^1];
        for (int vertex = 0; vertex < points.Length; vertex++)
            _vertices[next[CellOf(points[vertex])]++] = vertex;
        _found = new int[points.Length];
    }

    public int Count => _vertices.Length;

    /// <summary>
    /// The vertices in the cubes that a sphere touches: every one within <paramref name="reach"/> of
    /// <paramref name="centre"/>, and some beyond it. The array is reused by the next call.
    /// </summary>
    public ArraySegment<int> Near(Vector3 centre, float reach)
    {
        var low = Int3.Max(Int3.Floor((centre - new Vector3(reach) - _origin) / CellSize), default);
        var high = Int3.Min(Int3.Floor((centre + new Vector3(reach) - _origin) / CellSize), _size - new Int3(1));
        int found = 0;
        if (low.Z > high.Z)
            return new(_found, 0, 0);
        for (int x = low.X; x <= high.X; x++)
        for (int y = low.Y; y <= high.Y; y++)
        {
            int row = (x * _size.Y + y) * _size.Z;
            var (first, end) = (_starts[row + low.Z], _starts[row + high.Z + 1]);
            _vertices.AsSpan(first, end - first).CopyTo(_found.AsSpan(found));
            found += end - first;
        }
        return new(_found, 0, found);
    }

    private int CellOf(Vector3 point)
    {
        var cell = Int3.Min(Int3.Floor((point - _origin) / CellSize), _size - new Int3(1));
        return (cell.X * _size.Y + cell.Y) * _size.Z + cell.Z;
    }
}
