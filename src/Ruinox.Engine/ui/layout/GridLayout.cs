namespace Kestrane.Engine.Ui;

public enum GridConstraint
{
    /// <summary>As many columns as there is room for, filled or not, so that grids above one another line up.</summary>
    Flexible,
    Columns,
    Rows,
}

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }

    /// <summary>How many columns or rows the constraint fixes.</summary>
    public int Count { get; set; } = 1;

    private protected override float WidthOf(List<UiRect> cells) =>
        Span(Constraint == GridConstraint.Flexible ? cells.Count : ColumnsFor(cells.Count, 0), CellSize.X, Spacing.X);

    private protected override float HeightOf(List<UiRect> cells, float width) =>
        BlockOf(cells.Count, ColumnsFor(cells.Count, width)).Y;

    private protected override void Place(List<UiRect> cells, Rect room)
    {
        int columns = ColumnsFor(cells.Count, room.Width);
        var corner = CornerOf(BlockOf(cells.Count, columns), room);
        for (int i = 0; i < cells.Count; i++)
            cells[i].Slot = Below(corner + new Vector2(i % columns, -(i / columns)) * (CellSize + Spacing), CellSize);
    }

    private int ColumnsFor(int cells, float width)
    {
        const float Slack = 0.01f;
        float columns = Constraint switch
        {
            GridConstraint.Columns => Math.Min(Count, cells),
            GridConstraint.Rows => MathF.Ceiling(cells / (float)Count),
            _ => (width + Spacing.X + Slack) / (CellSize.X + Spacing.X),
        };
        return (int)Math.Max(1, columns);
    }

    private Vector2 BlockOf(int cells, int columns) =>
        new(
            Span(Math.Min(columns, cells), CellSize.X, Spacing.X),
            Span((cells + columns - 1) / columns, CellSize.Y, Spacing.Y)
        );
}
