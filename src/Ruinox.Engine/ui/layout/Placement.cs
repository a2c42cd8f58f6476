namespace Kestrane.Engine.Ui;

/// <summary>Where one object of a canvas is this frame, and what it has inherited from those above it.</summary>
internal struct Placement
{
    public SceneObject Object;
    public Graphic? Graphic;
    public Widget? Widget;
    public Rect Area;
    public Matrix3x2 ToScreen;

    /// <summary>The canvas's pixels to a unit: the resolution to draw at, whatever scale a tween has reached.</summary>
    public float CanvasScale;

    /// <summary>In pixels.</summary>
    public Rect Clip;
    public float Alpha;
    public bool BlocksPointer;

    /// <summary>Laid out from the right, as the interface reads in some languages.</summary>
    public bool Mirrored;

    public readonly Rect ScreenArea => Enclose(Area, ToScreen);

    public readonly bool IsVisible => Alpha > 0 && ToScreen.GetDeterminant() != 0;

    public readonly bool TakesPointerAt(Vector2 pixel) =>
        BlocksPointer
        && Graphic is { BlocksPointer: true }
        && Clip.Contains(pixel)
        && Matrix3x2.Invert(ToScreen, out var fromScreen)
        && Area.Contains(Vector2.Transform(pixel, fromScreen))
        && Graphic.IsRunning;

    public static Matrix3x2 ToParent(Transform transform)
    {
        var (right, up) = (Vector2.UnitX, Vector2.UnitY);
        if (!transform.LocalRotation.IsIdentity)
            (right, up) = ((transform.LocalRotation * Vector3.Right).XY, (transform.LocalRotation * Vector3.Up).XY);
        var scale = transform.LocalScale;
        return Matrix3x2.Create(right * scale.X, up * scale.Y, transform.LocalPosition.XY);
    }

    public static Rect Enclose(Rect area, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(area.Centre, matrix);
        var reach = (Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
