namespace Kestrane.Engine.Rendering;

/// <summary>Gathers loose triangles into a model, sharing the vertices that are alike.</summary>
internal sealed class ModelWelder
{
    private readonly OrderedDictionary<ModelVertex, int> _indices = [];
    private readonly List<int> _triangles = [];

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
