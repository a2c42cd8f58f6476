/*
 * Checks that a texture's fill waits until its texels are read, that texels dropped after an
 * upload are made again, and that pictures survive encoding and decoding. Some fills write their
 * running count into a texel, so the colour read back also tells which run made it. One test reads
 * the PNG through SkiaSharp to settle which way is up.
 */
using SkiaSharp;

namespace Kestrane.Tests;

public sealed class TextureTests : EngineTest
{
    [Fact]
    public void IsFilledOnceOnFirstUse()
    {
        int fills = 0;
        var texture = Texture.Volume(
            2,
            3,
            4,
            TextureFormat.Float4,
            volume => volume.SetTexel(1, 2, 3, new Colour(7, -2, ++fills))
        );
        new Material("unlit").Set("_Texture", texture).Copy();
        Assert.Equal(0, fills);

        Assert.Equal(new Colour(7, -2, 1), texture.GetTexel(1, 2, 3));
        // Texel (1, 2, 3) is the last of the 24, at 1 + 2 * 2 + 3 * 6 = 23. Its blue is still 1
        // because a second read does not fill again.
        Assert.Equal(new Colour(7, -2, 1), texture.Edit<Colour>()[^1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetTexel(2, 0));
    }

    [Fact]
    public void ATextureKeptOnTheDeviceLetsItsTexelsGoAndMakesThemAgainWhenRead()
    {
        // Both textures share this count: reading their bytes makes it 2, and only the device-only
        // one fills again, so its red becomes 3 / 4.
        int fills = 0;
        Texture Make(bool deviceOnly) =>
            new(2, 1, TextureFormat.Data, map => map.SetTexel(1, 0, new Colour(++fills / 4f, 0, 0)))
            {
                KeptOnDeviceOnly = deviceOnly,
            };
        var (kept, plain) = (Make(deviceOnly: true), Make(deviceOnly: false));
        _ = kept.Bytes.Length + plain.Bytes.Length;
        int version = kept.Version;

        kept.Uploaded();
        plain.Uploaded();
        Assert.Equal((true, false), (kept.IsOnDeviceOnly, plain.IsOnDeviceOnly));
        Assert.Equal(2, fills);

        Assert.Equal(3 / 4f, kept.GetTexel(1, 0).R, 0.01f);
        Assert.Equal((false, 3), (kept.IsOnDeviceOnly, fills));
        Assert.True(kept.Version > version, "the device uploads what was made again");
    }

    [Fact]
    public void AFilledTextureLetsGoOfWhatItsFillHeldUnlessItMayFillAgain()
    {
        var (plain, plainSource) = Filled(deviceOnly: false);
        var (kept, keptSource) = Filled(deviceOnly: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((false, true), (plainSource.IsAlive, keptSource.IsAlive));
        Assert.Equal(0.5f, plain.GetTexel(0, 0).R, 0.01f);
        // Without this the collector could take kept, and with it the array its fill holds, before
        // the check above.
        GC.KeepAlive(kept);

        // The array is made in a method of its own so that no local of the test keeps it alive
        // through the collection.
        static (Texture, WeakReference) Filled(bool deviceOnly)
        {
            var source = new[] { 0.5f };
            var texture = new Texture(1, 1, TextureFormat.Data, map => map.SetTexel(0, 0, new Colour(source[0], 0, 0)))
            {
                KeptOnDeviceOnly = deviceOnly,
            };
            _ = texture.Bytes;
            return (texture, new WeakReference(source));
        }
    }

    [Fact]
    public void PicturesKeepTheirBytesAndStandTheRightWayUp()
    {
        var texture = new Texture(3, 2, TextureFormat.Data);
        // Row 1 is the upper of the two rows, so it lands at the bitmap's y of 0.
        texture.SetTexel(0, 1, new Colour(1, 0, 0));
        // Alpha is 0 while the colour is not, so the byte comparison fails if colour is multiplied
        // by alpha on the way.
        texture.SetTexel(2, 0, new Colour(0.2f, 0.4f, 0.6f, 0));

        byte[] png = ImageFile.Encode(texture);

        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(0, 0));
        Assert.Equal(texture.Bytes, ImageFile.Decode(png).Bytes);
    }

    [Theory]
    [InlineData(TextureFormat.Colour)]
    [InlineData(TextureFormat.Byte)]
    [InlineData(TextureFormat.Float4)]
    public void TallPicturesDecodeRowByRowIntoEveryFormat(TextureFormat format)
    {
        // Taller than the rows decoded at once, and not a multiple of them.
        var source = new Texture(5, 37, TextureFormat.Data);
        // Blue, (y * 5 + x) / 255, differs at each texel and reaches only 184 / 255, so a row or
        // column put in the wrong place shows.
        for (int y = 0; y < source.Height; y++)
        for (int x = 0; x < source.Width; x++)
            source.SetTexel(x, y, new Colour(y / 255f, x / 255f, (y * 5 + x) / 255f, 1));
        byte[] png = ImageFile.Encode(source);

        Texture decoded = ImageFile.Decode(png, format);

        for (int y = 0; y < source.Height; y++)
        for (int x = 0; x < source.Width; x++)
        {
            var (expected, actual) = (source.GetTexel(x, y), decoded.GetTexel(x, y));
            Assert.Equal(expected.R, actual.R, 1e-4f);
            if (format != TextureFormat.Byte)
                Assert.Equal((expected.G, expected.B), (actual.G, actual.B));
        }
    }

    [Fact]
    public void LargePicturesShrinkAndBadOnesAreRefused()
    {
        byte[] png = ImageFile.Encode(new Texture(64, 32, fill: texture => texture.Edit<byte>().Fill(255)));

        Texture small = ImageFile.Decode(png, longestSide: 16);

        // The longest side shrinks from 64 to 16, a quarter, so 32 becomes 8 and (15, 7) is the
        // last texel.
        Assert.Equal((16, 8, Colour.White), (small.Width, small.Height, small.GetTexel(15, 7)));
        Assert.Throws<InvalidDataException>(() => ImageFile.Decode(png[..(png.Length / 2)]));
        Assert.Throws<InvalidDataException>(() => ImageFile.Decode([1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => ImageFile.Decode([]));
    }
}
