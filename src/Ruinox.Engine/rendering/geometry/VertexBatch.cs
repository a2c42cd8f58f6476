namespace Kestrane.Engine.Rendering;

/// <summary>All of a frame's throw-away geometry, gathered in one buffer so that it is uploaded once.</summary>
public sealed class VertexBatch
{
    private BatchVertex[] _vertices;
    private int[] _indices;
    private int _takenIndices;

    public VertexBatch()
        : this(room: 1024) { }

    /// <param name="room">Vertices to make room for at first, and half as many triangles.</param>
    internal VertexBatch(int room) => (_vertices, _indices) = (new BatchVertex[room], new int[room * 3 / 2]);

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<BatchVertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    /// <summary>Room for vertices, to be filled before anything else is added. The first has the index <see cref="VertexCount"/> had.</summary>
    public Span<BatchVertex> AddVertices(int count) => Append(ref _vertices, (VertexCount += count) - count, count);

    /// <summary>Room for indices, three to a triangle or one to a point, counted from the start of the batch.</summary>
    public Span<int> AddIndices(int count) => Append(ref _indices, (IndexCount += count) - count, count);

    /// <summary>Adds vertices with an index each, in order, to be drawn as points.</summary>
    public void AddPoints(ReadOnlySpan<BatchVertex> points)
    {
        int first = VertexCount;
        points.CopyTo(AddVertices(points.Length));
        Span<int> indices = AddIndices(points.Length);
        for (int i = 0; i < indices.Length; i++)
            indices[i] = first + i;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Span<int> corners = AddIndices(3);
        (corners[0], corners[1], corners[2]) = (a, b, c);
    }

    /// <summary>Room for four vertices a quad, already indexed: bottom left, top left, top right, bottom right.</summary>
    public Span<BatchVertex> AddQuads(int count)
    {
        Span<int> indices = AddIndices(count * 6);
        for (int i = 0, first = VertexCount; i < indices.Length; i += 6, first += 4)
        {
            (indices[i], indices[i + 1], indices[i + 2]) = (first, first + 1, first + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (first, first + 2, first + 3);
        }
        return AddVertices(count * 4);
    }

    /// <summary>Adds a copy of another batch's triangles.</summary>
    internal void Append(VertexBatch other)
    {
        int offset = VertexCount;
        other.Vertices.CopyTo(AddVertices(other.VertexCount));
        Span<int> indices = AddIndices(other.IndexCount);
        ReadOnlySpan<int> source = other.Indices;
        for (int i = 0; i < indices.Length; i++)
            indices[i] = source[i] + offset;
    }

    public void Clear() => VertexCount = IndexCount = _takenIndices = 0;

    /// <summary>The indices added since the last call.</summary>
    internal (int First, int Count) TakeIndices()
    {
        int first = _takenIndices;
        _takenIndices = IndexCount;
        return (first, IndexCount - first);
    }

    /// <summary>Adds a copy of a run of the indices at the end. It counts as taken, so that no later draw takes it again.</summary>
    internal void Repeat(int first, int count)
    {
        Span<int> copy = AddIndices(count);
        _indices.AsSpan(first, count).CopyTo(copy);
        _takenIndices = IndexCount;
    }

    private static Span<T> Append<T>(ref T[] items, int start, int count)
    {
        if (start + count > items.Length)
            Array.Resize(ref items, Math.Max(start + count, items.Length * 2));
        return items.AsSpan(start, count);
    }
}
