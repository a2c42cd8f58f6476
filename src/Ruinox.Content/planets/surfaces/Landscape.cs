namespace Kestrane.Content;

/// <summary>A made-up surface: layers laid one over another, each reading and changing what the earlier ones left.</summary>
/// <param name="chart">For a world that is no ball: its layers then get points of the chart, in standard radii, for directions.</param>
internal sealed class Landscape(int seed, Chart? chart = null) : PlanetSurface
{
    private const float HeightsPerRadius = 100;

    /// <summary>Rows surveyed together while the maps are made.</summary>
    private const int BandRows = 32;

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

        Vector2[] runs = [.. Enumerable.Range(0, height).Select(Run)];
        var baking = new Lock();
        var maps = withColours ? new Texture[2] : new Texture[1];
        var waiting = new byte[]?[maps.Length];
        var madeInPlace = new bool[maps.Length];
        var unbaked = new bool[maps.Length];
        Array.Fill(unbaked, true);
        maps[^1] = Map(TextureFormat.Data);
        if (withColours)
            maps[0] = Map(TextureFormat.Colour);
        return (withColours ? maps[0] : null, maps[^1]);

        // Both maps come from one pass over the surface, made when the first is read; the other's texels are written
        // straight into it, or, while another thread is reading it, wait for it here. Nothing reads them but the device,
        // so once there they leave memory; should one be read again, the pass is made anew for it alone.
        Texture Map(TextureFormat format)
        {
            return new(width, height, format, Fill)
            {
                Wrap = TextureWrap.Globe,
                Filter = TextureFilter.Mipmapped,
                KeptOnDeviceOnly = true,
            };

            void Fill(Texture map)
            {
                int own = Array.IndexOf(maps, map);
                lock (baking)
                {
                    if (waiting[own] is { } made)
                        made.CopyTo(map.Edit<byte>());
                    else if (!madeInPlace[own])
                    {
                        var others = new byte[]?[maps.Length];
                        var texels = new Memory<byte>[maps.Length];
                        for (int index = 0; index < maps.Length; index++)
                        {
                            if (index == own)
                                texels[index] = map.EditMemory();
                            else if (unbaked[index] && maps[index].TryLend(out var lent))
                                (texels[index], madeInPlace[index]) = (lent, true);
                            else if (unbaked[index])
                                texels[index] = others[index] = new byte[width * height * 4];
                        }
                        Explore(width, runs, (y, below, here, above) => Store(y, below, here, above, texels));
                        others.CopyTo(waiting);
                    }
                    (waiting[own], madeInPlace[own], unbaked[own]) = (null, false, false);
                }
            }
        }

        void Store(int y, Texel[] below, Texel[] here, Texel[] above, Memory<byte>[] texels)
        {
            for (int index = 0; index < maps.Length; index++)
            {
                if (texels[index].IsEmpty)
                    continue;
                var bytes = texels[index].Span.Slice(y * width * 4, width * 4);
                bool isTerrain = index == maps.Length - 1;
                for (int x = 0; x < width; x++)
                {
                    var texel = isTerrain ? TerrainTexel(x, y, below, here, above) : here[x].Colour;
                    var stored = bytes.Slice(4 * x, 4);
                    (stored[0], stored[1], stored[2], stored[3]) = (
                        ToByte(texel.R),
                        ToByte(texel.G),
                        ToByte(texel.B),
                        ToByte(texel.A)
                    );
                }
            }
        }

        // The distance across two texels of a row, to the east and to the north.
        Vector2 Run(int y)
        {
            var here = new Vector2(0.5f, (y + 0.5f) / height);
            return new Vector2(Across(new(1f / width, 0)), Across(new(0, 0.5f / height)) * 2) * HeightsPerRadius;

            float Across(Vector2 step) => Vector3.Distance(PointAt(here - step), PointAt(here + step));
        }

        Colour TerrainTexel(int x, int y, Texel[] below, Texel[] here, Texel[] above)
        {
            float east = (here[(x + 1) % width].Height - here[(x - 1 + width) % width].Height) / runs[y].X;
            float north = (above[x].Height - below[x].Height) / runs[y].Y;
            return new(0.5f + east / 2, 0.5f + north / 2, here[x].Water.B, here[x].Water.A);
        }
    }

    /// <summary>As a byte texture stores a component.</summary>
    private static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);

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

    /// <summary>
    /// Surveys the surface a band of rows at a time and hands each row on with the rows below and above it (the first and
    /// last rows stand in for their own neighbours). Each band at work holds three rows, and takes the one it is done
    /// with for the next, rather than the whole planet being held: the first and last row of each band are surveyed
    /// ahead, since the bands beside it read them too.
    /// </summary>
    private void Explore(int width, Vector2[] runs, RowAction row)
    {
        int height = runs.Length;
        int bands = (height + BandRows - 1) / BandRows;
        var edges = new Texel[bands * 2][];
        Parallel.For(0, edges.Length, edge => edges[edge] = SurveyRow(new Texel[width], width, runs, EdgeRow(edge)));
        Parallel.For(
            0,
            bands,
            band =>
            {
                int first = band * BandRows,
                    end = Math.Min(height, first + BandRows);
                Texel[]? spare = null;
                var (below, here, above) = (RowAt(first - 1), RowAt(first), RowAt(first + 1));
                for (int y = first; y < end; y++)
                {
                    row(y, below, here, above);
                    if (IsInner(y - 1))
                        spare = below;
                    (below, here) = (here, above);
                    if (y + 2 <= end)
                        above = RowAt(y + 2);
                }

                // The rows outside the band are its neighbours' edges, or stand in for their own at the poles.
                Texel[] RowAt(int y) =>
                    y < first ? edges[Math.Max(0, band * 2 - 1)]
                    : y >= end ? edges[band == bands - 1 ? band * 2 + 1 : band * 2 + 2]
                    : y == first ? edges[band * 2]
                    : y == end - 1 ? edges[band * 2 + 1]
                    : SurveyRow(Spare(), width, runs, y);

                Texel[] Spare()
                {
                    var taken = spare ?? new Texel[width];
                    spare = null;
                    return taken;
                }

                bool IsInner(int y) => y > first && y < end - 1;
            }
        );

        int EdgeRow(int edge) => edge % 2 == 0 ? edge / 2 * BandRows : Math.Min(height, (edge / 2 + 1) * BandRows) - 1;
    }

    private delegate void RowAction(int y, Texel[] below, Texel[] here, Texel[] above);

    /// <summary>Where texels crowd together, as they do near the poles, only some are surveyed and the rest are blended.</summary>
    private Texel[] SurveyRow(Texel[] row, int width, Vector2[] runs, int y)
    {
        const float coarsest = 1.35f;
        const int longestStep = 8;
        int step = (int)Math.Clamp(coarsest * runs[y].Y / runs[y].X, 1, longestStep);
        var west = Surveyed(0);
        row[0] = new(west);
        for (int westX = 0; westX < width - 1; westX += step)
        {
            int eastX = Math.Min(westX + step, width - 1);
            var east = Surveyed(eastX);
            for (int x = westX + 1; x < eastX; x++)
                row[x] = new(Ground.Mix(west, east, (float)(x - westX) / (eastX - westX)));
            row[eastX] = new(east);
            west = east;
        }
        return row;

        Ground Surveyed(int x) => GroundAt(PointAt(new((x + 0.5f) / width, (y + 0.5f) / runs.Length)));
    }

    /// <summary>
    /// What the maps take from a place, already in the bytes that they store, and its height for the slopes: a third of
    /// a whole ground.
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
    }
}
