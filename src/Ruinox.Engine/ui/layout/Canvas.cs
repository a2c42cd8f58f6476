namespace Kestrane.Engine.Ui;

/// <summary>
/// The root of a tree of rectangles: it covers the window and scales its units to it. Inside another canvas it is an
/// ordinary rectangle, which only lifts its children by <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The window size at which a unit is a pixel.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(2560, 1440);

    /// <summary>
    /// 0 scales with the window's width, 1 with its height, and values between blend the two. Without one, the reference
    /// resolution is turned to the window's orientation and always fits inside it.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>Without a <see cref="Match"/>: the reference resolution covers the window, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    /// <summary>Higher is nearer the player. Among equals, the one enabled later is.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Pixels along the window's bottom edge that a canvas which <see cref="TakesReservedBottom"/> has taken, such as a
    /// banner's. Every other canvas keeps above them, so that nothing of it is hidden or unreachable underneath.
    /// </summary>
    public static float ReservedBottom { get; set; }

    /// <summary>This canvas covers the whole window, the <see cref="ReservedBottom"/> edge with it.</summary>
    public bool TakesReservedBottom { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => Outer is { } outer ? outer.Scale : ScaleFor(Screen.Size);

    internal Canvas? Outer => Transform.Parent?.FindInParents<Canvas>();

    protected override void OnEnable()
    {
        UiSystem.Canvases.Add(this);
        if (Outer is null)
            CoverWindow();
    }

    protected override void OnDisable() => UiSystem.Canvases.Remove(this);

    internal void CoverWindow()
    {
        float scale = Scale;
        var rect = Find<UiRect>() ?? Object.Add(new UiRect());
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Centre;
        float reserved = TakesReservedBottom ? 0 : Math.Clamp(ReservedBottom, 0, Screen.Size.Y);
        var covered = Screen.Size - new Vector2(0, reserved);
        rect.Size = covered / scale;
        rect.Position = new Vector2(covered.X / 2, reserved + covered.Y / 2);
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
    }

    private float ScaleFor(Vector2 window)
    {
        var reference = ReferenceResolution;
        if (Match is null && window.X < window.Y != reference.X < reference.Y)
            reference = new Vector2(reference.Y, reference.X);
        var ratio = Vector2.Max(window, Vector2.One) / reference;
        return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : Covers ? Math.Max(ratio.X, ratio.Y)
            : Math.Min(ratio.X, ratio.Y);
    }
}
