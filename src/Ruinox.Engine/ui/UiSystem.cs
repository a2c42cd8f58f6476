namespace Kestrane.Engine.Ui;

/// <summary>Knows the live canvases, lays them out once a frame and paints them when a frame is drawn.</summary>
public static class UiSystem
{
    private static readonly UiPainter Painter = new();

    static UiSystem() => RenderWorld.PaintingOverlay += Paint;

    internal static List<Canvas> Canvases { get; } = [];

    internal static Arrangement Arrangement { get; } = new();

    /// <summary>
    /// The interface reads from the right: layouts set their children out from the right, and labels swap left for
    /// right. Set this with the language.
    /// </summary>
    public static bool RightToLeft { get; set; }

    /// <summary>Lays everything out now. The frame does so before drawing; call it to read the result any earlier.</summary>
    public static void Arrange() => Arrangement.Rebuild(Canvases);

    /// <summary>An image's or widget's place in the order of drawing: higher is nearer the player, and -1 is not shown.</summary>
    public static int DepthOf(SceneObject target) => Arrangement.IndexOf(target);

    internal static void Reset()
    {
        Arrange();
        Font.Current = Font.Default;
        RightToLeft = false;
        UiInput.Reset();
        UiFocus.Forget();
    }

    private static void Paint(OverlayList overlay)
    {
        foreach (ref readonly var place in Arrangement.Placements)
        {
            if (place.Graphic is { } graphic && Painter.Begin(overlay, place))
                graphic.Paint(Painter, place.Area);
        }
    }
}
