using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>One set of glyph shapes. All its measures are in ems, so text is shaped once for every size.</summary>
public abstract class Typeface
{
    internal abstract bool Has(int codePoint);

    /// <summary>Appends the glyphs of a stretch of <paramref name="text"/>, in reading order.</summary>
    internal abstract void Shape(ReadOnlySpan<char> text, int start, int length, bool rightToLeft, List<Glyph> glyphs);

    /// <summary>A new path of the glyph, with its origin on the baseline and y down.</summary>
    internal abstract SKPath Outline(int glyphId);
}

/// <summary>A shaped glyph. <paramref name="Cluster"/> is the index of the first character that it stands for.</summary>
internal readonly record struct Glyph(Typeface Face, int Id, int Cluster, float Advance, Vector2 Offset);
