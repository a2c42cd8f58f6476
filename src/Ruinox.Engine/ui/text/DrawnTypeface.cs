using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>
/// Glyphs drawn with a pen from SVG path strings, for invented scripts. The grid is 10 units to a capital's height, with
/// y = 0 at its top and y = 10 on the baseline. A small letter without a path of its own takes its capital's.
/// </summary>
public sealed class DrawnTypeface(IReadOnlyDictionary<char, string> strokes, float penWidth = 1.2f) : Typeface
{
    private const float Baseline = 10;
    private const float EmsPerUnit = 0.066f;
    private const float SideBearing = 0.06f;

    private readonly Dictionary<int, float> _advances = [];

    internal override bool Has(int codePoint) => codePoint <= char.MaxValue && strokes.ContainsKey(Letter(codePoint));

    internal override void Shape(ReadOnlySpan<char> text, int start, int length, bool rightToLeft, List<Glyph> glyphs)
    {
        for (int i = start; i < start + length; i++)
        {
            if (Has(text[i]))
                glyphs.Add(new Glyph(this, text[i], i, Advance(text[i]), Vector2.Zero));
        }
    }

    internal override SKPath Outline(int glyphId)
    {
        var path = Pen.Stroke(strokes[Letter(glyphId)], penWidth);
        float left = SideBearing - path.TightBounds.Left * EmsPerUnit;
        path.Transform(SKMatrix.CreateScaleTranslation(EmsPerUnit, EmsPerUnit, left, -Baseline * EmsPerUnit));
        return path;
    }

    private char Letter(int code) => strokes.ContainsKey((char)code) ? (char)code : char.ToUpperInvariant((char)code);

    private float Advance(int glyphId)
    {
        if (!_advances.TryGetValue(glyphId, out float advance))
        {
            using var outline = Outline(glyphId);
            _advances[glyphId] = advance = outline.TightBounds.Right + SideBearing;
        }
        return advance;
    }
}
