namespace Kestrane.Content;

/// <summary>A made-up surface: layers laid one over another, each reading and changing what the earlier ones left.</summary>
/// <param name="chart">For a world that is no ball: its layers then get points of the chart, in standard radii, for directions.</param>
internal sealed class Landscape(int seed, Chart? chart = null) : PlanetSurface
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

    public override Ground Survey(Vector3 direction) =>
        GroundAt(chart is null ? direction : PointAt(Globe.Uv(direction)));

    public override SurfaceMaps Maps(int width)
    {
        var (colours, terrain) = Bake(width, withColours: true);
        return new(colours!, terrain);
    }

    /// <summary>The terrain map alone, for a surface whose colours come from elsewhere.</summary>
    public Texture Terrain(int width) => Bake(width, withColours: false).Terrain;

    private (Texture? Colours, Texture Terrain) Bake(int width, bool withColours)
    {
        int height = width / 2;
        if (chart is not null)
        {
            // As many texels, shared out so that they are about square on the body.
            float stretch = MathF.Sqrt(Length(along => new(along, 0.3f)) / Length(along => new(0.5f, along)) / 2);
            (width, height) = (Scalar.Round(width * stretch), Scalar.Round(height / stretch));
        }

        Texel[]? places = null;
        int unbaked = withColours ? 2 : 1;
        var exploring = new Lock();
        Vector2[] runs = [.. Enumerable.Range(0, height).Select(Run)];
        return (
            withColours ? Map(TextureFormat.Colour, (at, x, y) => Place(at, x, y).Colour) : null,
            Map(TextureFormat.Data, TerrainTexel)
        );

        // The maps come from one pass over the surface, which is let go when the last of them has been made. Nothing
        // reads them but the device, so once there they leave memory; should one be read again, the pass is made anew.
        Texture Map(TextureFormat format, Func<Texel[], int, int, Colour> texel)
        {
            return new(width, height, format, Fill)
            {
                Wrap = TextureWrap.Globe,
                Filter = TextureFilter.Mipmapped,
                KeptOnDeviceOnly = true,
            };

            void Fill(Texture map)
            {
                Texel[] surveyed;
                lock (exploring)
                    surveyed = places ??= Explore(width, runs);
                map.Fill((x, y, _) => texel(surveyed, x, y));
                lock (exploring)
                {
                    if (--unbaked <= 0)
                        places = null;
                }
            }
        }

        ref Texel Place(Texel[] at, int x, int y) => ref at[Math.Clamp(y, 0, height - 1) * width + (x + width) % width];

        // The distance across two texels of a row, to the east and to the north.
        Vector2 Run(int y)
        {
            var here = new Vector2(0.5f, (y + 0.5f) / height);
            return new Vector2(Across(new(1f / width, 0)), Across(new(0, 0.5f / height)) * 2) * HeightsPerRadius;

            float Across(Vector2 step) => Vector3.Distance(PointAt(here - step), PointAt(here + step));
        }

        Colour TerrainTexel(Texel[] at, int x, int y)
        {
            float east = (Place(at, x + 1, y).Height - Place(at, x - 1, y).Height) / runs[y].X;
            float north = (Place(at, x, y + 1).Height - Place(at, x, y - 1).Height) / runs[y].Y;
            ref var here = ref Place(at, x, y);
            return new(0.5f + east / 2, 0.5f + north / 2, here.Water.B, here.Water.A);
        }
    }

    private Vector3 PointAt(Vector2 uv) => chart is null ? Globe.Direction(uv) : chart(uv) / PlanetMeshes.Radius;

    private float Length(Func<float, Vector2> line)
    {
        const int steps = 32;
        return Enumerable
            .Range(0, steps)
            .Sum(step => Vector3.Distance(PointAt(line((float)step / steps)), PointAt(line((step + 1f) / steps))));
    }

    private Ground GroundAt(Vector3 point)
    {
        var ground = new Ground();
        foreach (var layer in _layers)
            layer(point, ref ground);
        return ground;
    }

    /// <summary>Where texels crowd together, as they do near the poles, only some are surveyed and the rest are blended.</summary>
    private Texel[] Explore(int width, Vector2[] runs)
    {
        const float coarsest = 1.35f;
        const int longestStep = 8;
        var places = new Texel[width * runs.Length];
        Parallel.For(
            0,
            runs.Length,
            y =>
            {
                int step = (int)Math.Clamp(coarsest * runs[y].Y / runs[y].X, 1, longestStep);
                var row = places.AsSpan(y * width, width);
                var west = Surveyed(0, y);
                row[0] = new(west);
                for (int westX = 0; westX < width - 1; westX += step)
                {
                    int eastX = Math.Min(westX + step, width - 1);
                    var east = Surveyed(eastX, y);
                    for (int x = westX + 1; x < eastX; x++)
                        row[x] = new(Ground.Mix(west, east, (float)(x - westX) / (eastX - westX)));
                    row[eastX] = new(east);
                    west = east;
                }
            }
        );
        return places;

        Ground Surveyed(int x, int y) => GroundAt(PointAt(new((x + 0.5f) / width, (y + 0.5f) / runs.Length)));
    }

    /// <summary>
    /// What the maps take from a place, already in the bytes that they store, and its height for the slopes: a planet's
    /// worth of whole grounds would be four times the size, all of it let go as soon as the maps are made.
    /// </summary>
    private readonly struct Texel(in Ground ground)
    {
        public readonly float Height = ground.Height;
        public readonly Colour32 Colour = new(ground.Colour.WithAlpha(1 - ground.Glow));
        public readonly Colour32 Water = new(
            new(0, 0, 0.5f + (ground.Lights - ground.Sea * Scalar.Clamp01(1 - ground.Lights * 4)) / 2, ground.Ice)
        );
    }

    /// <summary>A colour rounded as a byte texture stores it, which stores it again unchanged.</summary>
    private readonly struct Colour32(Colour colour)
    {
        private readonly byte _r = ToByte(colour.R),
            _g = ToByte(colour.G),
            _b = ToByte(colour.B),
            _a = ToByte(colour.A);

        public float B => _b / 255f;
        public float A => _a / 255f;

        public static implicit operator Colour(Colour32 texel) =>
            new(texel._r / 255f, texel._g / 255f, texel._b / 255f, texel._a / 255f);

        private static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
    }
}
