namespace Kestrane.Content;

/// <summary>The real Earth, from the maps that the workshop bakes into assets/maps/earth.</summary>
internal sealed class EarthSurface : PlanetSurface
{
    private const float HeightRange = 0.55f;

    /// <summary>Maps wider than this show the day picture itself, which is finer than any that is baked on loading.</summary>
    private const int WidestBakedColours = 1024;

    private static readonly Texture Day = Load("day.jpg", TextureFormat.Colour);
    private static readonly Texture Terrain = Load("terrain.png", TextureFormat.Data);
    private static readonly Texture Life = Load("life.png", TextureFormat.Data);

    public static Texture Borders { get; } = Load("borders.png", TextureFormat.Byte);

    public override Ground At(Vector3 direction)
    {
        var uv = Globe.Uv(direction);
        var terrain = Terrain.Sample(uv.X, uv.Y);
        return new()
        {
            Colour = Day.Sample(uv.X, uv.Y),
            Height = (terrain.R - 0.5f) * HeightRange,
            Sea = terrain.G,
            Lights = terrain.B,
            Ice = Life.Sample(uv.X, uv.Y).G,
        };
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

    public override (Texture Colours, Texture Terrain) Maps(int width)
    {
        var baked = base.Maps(width);
        return width > WidestBakedColours ? (Day, baked.Terrain) : baked;
    }

    private static Texture Load(string file, TextureFormat format) =>
        ImageFile.Load($"maps/earth/{file}", format, TextureWrap.Globe);
}
