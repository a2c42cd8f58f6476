using SkiaSharp;

namespace Kestrane.Engine.Rendering;

/// <summary>Reads and writes PNG and JPEG pictures. Bytes pass through unchanged, so pictures may hold data.</summary>
public static class ImageFile
{
    private const int JpegQuality = 92;

    /// <summary>A picture under the assets folder, such as "maps/earth.jpg". Only its header is read until it is first used.</summary>
    /// <param name="deviceOnly">See <see cref="Texture.KeptOnDeviceOnly"/>: the file is read again if the texels are.</param>
    public static Texture Load(
        string assetPath,
        TextureFormat format = TextureFormat.Colour,
        TextureWrap wrap = TextureWrap.Clamp,
        bool deviceOnly = false
    )
    {
        string path = AssetLibrary.FilePath(assetPath);
        using SKCodec codec =
            SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is missing or is not a picture.");
        return new Texture(
            codec.Info.Width,
            codec.Info.Height,
            format,
            texture => Fill(texture, File.ReadAllBytes(path))
        )
        {
            Name = Path.GetFileNameWithoutExtension(path),
            Wrap = wrap,
            Filter = TextureFilter.Mipmapped,
            KeptOnDeviceOnly = deviceOnly,
        };
    }

    /// <summary>Decodes a picture at once, shrinking it if a side is longer than <paramref name="longestSide"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(
        byte[] encoded,
        TextureFormat format = TextureFormat.Colour,
        int longestSide = int.MaxValue
    )
    {
        using SKBitmap bitmap = ToBitmap(encoded);
        float scale = Math.Min(1, (float)longestSide / Math.Max(bitmap.Width, bitmap.Height));
        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
        var texture = new Texture(Scaled(bitmap.Width), Scaled(bitmap.Height), format)
        {
            Filter = TextureFilter.Mipmapped,
        };
        using SKBitmap? smaller =
            scale < 1
                ? bitmap.Resize(
                    Layout(texture.Width, texture.Height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                )
                : null;
        CopyTexels(smaller ?? bitmap, texture);
        return texture;
    }

    /// <summary>How large a picture says it is, without decoding it.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static long PixelsIn(byte[] encoded)
    {
        using SKCodec codec = Open(encoded);
        return (long)codec.Info.Width * codec.Info.Height;
    }

    /// <summary>Writes a JPEG if the path's extension says so, otherwise a PNG.</summary>
    public static void Save(Texture texture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(
            path,
            Encode(texture, jpeg: Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg")
        );
    }

    public static byte[] Encode(Texture texture, bool jpeg = false)
    {
        if (texture.Shape != TextureShape.Flat || texture.Format is TextureFormat.Float or TextureFormat.Float4)
            throw new ArgumentException("Only flat textures of bytes can be saved as pictures.", nameof(texture));
        bool grey = texture.Format == TextureFormat.Byte;
        using var bitmap = new SKBitmap(
            grey
                ? new SKImageInfo(texture.Width, texture.Height, SKColorType.Gray8, SKAlphaType.Opaque)
                : Layout(texture.Width, texture.Height)
        );
        FlipRows(texture.Bytes, bitmap.GetPixelSpan(), texture.Height);
        using SKData data = bitmap.Encode(jpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void Fill(Texture texture, byte[] encoded)
    {
        using SKBitmap bitmap = ToBitmap(encoded);
        CopyTexels(bitmap, texture);
    }

    private static SKCodec Open(byte[] encoded) =>
        SKCodec.Create(new MemoryStream(encoded)) ?? throw new InvalidDataException("The file is not a picture.");

    private static SKBitmap ToBitmap(byte[] encoded)
    {
        using SKCodec codec = Open(encoded);
        var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        throw new InvalidDataException("The picture is damaged.");
    }

    private static void CopyTexels(SKBitmap bitmap, Texture texture)
    {
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        if (texture.Format is TextureFormat.Colour or TextureFormat.Data)
        {
            FlipRows(pixels, texture.Edit<byte>(), texture.Height);
            return;
        }
        if (texture.Format == TextureFormat.Byte)
        {
            byte[] reds = new byte[pixels.Length / 4];
            for (int i = 0; i < reds.Length; i++)
                reds[i] = pixels[i * 4];
            FlipRows(reds, texture.Edit<byte>(), texture.Height);
            return;
        }
        for (int y = texture.Height - 1, i = 0; y >= 0; y--)
        for (int x = 0; x < texture.Width; x++, i += 4)
            texture.SetTexel(
                x,
                y,
                new Colour(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f)
            );
    }

    /// <summary>Files run from the top row down, textures from the bottom row up.</summary>
    private static void FlipRows(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        int stride = from.Length / rows;
        for (int row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }
}
