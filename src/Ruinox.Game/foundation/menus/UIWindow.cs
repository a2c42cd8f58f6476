namespace Kestrane.UI;

/// <summary>Lets a window be dragged, but not off the screen. The window's anchors must be at its pivot.</summary>
public sealed class UIWindow : Component, IDragHandler
{
    internal UiRect customisationRectTransform = null!;

    /// <summary>The window last created or dragged.</summary>
    public static UIWindow? instance { get; private set; }

    public bool IsDragging { get; private set; }

    private float CanvasScale => Object.FindInParents<Canvas>()!.Scale;

    public void OnDrag(Pointer pointer)
    {
        (instance, IsDragging) = (this, true);
        customisationRectTransform.Position += pointer.Delta / CanvasScale;
        ScreenCheck();
    }

    public void OnDragEnd(Pointer pointer) => IsDragging = false;

    protected override void OnCreate() => instance = this;

    // Unfolding, or a smaller screen, can push a dragged window out as well.
    protected override void OnAfterFrame() => ScreenCheck();

    protected override void OnDisable() => IsDragging = false;

    private void ScreenCheck()
    {
        var window = customisationRectTransform;
        var room = Screen.Size / CanvasScale - window.Area.Size * window.Transform.LocalScale.XY;
        var within = Vector2.Min(window.Position, (Vector2.One - window.Pivot) * room);
        window.Position = Vector2.Max(within, -window.Pivot * room);
    }
}
