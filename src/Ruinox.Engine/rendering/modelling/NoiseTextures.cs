namespace Kestrane.Engine.Rendering;

/// <summary>
/// Tiling noise for any shader, since a texture read is far cheaper than working noise out. The channels lie about 0.5:
/// red is cloudy with 4 blobs across, green the same but unrelated, and blue finer with 12. Alpha is 0 on the walls
/// between 5 cells across and rises towards their middles.
/// </summary>
public static class NoiseTextures
{
    public static Texture Flat { get; } = Bake.Tile(256, uv => Sample(new(uv, 0.37f), octaves: 5));

    public static Texture Volume { get; } = Bake.Volume(64, point => Sample(point, octaves: 3));

    private static Colour Sample(Vector3 point, int octaves)
    {
        var (nearest, second, _) = Noise.Cells(point * 5, seed: 30, period: 5);
        return new(
            Cloudy(4, octaves, seed: 0),
            Cloudy(4, octaves, seed: 10),
            Cloudy(12, octaves - 1, seed: 20),
            second - nearest
        );

        float Cloudy(int blobs, int layers, int seed) =>
            0.5f + 0.9f * Noise.Fractal(point * blobs, layers, seed, gain: 0.55f, period: blobs);
    }
}
