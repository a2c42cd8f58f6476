namespace Kestrane.Engine.Ui;

/// <summary>Places the active children of its object, in their order. Their scale makes no difference to it.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<UiRect> _cells = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    public float MeasureWidth() => WidthOf(GatherCells()) + Padding.Total.X;

    public float MeasureHeight(float width) => HeightOf(GatherCells(), width - Padding.Total.X) + Padding.Total.Y;

    /// <summary>
    /// Keeps left and right as they are, for itself and all within it, where the interface reads from the right: for
    /// arrows that point the way they go, or a card whose parts are pinned to its sides.
    /// </summary>
    public bool KeepsDirection { get; set; }

    /// <summary>
    /// Keeps its children in their order where the interface reads from the right, while what is within them reads
    /// from the right as ever: for a dock whose tools stay on the window's edge.
    /// </summary>
    public bool KeepsOrder { get; set; }

    /// <param name="mirrored">Sets the children out from the right. The padding stays where it is, as what is pinned
    /// beside it does.</param>
    internal void Arrange(Rect area, bool mirrored)
    {
        var cells = GatherCells();
        var room = Padding.Within(area);
        Place(cells, room);
        if (!mirrored)
            return;
        float sides = room.Min.X + room.Max.X;
        foreach (var cell in cells)
        {
            if (cell.Slot is { } slot)
                cell.Slot = new Rect(new(sides - slot.Max.X, slot.Min.Y), new(sides - slot.Min.X, slot.Max.Y));
        }
    }

    private protected abstract float WidthOf(List<UiRect> cells);

    private protected abstract float HeightOf(List<UiRect> cells, float width);

    private protected abstract void Place(List<UiRect> cells, Rect room);

    /// <summary>The length of so many things in a line with gaps between them.</summary>
    private protected static float Span(int count, float each, float gap) => Math.Max(0, count * (each + gap) - gap);

    /// <summary>The top left corner of a block of this size, aligned within the room.</summary>
    private protected Vector2 CornerOf(Vector2 block, Rect room) =>
        room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y);

    private protected static Rect Below(Vector2 topLeft, Vector2 size) =>
        new(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0));

    private List<UiRect> GatherCells()
    {
        _cells.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.Object.Active && UiRect.On(child) is { IgnoresLayout: false } cell)
                _cells.Add(cell);
        }
        return _cells;
    }
}
