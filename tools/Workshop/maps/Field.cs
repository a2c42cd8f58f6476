/*
 * Holds a grid of floats over the globe and the operations that the map makers chain together.
 * Fields are computed in full when constructed, and Times, Blurred and Extended return new ones;
 * the indexer's ref is the way to change a cell in place. Pictures start at the north and fields
 * at the south, so Read and Write both flip the rows.
 */
using SkiaSharp;

namespace Kestrane.Workshop;

/// <summary>One number for every cell of a world map, twice as wide as high, with row 0 at the south pole.</summary>
internal sealed class Field
{
    private const int JpegQuality = 90;
    private readonly float[] _values;

    /// <summary>
    /// Rows are filled in parallel, so the function must bear being called from several threads at
    /// once and must not depend on the order of cells.
    /// </summary>
    public Field(int width, Func<int, int, float> value)
    {
        // Height is worked out from Width, so this must be set before the array is sized.
        Width = width;
        _values = new float[width * Height];
        Parallel.For(
            0,
            Height,
            y =>
            {
                for (int x = 0; x < width; x++)
                    _values[y * width + x] = value(x, y);
            }
        );
    }

    public int Width { get; }

    public int Height => Width / 2;

    /// <summary>Wraps east to west and stops at the poles.</summary>
    public ref float this[int x, int y] => ref _values[Math.Clamp(y, 0, Height - 1) * Width + (x + Width) % Width];

    public static Field From(int width, Func<Vector2, float> atUv) => new(width, (x, y) => atUv(Uv(width, x, y)));

    /// <summary>The red, green and blue of a picture.</summary>
    public static Field[] Read(string file)
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        // The height is taken as half the width, so the picture must have that shape.
        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        return [Channel(pixel => pixel.Red), Channel(pixel => pixel.Green), Channel(pixel => pixel.Blue)];

        Field Channel(Func<SKColor, byte> pick) =>
            new(width, (x, y) => pick(pixels[(width / 2 - 1 - y) * width + x]) / 255f);
    }

    /// <summary>Writes a PNG or a JPEG, by the file's extension.</summary>
    public static void Write(string file, int width, Func<Vector2, Vector3> atUv)
    {
        var pixels = new SKColor[width * width / 2];
        Parallel.For(
            0,
            pixels.Length,
            index =>
            {
                // Clamping comes first because a float beyond 255 has no defined byte value.
                // Rounding stops the cast from cutting 254.7 down to 254.
                var bytes = Vector3.Round(
                    Vector3.Clamp(
                        atUv(Uv(width, index % width, width / 2 - 1 - index / width)),
                        Vector3.Zero,
                        Vector3.One
                    ) * 255
                );
                pixels[index] = new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z);
            }
        );
        using var bitmap = new SKBitmap(width, width / 2, isOpaque: true) { Pixels = pixels };
        using var data = bitmap.Encode(
            file.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png,
            JpegQuality
        );
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, data.ToArray());
        Console.WriteLine($"{file}: {data.Size / 1024} KB");
    }

    public float Sample(Vector2 uv)
    {
        // Values sit at cell centres, hence the half-cell shift. In a field 4 wide, u = 0.125 hits
        // cell 0 exactly, while u = 0 gives -0.5, an even blend of cell 0 and cell 3 across the
        // date line.
        var at = uv * new Vector2(Width, Height) - new Vector2(0.5f);
        var (x, y) = (Scalar.Floor(at.X), Scalar.Floor(at.Y));
        return float.Lerp(Row(y), Row(y + 1), at.Y - y);

        float Row(int row) => float.Lerp(this[x, row], this[x + 1, row], at.X - x);
    }

    public Field Times(Field other) => From(Width, uv => Sample(uv) * other.Sample(uv));

    /// <summary>A Gaussian blur, with its standard deviation in cells.</summary>
    public Field Blurred(float spread)
    {
        // Three deviations hold nearly the whole bell: a spread of 1.5 reaches 5 cells, so 11
        // weights. The spread must be above zero, as it is a divisor.
        int reach = Scalar.Ceiling(spread * 3);
        float[] weights =
        [
            .. Enumerable.Range(-reach, reach * 2 + 1).Select(step => MathF.Exp(-step * step / (2 * spread * spread))),
        ];
        float total = weights.Sum();
        // A Gaussian splits into an east pass and a north pass, which costs 22 reads a cell in
        // that case instead of 121.
        return Pass(Pass(this, 1, 0), 0, 1);

        Field Pass(Field source, int east, int north) =>
            new(
                Width,
                (x, y) =>
                {
                    float sum = 0;
                    for (int step = -reach; step <= reach; step++)
                        sum += source[x + step * east, y + step * north] * weights[step + reach];
                    return sum / total;
                }
            );
    }

    /// <summary>Keeps the values under a mask and fills the rest from the nearest of them, or failing that with the fallback.</summary>
    public Field Extended(Field mask, float spread, float fallback)
    {
        // Blurred values over blurred mask give the mean of the masked cells nearby. This small
        // weight avoids 0 / 0 and brings in the fallback as the mask thins out: at a mask weight
        // of 0.001 the two count equally. The mask must have this field's width, as it is read by
        // cell.
        const float faint = 1e-3f;
        var (sum, weight) = (Times(mask).Blurred(spread), mask.Blurred(spread));
        return new(
            Width,
            (x, y) => float.Lerp((sum[x, y] + fallback * faint) / (weight[x, y] + faint), this[x, y], mask[x, y])
        );
    }

    private static Vector2 Uv(int width, int x, int y) => new((x + 0.5f) / width, (y + 0.5f) / (width / 2));
}
