/*
 * Measures as wide as its widest cell and as tall as its tallest, or zero with no cells, then
 * works out every cell's slot from the same whole room, so cells overlap instead of sharing it.
 */
namespace Kestrane.Engine.Ui;

/// <summary>Children one over another, each at its own size: pages of which one shows at a time.</summary>
public sealed class StackLayout : Layout
{
    private protected override float WidthOf(List<UiRect> cells)
    {
        float width = 0;
        foreach (var cell in cells)
            width = Math.Max(width, cell.WishedWidth);
        return width;
    }

    private protected override float HeightOf(List<UiRect> cells, float width)
    {
        // The width passed in plays no part: each height is taken at the cell's own wished width,
        // as in Place.
        float height = 0;
        foreach (var cell in cells)
            height = Math.Max(height, cell.WishedHeight(cell.WishedWidth));
        return height;
    }

    private protected override void Place(List<UiRect> cells, Rect room)
    {
        foreach (var cell in cells)
        {
            float width = cell.WishedWidth;
            var size = new Vector2(width, cell.WishedHeight(width));
            cell.Slot = Below(CornerOf(size, room), size);
        }
    }
}
