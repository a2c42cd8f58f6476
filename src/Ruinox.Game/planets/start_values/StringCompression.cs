using System.IO.Compression;

namespace Kestrane.Planets;

/// <summary>Packs long text as Base64 of gzip of UTF-8.</summary>
public static class StringCompression
{
    public static string Zip(string text)
    {
        var packed = new MemoryStream();
        using (var writer = new StreamWriter(new GZipStream(packed, CompressionLevel.Fastest)))
            writer.Write(text);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">It does not hold gzip.</exception>
    public static string Unzip(string text)
    {
        var packed = new MemoryStream(Convert.FromBase64String(text));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
