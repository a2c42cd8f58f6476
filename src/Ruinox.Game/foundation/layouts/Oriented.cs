namespace Kestrane.UI;

/// <summary>A value for each orientation.</summary>
public readonly record struct Oriented<T>(T Portrait, T Landscape)
{
    /// <summary>The one for the orientation in force.</summary>
    public T Current => ScreenOrientationListener.IsPortrait() ? Portrait : Landscape;

    public static implicit operator Oriented<T>(T both) => new(both, both);
}

/// <summary>Where a rectangle stands in one orientation.</summary>
/// <param name="Size">None leaves the size as it is.</param>
public readonly record struct RectPose(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 Position,
    Vector2? Size = null
)
{
    /// <summary>A point of the rectangle on the same point of its parent, and then moved; y is up.</summary>
    public static RectPose Pinned(Vector2 anchor, float x = 0, float y = 0, Vector2? size = null) =>
        new(anchor, anchor, anchor, new(x, y), size);

    public void ApplyTo(UiRect rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (AnchorMin, AnchorMax, Pivot);
        rect.Size = Size ?? rect.Size;
        rect.Position = Position;
    }
}
