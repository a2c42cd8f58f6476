using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrane.Engine.Rendering;

/// <summary>Reads and writes PNG and JPEG pictures. Bytes pass through unchanged, so pictures may hold data.</summary>
public static class ImageFile
{
    private const int JpegQuality = 92;

    /// <summary>A picture under the assets folder, such as "maps/earth.jpg". Only its header is read until it is first used.</summary>
    /// <param name="deviceOnly">See <see cref="Texture.KeptOnDeviceOnly"/>: the file is read again if the texels are.</param>
    /// <param name="longestSide">
    /// A picture longer than this is decoded smaller, where its kind of file allows that (a JPEG, by halves): cheaper in
    /// time and memory than decoding it whole for a reader that samples it coarsely. Other pictures keep their size.
    /// </param>
    public static Texture Load(
        string assetPath,
        TextureFormat format = TextureFormat.Colour,
        TextureWrap wrap = TextureWrap.Clamp,
        bool deviceOnly = false,
        int longestSide = int.MaxValue
    )
    {
        string path = AssetLibrary.FilePath(assetPath);
        SKSizeI size;
        using (SKCodec codec = OpenFile(path))
            size = SizeWithin(codec, longestSide);
        return new Texture(size.Width, size.Height, format, texture => Fill(texture, path))
        {
            Name = Path.GetFileNameWithoutExtension(path),
            Wrap = wrap,
            Filter = TextureFilter.Mipmapped,
            KeptOnDeviceOnly = deviceOnly,
        };
    }

    /// <summary>Rows of a picture as RGBA bytes, from <paramref name="top"/> down, <paramref name="count"/> of them.</summary>
    public delegate void RowsAction(ReadOnlySpan<byte> pixels, int top, int count);

    /// <summary>
    /// Decodes a picture under the assets folder a few rows at a time, as <see cref="Load"/> would decode it, and hands
    /// them on: for a reader that keeps only some of its channels, so that the whole picture is never held.
    /// </summary>
    /// <param name="longestSide">As for <see cref="Load"/>.</param>
    /// <param name="size">Told the picture's size, as decoded, before the first rows come.</param>
    public static void ReadRows(string assetPath, int longestSide, Action<int, int> size, RowsAction rows)
    {
        string path = AssetLibrary.FilePath(assetPath);
        using SKCodec codec = OpenFile(path);
        var decoded = SizeWithin(codec, longestSide);
        size(decoded.Width, decoded.Height);
        DecodeRows(codec, Layout(decoded.Width, decoded.Height), rows);
    }

    /// <summary>Decodes a picture at once, shrinking it if a side is longer than <paramref name="longestSide"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(
        byte[] encoded,
        TextureFormat format = TextureFormat.Colour,
        int longestSide = int.MaxValue
    )
    {
        using SKCodec codec = Open(encoded);
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) <= longestSide)
        {
            var whole = new Texture(width, height, format) { Filter = TextureFilter.Mipmapped };
            CopyTexels(codec, whole);
            return whole;
        }

        using SKBitmap bitmap = ToBitmap(codec, codec.Info);
        float scale = (float)longestSide / Math.Max(width, height);
        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
        var texture = new Texture(Scaled(width), Scaled(height), format) { Filter = TextureFilter.Mipmapped };
        using SKBitmap smaller = bitmap.Resize(
            Layout(texture.Width, texture.Height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        CopyTexels(smaller.GetPixelSpan(), 0, texture.Height, texture);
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

    private static void Fill(Texture texture, string path)
    {
        using SKCodec codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        CopyTexels(codec, texture);
    }

    private static SKCodec OpenFile(string path) =>
        SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is missing or is not a picture.");

    /// <summary>The size a picture decodes at when no side may be longer than <paramref name="longestSide"/>.</summary>
    private static SKSizeI SizeWithin(SKCodec codec, int longestSide)
    {
        int longest = Math.Max(codec.Info.Width, codec.Info.Height);
        return longest > longestSide ? codec.GetScaledDimensions((float)longestSide / longest) : codec.Info.Size;
    }

    private static SKCodec Open(byte[] encoded) =>
        SKCodec.Create(new MemoryStream(encoded)) ?? throw new InvalidDataException("The file is not a picture.");

    private static SKBitmap ToBitmap(SKCodec codec, SKImageInfo size)
    {
        var bitmap = new SKBitmap(Layout(size.Width, size.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        throw new InvalidDataException("The picture is damaged.");
    }

    /// <summary>Decodes a few rows at a time straight into the texture, so that a large picture never sits in memory twice.</summary>
    private static void CopyTexels(SKCodec codec, Texture texture) =>
        DecodeRows(
            codec,
            Layout(texture.Width, texture.Height),
            (pixels, top, count) => CopyTexels(pixels, top, count, texture)
        );

    /// <summary>A picture that cannot be read in rows from the top down is decoded whole first.</summary>
    private static void DecodeRows(SKCodec codec, SKImageInfo layout, RowsAction rows)
    {
        const int RowsAtOnce = 16;
        if (
            codec.StartScanlineDecode(layout) != SKCodecResult.Success
            || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown
        )
        {
            using SKBitmap bitmap = ToBitmap(codec, layout);
            rows(bitmap.GetPixelSpan(), 0, layout.Height);
            return;
        }

        byte[] buffer = new byte[layout.RowBytes * RowsAtOnce];
        var pinned = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            for (int top = 0; top < layout.Height; top += RowsAtOnce)
            {
                int count = Math.Min(RowsAtOnce, layout.Height - top);
                if (codec.GetScanlines(pinned.AddrOfPinnedObject(), count, layout.RowBytes) != count)
                    throw new InvalidDataException("The picture is damaged.");
                rows(buffer.AsSpan(0, count * layout.RowBytes), top, count);
            }
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>Stores rows of the picture, counted from its top, in the texture, whose rows run from the bottom up.</summary>
    private static void CopyTexels(ReadOnlySpan<byte> pixels, int top, int rows, Texture texture)
    {
        int stride = texture.Width * 4;
        if (texture.Format is TextureFormat.Colour or TextureFormat.Data or TextureFormat.Byte)
        {
            Span<byte> texels = texture.Edit<byte>();
            bool reds = texture.Format == TextureFormat.Byte;
            int texelStride = reds ? texture.Width : stride;
            for (int row = 0; row < rows; row++)
            {
                var from = pixels.Slice(row * stride, stride);
                var to = texels.Slice((texture.Height - 1 - top - row) * texelStride, texelStride);
                if (!reds)
                    from.CopyTo(to);
                else
                    for (int x = 0; x < to.Length; x++)
                        to[x] = from[x * 4];
            }
            return;
        }
        for (int row = 0, i = 0; row < rows; row++)
        for (int x = 0; x < texture.Width; x++, i += 4)
            texture.SetTexel(
                x,
                texture.Height - 1 - top - row,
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
