namespace Kestrane.Engine.Ui;

/// <summary>Distances inwards from the four sides of a rectangle. One number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Within(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Max - new Vector2(Right, Top));

    public static implicit operator Insets(float all) => new(all, all);
}
