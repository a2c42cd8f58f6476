namespace Kestrane.Content;

/// <summary>A made-up surface: layers laid one over another, each reading and changing what the earlier ones left.</summary>
internal sealed class Landscape(int seed) : PlanetSurface
{
    private const float HeightsPerRadius = 100;

    private readonly List<Layer> _layers = [];

    public delegate void Layer(Vector3 direction, ref Ground ground);

    /// <summary>A seed for the next layer that no other layer has.</summary>
    public int NextSeed => seed * 1000 + _layers.Count * 20;

    public Landscape With(Layer layer)
    {
        _layers.Add(layer);
        return this;
    }

    public override Ground Survey(Vector3 direction)
    {
        var ground = new Ground();
        foreach (var layer in _layers)
            layer(direction, ref ground);
        return ground;
    }

    public override SurfaceMaps Maps(int width)
    {
        int height = width / 2;
        Ground[]? places = null;
        int unbaked = 2;
        return new(
            Map(TextureFormat.Colour, (x, y) => Place(x, y).Colour.WithAlpha(1)),
            Map(TextureFormat.Data, Terrain)
        );

        // Both maps come from one pass over the surface, which is let go when the second has been made.
        Texture Map(TextureFormat format, Func<int, int, Colour> texel)
        {
            return new(width, height, format, Fill) { Wrap = TextureWrap.Globe, Filter = TextureFilter.Mipmapped };

            void Fill(Texture map)
            {
                places ??= Explore(width, height);
                map.Fill((x, y, _) => texel(x, y));
                places = --unbaked == 0 ? null : places;
            }
        }

        ref Ground Place(int x, int y) => ref places![Math.Clamp(y, 0, height - 1) * width + (x + width) % width];

        Colour Terrain(int x, int y)
        {
            float run = 2 * MathF.Tau / width * HeightsPerRadius;
            float east = (Place(x + 1, y).Height - Place(x - 1, y).Height) / (run * float.SinPi((y + 0.5f) / height));
            float north = (Place(x, y + 1).Height - Place(x, y - 1).Height) / run;
            ref var here = ref Place(x, y);
            float sea = here.Sea * Scalar.Clamp01(1 - here.Lights * 4);
            return new(0.5f + east / 2, 0.5f + north / 2, 0.5f + (here.Lights - sea) / 2, here.Ice);
        }
    }

    private Ground[] Explore(int width, int height)
    {
        var places = new Ground[width * height];
        Parallel.For(
            0,
            height,
            y =>
            {
                for (int x = 0; x < width; x++)
                    places[y * width + x] = Survey(Globe.Direction(new((x + 0.5f) / width, (y + 0.5f) / height)));
            }
        );
        return places;
    }
}
