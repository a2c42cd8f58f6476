/*
 * Turns a string into glyphs that each carry a character index, through which letter, style and
 * level are looked up. Shape refills the parallel lists, cuts the letters into runs of one face
 * and one level, has each face append its glyphs, then applies tracking and scale. The spans look
 * straight into these lists, so none should be held across another call to Shape.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrane.Engine.Ui;

/// <summary>A text as glyphs in reading order, measured in ems: the part of typesetting that no size or box changes.</summary>
internal sealed class ShapedText
{
    private readonly List<char> _letters = [];
    private readonly List<TextStyle> _styles = [];
    private readonly List<byte> _levels = [];
    private readonly List<Glyph> _glyphs = [];

    public bool RightToLeft { get; private set; }

    /// <summary>The characters without their tags.</summary>
    public ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public char LetterOf(int glyph) => _letters[_glyphs[glyph].Cluster];

    public TextStyle StyleOf(int glyph) => _styles[_glyphs[glyph].Cluster];

    public byte LevelOf(int glyph) => _levels[_glyphs[glyph].Cluster];

    /// <summary>
    /// A character may yield several glyphs: with clusters 0, 0, 1 the first and third glyphs start
    /// one.
    /// </summary>
    public bool StartsCluster(int glyph) => glyph == 0 || _glyphs[glyph].Cluster != _glyphs[glyph - 1].Cluster;

    /// <param name="tracking">Extra space after each letter in ems, left out where letters join or stack.</param>
    public void Shape(string text, Font font, bool bold, bool rich, float tracking)
    {
        _letters.Clear();
        _styles.Clear();
        _glyphs.Clear();
        Markup.Read(text, rich, new TextStyle(bold, 1, null), _letters, _styles);

        CollectionsMarshal.SetCount(_levels, _letters.Count);
        RightToLeft = Bidi.StartsRightToLeft(Letters);
        Bidi.FindLevels(Letters, RightToLeft, CollectionsMarshal.AsSpan(_levels));

        for (int start = 0, end; start < _letters.Count; start = end)
        {
            var face = FaceAt(start, font);
            for (end = start + 1; end < _letters.Count && ContinuesRun(end, face, font); )
                end++;
            face.Shape(Letters, start, end - start, _levels[start] % 2 == 1, _glyphs);
        }

        foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs))
        {
            char letter = _letters[glyph.Cluster];
            float scale = _styles[glyph.Cluster].Scale;
            // Glyphs without an advance and letters from U+0590 to U+0E7F get no tracking. At
            // scale 0.8, an advance of 0.5 with tracking 0.1 becomes 0.48.
            bool spaced = glyph.Advance > 0 && letter is < '\u0590' or > '\u0E7F';
            float advance = letter == '\n' ? 0 : glyph.Advance + (spaced ? tracking : 0);
            glyph = glyph with { Advance = advance * scale, Offset = glyph.Offset * scale };
        }
    }

    private bool ContinuesRun(int index, Typeface face, Font font)
    {
        char letter = _letters[index];
        // The second half of a surrogate pair, or a joiner, stays with the character before it
        // whatever its level or face, as a cut there would part what is shaped together.
        bool clings = char.IsLowSurrogate(letter) || letter is '\u200C' or '\u200D';
        return clings || (_levels[index] == _levels[index - 1] && FaceAt(index, font) == face);
    }

    private Typeface FaceAt(int index, Font font)
    {
        // Control characters such as a line feed borrow the face of the space, so no font needs a
        // glyph for them.
        Rune.DecodeFromUtf16(Letters[index..], out var rune, out _);
        return font.FaceFor(rune.Value < ' ' ? ' ' : rune.Value, _styles[index].Bold);
    }
}
