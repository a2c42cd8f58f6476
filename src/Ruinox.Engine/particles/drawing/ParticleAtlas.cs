namespace Kestrane.Engine.Particles;

/// <summary>The one texture that holds every <see cref="ParticleSprite"/>, painted only if there is a window.</summary>
public static class ParticleAtlas
{
    private const int CellsAcross = 4;
    private const int CellSize = 256;
    private const int Size = CellsAcross * CellSize;

    private static readonly ParticleSprite[] Sprites = Enum.GetValues<ParticleSprite>();
    private static Task<Colour[]>? _paintingAhead;
    private static volatile bool _painted;

    /// <summary>
    /// Red and green are the relief's slope, blue the heat and alpha the cover. Only drawn, so its texels live on the
    /// device alone once uploaded.
    /// </summary>
    public static Texture Texture { get; } =
        new(Size, Size, TextureFormat.Data, Fill) { Filter = TextureFilter.Mipmapped, KeptOnDeviceOnly = true };

    /// <summary>What particles are drawn with unless their renderer is given something else.</summary>
    public static Material Material => field ??= new Material("particle").Set("_Texture", Texture);

    /// <summary>What <see cref="Material"/> draws sprites with that are one point each.</summary>
    internal static Material PointsMaterial => field ??= new Material("particle_points").Set("_Texture", Texture);

    /// <summary>
    /// Starts painting on worker threads, so that the first blast does not have to wait for it. Once the texture has its
    /// texels this does nothing, so a window may call it every frame.
    /// </summary>
    public static void PaintAhead()
    {
        if (!_painted)
            _paintingAhead ??= Task.Run(Paint);
    }

    internal static int VariantsOf(ParticleSprite sprite)
    {
        int next = Array.IndexOf(Sprites, sprite) + 1;
        return (next < Sprites.Length ? (int)Sprites[next] : CellsAcross * CellsAcross) - (int)sprite;
    }

    /// <summary>The texture coordinates of a cell's bottom left and top right.</summary>
    internal static (Vector2 Min, Vector2 Max) Cell(int cell)
    {
        var corner = new Vector2(cell % CellsAcross, cell / CellsAcross);
        return (corner / CellsAcross, (corner + Vector2.One) / CellsAcross);
    }

    private static void Fill(Texture texture)
    {
        texture.SetTexels(_paintingAhead?.Result ?? Paint());
        (_painted, _paintingAhead) = (true, null);
    }

    private static Colour[] Paint()
    {
        var texels = new Colour[Size * Size];
        Parallel.For(0, CellsAcross * CellsAcross, cell => PaintCell(texels, cell));
        return texels;
    }

    private static void PaintCell(Colour[] texels, int cell)
    {
        var painter = SpritePainter.For(Sprites.Last(sprite => (int)sprite <= cell), seed: cell);
        int corner = cell / CellsAcross * CellSize * Size + cell % CellsAcross * CellSize;
        for (int y = 0; y < CellSize; y++)
        for (int x = 0; x < CellSize; x++)
        {
            var (slope, heat, cover) = painter(new Vector2(x + 0.5f, y + 0.5f) * (2f / CellSize) - Vector2.One);
            texels[corner + y * Size + x] = new(0.5f + slope.X / 2, 0.5f + slope.Y / 2, heat, cover);
        }
    }
}
