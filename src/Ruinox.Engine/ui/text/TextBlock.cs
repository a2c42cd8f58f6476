using System.Runtime.InteropServices;

namespace Kestrane.Engine.Ui;

/// <summary>Shaped text broken into lines and put in left-to-right order. All measures are in ems.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps rounding from wrapping a text in a box that was measured from that very text.</summary>
    private const float Slack = 1e-3f;

    private readonly List<Line> _lines = [];
    private readonly List<int> _order = [];
    private readonly List<byte> _levels = [];

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their largest scale.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Height);

    public ShapedText Text { get; } = new();

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was longer than a whole line, and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public ReadOnlySpan<int> LeftToRight(Line line) => CollectionsMarshal.AsSpan(_order)[line.Start..line.End];

    public void Break(float width)
    {
        _lines.Clear();
        CollectionsMarshal.SetCount(_order, Text.Glyphs.Length);
        CollectionsMarshal.SetCount(_levels, Text.Glyphs.Length);
        Size = Vector2.Zero;
        SplitsWord = false;

        for (int start = 0, next; start < Text.Glyphs.Length; start = next)
        {
            next = StartOfNextLine(start, width + Slack);
            int end = next;
            bool wrapped = next < Text.Glyphs.Length;
            while (end > start && (Text.LetterOf(end - 1) == '\n' || (wrapped && Text.LetterOf(end - 1) == ' ')))
                end--;
            AddLine(start, end);
        }
    }

    /// <summary>How far from the left end of the first line the caret stands before the character at an index.</summary>
    public float CaretOffset(int index)
    {
        float x = 0;
        float offset = Text.RightToLeft ? Size.X : 0;
        int nearest = -1;
        foreach (int i in _lines.Count > 0 ? LeftToRight(_lines[0]) : [])
        {
            var glyph = Text.Glyphs[i];
            if (glyph.Cluster < index && i > nearest && glyph.Advance > 0)
            {
                nearest = i;
                offset = Text.LevelOf(i) % 2 == 1 ? x : x + glyph.Advance;
            }
            x += glyph.Advance;
        }
        return offset;
    }

    private int StartOfNextLine(int start, float width)
    {
        float x = 0;
        int wordStart = start;
        for (int i = start; i < Text.Glyphs.Length; i++)
        {
            char letter = Text.LetterOf(i);
            if (letter == '\n')
                return i + 1;

            x += Text.Glyphs[i].Advance;
            if (i == start || !Text.StartsCluster(i))
                continue;
            if (LineBreaks.Before(Text.Letters, Text.Glyphs[i].Cluster))
                wordStart = i;
            if (x > width && letter != ' ')
            {
                SplitsWord |= wordStart == start;
                return wordStart > start ? wordStart : i;
            }
        }
        return Text.Glyphs.Length;
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        float height = start == end ? 1 : 0;
        for (int i = start; i < end; i++)
        {
            _order[i] = i;
            _levels[i] = Text.LevelOf(i);
            width += Text.Glyphs[i].Advance;
            height = Math.Max(height, Text.StyleOf(i).Scale);
        }
        Bidi.Reorder(CollectionsMarshal.AsSpan(_order)[start..end], CollectionsMarshal.AsSpan(_levels)[start..end]);
        _lines.Add(new Line(start, end, width, height));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }
}
