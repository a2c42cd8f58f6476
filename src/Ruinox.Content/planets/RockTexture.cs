namespace Kestrane.Content;

/// <summary>The fine grain of everything stony: broken slabs, read by shaders/planets/rock.glsl.</summary>
internal static class RockTexture
{
    private const int Size = 512;
    private const int SlabsAcross = 7;

    /// <summary>
    /// Red and green are the slope, blue the distance from a crack and alpha the stone's tone. Only drawn, so its texels
    /// live on the device alone once uploaded.
    /// </summary>
    public static Texture Slabs { get; } =
        new(Size, Size, TextureFormat.Data, Fill)
        {
            Wrap = TextureWrap.Repeat,
            Filter = TextureFilter.Mipmapped,
            KeptOnDeviceOnly = true,
        };

    private static void Fill(Texture texture)
    {
        const float steepness = 5;
        var stone = new (float Height, float Crack, float Tone)[Size * Size];
        Parallel.For(0, stone.Length, index => stone[index] = Stone(new Vector3(index % Size, index / Size, 0) / Size));
        texture.Fill(
            (x, y, _) =>
                new(
                    0.5f + (At(x + 1, y).Height - At(x - 1, y).Height) * steepness,
                    0.5f + (At(x, y + 1).Height - At(x, y - 1).Height) * steepness,
                    At(x, y).Crack,
                    At(x, y).Tone
                )
        );

        (float Height, float Crack, float Tone) At(int x, int y) => stone[(y + Size) % Size * Size + (x + Size) % Size];
    }

    private static (float Height, float Crack, float Tone) Stone(Vector3 point)
    {
        var jagged = point + new Vector3(Rough(14, 3, seed: 1), Rough(14, 3, seed: 5), 0) * 0.022f;
        var (slabGap, slab) = Split(SlabsAcross);
        var (chipGap, chip) = Split(SlabsAcross * 3);
        float grain = Rough(12, 5, seed: 9);
        // Cracks pinch shut and gape along their length, and the fine ones only open in great heat.
        float pinch = 0.14f * Scalar.Clamp01(0.4f + Rough(6, 2, seed: 20) * 2);
        float crack = MathF.Min(slabGap * 1.6f + pinch, chipGap * 0.9f + 0.22f + pinch);
        float height = MathF.Min(slabGap, 0.3f) * 0.7f + MathF.Min(chipGap, 0.4f) * 0.16f + grain * 0.42f;
        return (height, crack, 0.5f + grain * 0.9f + (slab - 0.5f) * 0.2f + (chip - 0.5f) * 0.16f);

        float Rough(int blobs, int octaves, int seed) => Noise.Fractal(point * blobs, octaves, seed, 0.62f, blobs);

        (float Gap, float Id) Split(int cells)
        {
            var (nearest, second, id) = Noise.Cells(jagged * cells, seed: cells, period: cells);
            return (second - nearest, id);
        }
    }
}
