namespace Kestrane.Engine.Ui;

/// <summary>
/// Gives an object a rectangle within its parent's, in canvas units with y up. The pivot is the transform's position, and
/// either may be moved: the other follows. The transform's scale and z rotation apply about the pivot, and its world
/// position is in screen pixels.
/// </summary>
public sealed class UiRect : Component
{
    [Authored]
    private Vector2 _position;

    /// <summary>Where the transform was last put. If it is found elsewhere, the game has moved it.</summary>
    [Authored]
    private Vector2 _placedAt;

    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches with the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size, beyond what the anchors span. A list layout takes it as the size wished for.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes the width from the label or layout on this object.</summary>
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>This rectangle's share of the length left over in a list layout, in place of a length of its own.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Hides, and keeps the pointer from, whatever part of its children lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get
        {
            if (IsAttached && IsMoved)
                Refresh();
            return _position;
        }
        set
        {
            _position = value;
            if (!IsAttached)
                return;
            _placedAt = Transform.LocalPosition.XY;
            Refresh();
        }
    }

    /// <summary>The offsets inwards from the anchors: another view of <see cref="Position"/> and <see cref="Size"/>.</summary>
    public Insets Margins
    {
        get
        {
            var min = Position - Size * Pivot;
            var max = min + Size;
            return new(min.X, -max.Y, -max.X, min.Y);
        }
        set
        {
            Size = -value.Total;
            Position = new Vector2(value.Left, value.Bottom) + Size * Pivot;
        }
    }

    /// <summary>The rectangle as it works out, about the pivot. Layouts take effect once a frame, before drawing.</summary>
    public Rect Area => Refresh();

    /// <summary>The upright rectangle of pixels that holds this one.</summary>
    public Rect ScreenArea => Placement.Enclose(Area, ToScreen);

    /// <summary>The place that the parent's layout has given it.</summary>
    [field: Transient]
    internal Rect? Slot { get; set; }

    internal float WishedWidth => FitsWidth && Content is { } content ? content.MeasureWidth() : Size.X;

    /// <summary>The label or layout that it may take its size from.</summary>
    private IMeasurable? Content
    {
        get
        {
            foreach (var component in Object.Components)
            {
                if (component is IMeasurable content)
                    return content;
            }
            return null;
        }
    }

    /// <summary>False in an object initialiser.</summary>
    private bool IsAttached => Object is not null;

    private bool IsMoved => Transform.LocalPosition.XY != _placedAt;

    private Matrix3x2 ToScreen
    {
        get
        {
            var matrix = Matrix3x2.Identity;
            for (var level = Transform; level is not null; level = level.Parent)
                matrix *= Placement.ToParent(level);
            return matrix;
        }
    }

    /// <summary>A point of the screen in the space of <see cref="Area"/>.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    internal float WishedHeight(float width) =>
        FitsHeight && Content is { } content ? content.MeasureHeight(width) : Size.Y;

    /// <summary>Works out the rectangle from its parent's and moves the transform to match.</summary>
    internal Rect PlaceWithin(Rect parent)
    {
        Vector2 size;
        Vector2 pivotAt;
        if (Slot is { } slot)
        {
            size = slot.Size;
            pivotAt = slot.Min + size * Pivot;
        }
        else
        {
            var span = parent.Size * (AnchorMax - AnchorMin);
            var anchorAt = parent.Min + parent.Size * AnchorMin + span * Pivot;
            size.X = FitsWidth ? WishedWidth : span.X + Size.X;
            size.Y = FitsHeight ? WishedHeight(size.X) : span.Y + Size.Y;
            if (IsMoved)
                _position = Transform.LocalPosition.XY - anchorAt;
            pivotAt = anchorAt + _position;
        }

        _placedAt = pivotAt;
        if (IsMoved)
            Transform.LocalPosition = new Vector3(pivotAt, Transform.LocalPosition.Z);
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    private Rect Refresh() =>
        PlaceWithin(Transform.Parent is { } parent && On(parent) is { } outer ? outer.Area : default);

    /// <summary>
    /// The object's rectangle, if it has one: as <see cref="Entity.Find{T}"/>, without its cast for any type, for the
    /// walks made several times a frame.
    /// </summary>
    internal static UiRect? On(Transform transform)
    {
        foreach (var component in transform.Object.Components)
        {
            if (component is UiRect rect)
                return rect;
        }
        return null;
    }
}
