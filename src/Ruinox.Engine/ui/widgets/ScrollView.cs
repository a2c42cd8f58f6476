namespace Kestrane.Engine.Ui;

/// <summary>
/// Moves a child that is longer than its own rectangle, by wheel or drag. The child is anchored and pivoted at the top,
/// or at the left, and the view's rectangle should clip.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How quickly the content closes on its goal, per second.</summary>
    private const float EaseRate = 16;

    /// <summary>A released drag glides on as far as it would have gone in this time.</summary>
    private const float GlideSeconds = 0.15f;
    private const float RevealMargin = 16;
    private const float ShortestThumb = 0.08f;

    private float _offset;
    private float _goal;
    private float _dragSpeed;

    public UiRect? Content { get; set; }
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 160;

    /// <summary>Shows the visible part by its anchors within its parent, and is hidden while everything is visible.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Canvas units scrolled from the start.</summary>
    public float Offset
    {
        get => _offset;
        set => _offset = _goal = Scalar.Clamp(value, 0, Travel);
    }

    /// <summary>How far it can scroll.</summary>
    public float Travel => Content.Exists() ? Math.Max(0, (Content.Area.Size - View.Area.Size)[(int)Axis]) : 0;

    private UiRect View => Get<UiRect>();

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Scrolls just far enough to show something inside the content.</summary>
    public void Reveal(UiRect item)
    {
        var (view, onScreen) = (View.Area, item.ScreenArea);
        var area = new Rect(View.FromScreen(onScreen.Min), View.FromScreen(onScreen.Max)).Grown(RevealMargin);
        var shift = Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero);
        Offset += Vector2.Dot(shift, Forward);
        MoveContent();
    }

    public void OnWheel(float notches) => _goal -= notches * WheelStep;

    /// <summary>Public, like the end of the drag, so that a child which took the drag can hand it on.</summary>
    public void OnDrag(Pointer pointer)
    {
        var moved = View.FromScreen(pointer.Position) - View.FromScreen(pointer.Position - pointer.Delta);
        float step = Vector2.Dot(moved, Forward);
        Offset += step;
        _dragSpeed = Time.RealDelta > 0 ? step / Time.RealDelta : 0;
    }

    public void OnDragEnd(Pointer pointer) => _goal += _dragSpeed * GlideSeconds;

    protected override void OnAfterFrame()
    {
        float travel = Travel;
        float pace = 1 - MathF.Exp(-EaseRate * Time.RealDelta);
        _dragSpeed = Scalar.Mix(_dragSpeed, 0, pace);
        _goal = Scalar.Clamp(_goal, 0, travel);
        _offset = Math.Abs(_goal - _offset) < 0.5f ? _goal : Math.Min(Scalar.Mix(_offset, _goal, pace), travel);
        MoveContent();
        if (Thumb.Exists())
            ShowThumb(Thumb, travel);
    }

    private void MoveContent()
    {
        if (Content.Exists())
            Content.Position = Content.Position.WithElement((int)Axis, _offset * Forward[(int)Axis]);
    }

    private void ShowThumb(UiRect thumb, float travel)
    {
        thumb.Object.Active = travel > 0;
        if (travel <= 0)
            return;
        int axis = (int)Axis;
        float visible = View.Area.Size[axis];
        float length = Math.Max(ShortestThumb, visible / (visible + travel));
        float start = (1 - length) * (Axis == Axis.Vertical ? 1 - _offset / travel : _offset / travel);
        thumb.AnchorMin = thumb.AnchorMin.WithElement(axis, start);
        thumb.AnchorMax = thumb.AnchorMax.WithElement(axis, start + length);
    }
}
