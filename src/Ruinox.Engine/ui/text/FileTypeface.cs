/*
 * Shapes text with HarfBuzz and draws outlines with Skia from the same font file, both at 1000
 * units to the em, so dividing by that number turns either result into ems. Each library's font is
 * opened on first use and then kept.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>A font file of assets/fonts, opened when a text first needs it.</summary>
internal sealed class FileTypeface(string fileName) : Typeface
{
    private const int UnitsPerEm = 1000;
    /// <summary>
    /// Shared by all instances, so each call to Shape must empty it first and finish before another
    /// begins.
    /// </summary>
    private static readonly HarfBuzzSharp.Buffer Run = new();

    private string FilePath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", fileName);

    private HarfBuzzSharp.Font Shaper => field ??= OpenShaper();

    private SKFont Outlines =>
        field ??= new SKFont(SKTypeface.FromFile(FilePath), UnitsPerEm) { Hinting = SKFontHinting.None };

    internal override bool Has(int codePoint) => Shaper.TryGetGlyph(codePoint, out _);

    internal override void Shape(ReadOnlySpan<char> text, int start, int length, bool rightToLeft, List<Glyph> glyphs)
    {
        Run.ClearContents();
        // Passing the whole text with a range lets letters outside it affect joining, and makes
        // clusters index the whole text.
        Run.AddUtf16(text, start, length);
        Run.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Run.GuessSegmentProperties();
        Shaper.Shape(Run);

        var infos = Run.GetGlyphInfoSpan();
        var places = Run.GetGlyphPositionSpan();
        for (int n = 0; n < infos.Length; n++)
        {
            // HarfBuzz returns a right-to-left run in visual order; reading it backwards, 2, 1, 0
            // for three glyphs, restores reading order.
            int i = rightToLeft ? infos.Length - 1 - n : n;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            float advance = places[i].XAdvance / (float)UnitsPerEm;
            glyphs.Add(new Glyph(this, (int)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    internal override SKPath Outline(int glyphId)
    {
        var path = Outlines.GetGlyphPath((ushort)glyphId) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm));
        return path;
    }

    private HarfBuzzSharp.Font OpenShaper()
    {
        using var blob = Blob.FromFile(FilePath);
        using var face = new Face(blob, 0);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }
}
