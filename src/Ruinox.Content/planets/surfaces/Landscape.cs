namespace Kestrane.Content;

/// <summary>A made-up surface: layers laid one over another, each reading and changing what the earlier ones left.</summary>
internal sealed class Landscape(int seed) : PlanetSurface
{
    private readonly List<Layer> _layers = [];

    public delegate void Layer(Vector3 direction, ref Ground ground);

    /// <summary>A seed for the next layer that no other layer has.</summary>
    public int NextSeed => seed * 1000 + _layers.Count * 20;

    public Landscape With(Layer layer)
    {
        _layers.Add(layer);
        return this;
    }

    public override Ground At(Vector3 direction)
    {
        var ground = new Ground();
        foreach (var layer in _layers)
            layer(direction, ref ground);
        return ground;
    }
}
