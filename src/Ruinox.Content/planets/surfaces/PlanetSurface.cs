namespace Kestrane.Content;

/// <summary>The one description of a planet's face, from which its maps, its icon and its start values all follow.</summary>
internal abstract class PlanetSurface
{
    /// <summary>The slope, in rise over run, at which the terrain map's channels run out. The shader has the same.</summary>
    private const float SteepestSlope = 1;

    private const float HeightsPerRadius = 100;

    /// <summary>The ground under a unit direction. Called on many threads at once.</summary>
    public abstract Ground At(Vector3 direction);

    /// <summary>Like <see cref="At"/>, but only people, ice and sea count, and as an average over a shell vertex's share.</summary>
    public virtual Ground Survey(Vector3 direction) => At(direction);

    /// <summary>The colours, and the terrain: slope east and north in red and green, sea below and lights above 0.5 in blue, ice in alpha.</summary>
    public virtual (Texture Colours, Texture Terrain) Maps(int width)
    {
        int height = width / 2;
        Ground[]? places = null;
        int unbaked = 2;
        return (Map(TextureFormat.Colour, (x, y) => Place(x, y).Colour.WithAlpha(1)), Map(TextureFormat.Data, Terrain));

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
            float run = 2 * MathF.Tau / width * HeightsPerRadius * SteepestSlope;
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
                    places[y * width + x] = At(Globe.Direction(new((x + 0.5f) / width, (y + 0.5f) / height)));
            }
        );
        return places;
    }
}
