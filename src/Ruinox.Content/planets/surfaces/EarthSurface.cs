namespace Kestrane.Content;

/// <summary>The real Earth, from the maps that the workshop bakes into assets/maps/earth.</summary>
internal sealed class EarthSurface : PlanetSurface
{
    /// <summary>
    /// The variants are baked at most 1536 texels wide and sample the maps once a texel, so they read them at no more
    /// than this: the day map at half its size, a quarter of the memory and of the decoding.
    /// </summary>
    private const int ReadWidth = 2048;

    // The large maps live on the device, and are only drawn.
    private static readonly SurfaceMaps Baked = Pictures(deviceOnly: true);

    /// <summary>
    /// What Earth's variants read as they are baked: a copy of the maps of its own, which the next compaction lets go,
    /// so that the drawn ones never come back from the device to stay in memory.
    /// </summary>
    private static readonly SurfaceMaps?[] Read = new SurfaceMaps?[1];

    /// <summary>Red is the square root of the density of people, green is ice and blue is land.</summary>
    private static readonly Texture Life = Load("life.png", TextureFormat.Data);

    public static Texture Borders { get; } = Load("borders.png", TextureFormat.Byte, deviceOnly: true);

    static EarthSurface() => Memory.Empties(Read);

    /// <summary>A first layer, for worlds that are Earth with something done to it.</summary>
    public static void Copy(Vector3 direction, ref Ground ground)
    {
        var uv = Globe.Uv(direction);
        var source =
            Volatile.Read(ref Read[0])
            ?? Interlocked.CompareExchange(ref Read[0], Pictures(deviceOnly: false, ReadWidth), null)
            ?? Read[0]!;
        var terrain = source.Terrain.Sample(uv.X, uv.Y);
        ground.Colour = source.Colours.Sample(uv.X, uv.Y);
        ground.Sea = Scalar.Clamp01(1 - terrain.B * 2);
        ground.Lights = Scalar.Clamp01(terrain.B * 2 - 1);
        ground.Ice = terrain.A;
        ground.Height = (1 - ground.Sea) * (0.15f + Noise.Fractal(direction * 14, 3) * 0.5f);
        ground.Settlement = Life.Sample(uv.X, uv.Y).R;
    }

    public override Ground Survey(Vector3 direction)
    {
        var uv = Globe.Uv(direction);
        var life = Life.Sample(uv.X, uv.Y);
        return new()
        {
            Settlement = life.R * life.R,
            Ice = life.G,
            Sea = 1 - life.B,
        };
    }

    public override SurfaceMaps Maps(int width) => Baked;

    private static SurfaceMaps Pictures(bool deviceOnly, int longestSide = int.MaxValue) =>
        new(
            Load("day.jpg", TextureFormat.Colour, deviceOnly, longestSide),
            Load("terrain.png", TextureFormat.Data, deviceOnly, longestSide)
        );

    private static Texture Load(
        string file,
        TextureFormat format,
        bool deviceOnly = false,
        int longestSide = int.MaxValue
    ) => ImageFile.Load($"maps/earth/{file}", format, TextureWrap.Globe, deviceOnly, longestSide);
}
