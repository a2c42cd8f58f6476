using System.Globalization;

namespace Kestrane.Engine.Maths;

/// <summary>
/// Four unclamped floats. As a colour they are sRGB, as a colour picker shows them, and a component above 1 means
/// intensity: <c>orange.Brightened(4)</c> blooms. Meshes also use the four channels for plain data.
/// </summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>The light this colour stands for, as shaders need it. Alpha is unchanged.</summary>
    public readonly Vector4 Linear
    {
        get
        {
            float intensity = MathF.Max(1, Rgb.LargestComponent);
            var hue = Rgb / intensity;
            return new(new Vector3(Decode(hue.X), Decode(hue.Y), Decode(hue.Z)) * intensity, A);
        }
    }

    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Hex(string text) =>
        TryParseHex(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)
        )
            return false;
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        colour = (Colour)(new Vector4(bits >> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF) / 255);
        return true;
    }

    /// <summary>"RRGGBB", without alpha or a leading hash.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Colour Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            float sector = Scalar.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = Rgb.LargestComponent;
        float chroma = value - MathF.Min(R, MathF.Min(G, B));
        if (chroma <= 0)
            return (0, 0, value);
        float sector =
            value == R ? (G - B) / chroma
            : value == G ? (B - R) / chroma + 2
            : (R - G) / chroma + 4;
        return (Scalar.Wrap(sector / 6, 1), chroma / value, value);
    }

    /// <summary>Scales the colour and leaves its alpha.</summary>
    public readonly Colour Brightened(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Colour WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Colour Mix(Colour from, Colour to, float t) => (Colour)Vector4.Lerp(from, to, Scalar.Clamp01(t));

    public static Colour operator +(Colour a, Colour b) => (Colour)((Vector4)a + (Vector4)b);

    public static Colour operator *(Colour a, Colour b) => (Colour)((Vector4)a * (Vector4)b);

    public static Colour operator *(Colour a, float factor) => (Colour)((Vector4)a * factor);

    /// <summary>The four numbers as they are. <see cref="Linear"/> converts them.</summary>
    public static implicit operator Vector4(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static explicit operator Colour(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    private static int ToByte(float channel) => Scalar.Round(Scalar.Clamp01(channel) * 255);

    private static float Decode(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
