namespace Kestrane.Content;

/// <summary>The real Earth, from the maps that the workshop bakes into assets/maps/earth.</summary>
internal sealed class EarthSurface : PlanetSurface
{
    private static readonly SurfaceMaps Baked = new(
        Load("day.jpg", TextureFormat.Colour),
        Load("terrain.png", TextureFormat.Data)
    );

    /// <summary>Red is the square root of the density of people, green is ice and blue is land.</summary>
    private static readonly Texture Life = Load("life.png", TextureFormat.Data);

    public static Texture Borders { get; } = Load("borders.png", TextureFormat.Byte);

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

    private static Texture Load(string file, TextureFormat format) =>
        ImageFile.Load($"maps/earth/{file}", format, TextureWrap.Globe);
}
