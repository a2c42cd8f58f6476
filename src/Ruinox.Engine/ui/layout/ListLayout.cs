namespace Kestrane.Engine.Ui;

/// <summary>
/// A column from the top down, or a row from the left, of children at their own sizes. Those that fit their contents'
/// width give way when there is too little of it.
/// </summary>
public sealed class ListLayout : Layout
{
    public Axis Axis { get; set; } = Axis.Vertical;
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public bool Stretches { get; set; }

    /// <summary>
    /// In a row, growing children start from the width of their contents and share out what is left, so that a long
    /// caption keeps its size while a short one beside it has room to spare.
    /// </summary>
    public bool GrowsFromContent { get; set; }

    private bool IsRow => Axis == Axis.Horizontal;

    private protected override float WidthOf(List<UiRect> cells)
    {
        float width = 0;
        foreach (var cell in cells)
            width = IsRow ? width + cell.WishedWidth : Math.Max(width, cell.WishedWidth);
        return IsRow ? width + Span(cells.Count, 0, Spacing) : width;
    }

    private protected override float HeightOf(List<UiRect> cells, float width)
    {
        var room = new Vector2(width, 0);
        var fit = IsRow ? FitInto(cells, room) : default;
        float height = 0;
        foreach (var cell in cells)
        {
            float wished = cell.WishedHeight(WidthOf(cell, room, fit));
            height = IsRow ? Math.Max(height, wished) : height + wished;
        }
        return IsRow ? height : height + Span(cells.Count, 0, Spacing);
    }

    private protected override void Place(List<UiRect> cells, Rect room)
    {
        var fit = FitInto(cells, room.Size);
        var next = CornerOf(new Vector2(fit.Length), room);
        foreach (var cell in cells)
        {
            var size = SizeOf(cell, room.Size, fit);
            var aligned = CornerOf(size, room);
            cell.Slot = Below(IsRow ? new(next.X, aligned.Y) : new(aligned.X, next.Y), size);
            next += new Vector2(size.X + Spacing, -size.Y - Spacing);
        }
    }

    private Fit FitInto(List<UiRect> cells, Vector2 room)
    {
        float shares = 0;
        float yielding = 0;
        float length = Span(cells.Count, 0, Spacing);
        foreach (var cell in cells)
        {
            float own =
                cell.Grow > 0 ? Basis(cell)
                : IsRow ? cell.WishedWidth
                : SizeOf(cell, room, default).Y;
            shares += cell.Grow;
            yielding += IsRow && (cell.FitsWidth || cell.Grow > 0) ? own : 0;
            length += own;
        }

        float spare = room[(int)Axis] - length;
        float grown = shares > 0 ? Math.Max(0, spare) : 0;
        float yielded = Scalar.Clamp(-spare, 0, yielding);
        return new Fit(length + grown - yielded, grown > 0 ? grown / shares : 0, yielded > 0 ? yielded / yielding : 0);
    }

    private float WidthOf(UiRect cell, Vector2 room, Fit fit)
    {
        if (IsRow)
        {
            return cell.Grow > 0
                ? Basis(cell) * (1 - fit.Squeeze) + cell.Grow * fit.Share
                : cell.WishedWidth * (cell.FitsWidth ? 1 - fit.Squeeze : 1);
        }
        return Stretches ? room.X : Math.Min(cell.WishedWidth, cell.FitsWidth ? room.X : float.MaxValue);
    }

    /// <summary>Where a growing child starts from.</summary>
    private float Basis(UiRect cell) =>
        GrowsFromContent && IsRow && cell.Grow > 0 ? cell.Find<IMeasurable>()?.MeasureWidth() ?? 0 : 0;

    private Vector2 SizeOf(UiRect cell, Vector2 room, Fit fit)
    {
        float width = WidthOf(cell, room, fit);
        float height =
            !IsRow && cell.Grow > 0 ? cell.Grow * fit.Share
            : IsRow && Stretches ? room.Y
            : cell.WishedHeight(width);
        return new(width, height);
    }

    /// <param name="Length">Of the whole list.</param>
    /// <param name="Share">The length that one unit of <see cref="UiRect.Grow"/> gets.</param>
    /// <param name="Squeeze">The fraction of their width that fitted children give up.</param>
    private readonly record struct Fit(float Length, float Share, float Squeeze);
}
