namespace Kestrane.Engine.Ui;

/// <summary>Text in any of the game's languages. The first letter decides which way it reads.</summary>
public sealed class Label : Graphic, IMeasurable
{
    /// <summary>Ems from the middle of a line down to its baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.357f;
    private const float ShrinkStep = 0.94f;

    private (string Text, Font Font, bool Bold, bool Rich, float Tracking, bool Japanese) _shapedFor;
    private (Vector2 Box, float Size, float MinSize, float LineHeight, bool Wraps) _fittedFor;
    private float _fittedSize;
    private float _brokenAt;
    private float _unbrokenWidth;

    public string Text { get; set; } = "";

    /// <summary>Until one is set, whichever is <see cref="Font.Current"/>.</summary>
    public Font Font
    {
        get => field ?? Font.Current;
        set;
    }

    /// <summary>Canvas units to the em.</summary>
    public float Size { get; set; } = 32;

    /// <summary>When above zero, a text too large for its rectangle shrinks, at most to this size.</summary>
    public float MinSize { get; set; }
    public bool Bold { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Reads the tags b, size=80% and colour=#RRGGBB. Leave it off for anything the player has typed.</summary>
    public bool RichText { get; set; }

    /// <summary>
    /// An <see cref="Anchor"/>. Left and right swap where the interface reads from the right, and for a wrapping text
    /// that does.
    /// </summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>In ems.</summary>
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>Of a soft shadow round every letter, which keeps the text readable over a bright scene. None when clear.</summary>
    public Colour Halo { get; set; } = Colour.Clear;

    /// <summary>Whether the text, shrunk as far as it may be, is wider than its rectangle or wraps out of it.</summary>
    public bool Overflows => Get<UiRect>().Area.Size is var box && !Fits(box, Typeset(box));

    private TextBlock Block => field ??= new();

    private float Across =>
        Mirrored ? 1 - Alignment.X
        : Wraps && Block.Text.RightToLeft && Alignment.X == 0 ? 1
        : Alignment.X;

    public float MeasureWidth()
    {
        Shape();
        return _unbrokenWidth * Size;
    }

    public float MeasureHeight(float width)
    {
        Shape();
        Break(width, Size);
        return Block.Size.Y * LineHeight * Size;
    }

    /// <summary>Where the caret stands before a character of a one-line text, from the left of the rectangle.</summary>
    internal float CaretOffset(int index)
    {
        var box = Get<UiRect>().Area.Size;
        float size = Typeset(box);
        return (box.X - Block.Size.X * size) * Across + Block.CaretOffset(index) * size;
    }

    internal override void Paint(UiPainter painter, Rect area)
    {
        float size = Typeset(area.Size);
        // Every shadow goes under every letter, of this line and of the next.
        if (Halo.A > 0)
            PaintLines(painter, area, size, halo: true);
        PaintLines(painter, area, size, halo: false);
    }

    private void PaintLines(UiPainter painter, Rect area, float size, bool halo)
    {
        float across = Across;
        float top = area.Max.Y - (area.Height - Block.Size.Y * LineHeight * size) * (1 - Alignment.Y);
        foreach (var line in Block.Lines)
        {
            float left = area.Min.X + (area.Width - line.Width * size) * across;
            float baseline = top - (LineHeight / 2 + BaselineDrop) * line.Height * size;
            PaintLine(painter, line, painter.ToPixels(new Vector2(left, baseline)), size * painter.Resolution, halo);
            top -= LineHeight * line.Height * size;
        }
    }

    private void PaintLine(UiPainter painter, TextBlock.Line line, Vector2 pen, float pixelsPerEm, bool halo)
    {
        pen = Vector2.Round(pen);
        foreach (int i in Block.LeftToRight(line))
        {
            var (glyph, style) = (Block.Text.Glyphs[i], Block.Text.StyleOf(i));
            var (at, size) = (pen + glyph.Offset * pixelsPerEm, pixelsPerEm * style.Scale);
            if (halo)
                painter.Halo(glyph, size, at, Halo.WithAlpha(Halo.A * Colour.A));
            else
                painter.Glyph(glyph, size, at, style.Colour is { } own ? own.WithAlpha(own.A * Colour.A) : Colour);
            pen.X += glyph.Advance * pixelsPerEm;
        }
    }

    /// <summary>Sets the text in a box, and returns the size that it comes out at.</summary>
    private float Typeset(Vector2 box)
    {
        Shape();
        if (_fittedFor != (box, Size, MinSize, LineHeight, Wraps))
        {
            _fittedFor = (box, Size, MinSize, LineHeight, Wraps);
            _fittedSize = Size;
            while (MinSize > 0 && _fittedSize > MinSize && !Fits(box, _fittedSize))
                _fittedSize = Math.Max(MinSize, _fittedSize * ShrinkStep);
        }
        Break(box.X, _fittedSize);
        return _fittedSize;
    }

    private bool Fits(Vector2 box, float size)
    {
        const float Slack = 0.5f;
        Break(box.X, size);
        bool tooTall = Block.Lines.Length > 1 && Block.Size.Y * LineHeight * size > box.Y + Slack;
        return !tooTall && !Block.SplitsWord && Block.Size.X * size <= box.X + Slack;
    }

    private void Shape()
    {
        var wanted = (Text, Font, Bold, RichText, Tracking, Font.PreferJapanese);
        if (wanted == _shapedFor)
            return;
        (_shapedFor, _fittedFor) = (wanted, default);
        Block.Text.Shape(Text, Font, Bold, RichText, Tracking);
        Block.Break(_brokenAt = float.PositiveInfinity);
        _unbrokenWidth = Block.Size.X;
    }

    private void Break(float width, float size)
    {
        float ems = Wraps ? width / size : float.PositiveInfinity;
        if (ems != _brokenAt)
            Block.Break(_brokenAt = ems);
    }
}
