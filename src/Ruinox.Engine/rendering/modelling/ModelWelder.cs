namespace Kestrane.Engine.Rendering;

/// <summary>Gathers loose triangles into a model, sharing the vertices that are alike.</summary>
/// <param name="vertices">About how many distinct vertices to expect, so that the table need not grow by doubling.</param>
/// <param name="corners">About how many corners will be added.</param>
internal sealed class ModelWelder(int vertices = 0, int corners = 0)
{
    private readonly OrderedDictionary<ModelVertex, int> _indices = new(vertices);
    private readonly List<int> _triangles = new(corners);

    public void Add(params ReadOnlySpan<ModelVertex> corners)
    {
        foreach (var corner in corners)
        {
            _indices.TryAdd(corner, _indices.Count);
            _triangles.Add(_indices[corner]);
        }
    }

    public Model ToModel() => new([.. _indices.Keys], [.. _triangles]);
}
