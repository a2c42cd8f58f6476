/*
 * Turns a position and a down flag, given once per update, into hover, press, drag and click calls
 * on scene objects. Update first finds what is under the pointer, then reports movement, then a
 * press or release. Press fixes which objects the gesture belongs to, and Drag and Release keep to
 * them wherever the pointer goes. Starting a drag gives up the click, so one gesture never ends as
 * both.
 */
namespace Kestrane.Engine.Ui;

/// <summary>The mouse or one finger, as the interface follows it from press to release. Positions are in pixels.</summary>
public sealed class Pointer
{
    /// <summary>Pixels that a press may stray and still be a click.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// The object under the pointer and its ancestors, whether or not they handle hovering.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;

    internal Pointer() { }

    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last drag event, or since the press.</summary>
    public Vector2 Delta { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The front-most object under the pointer.</summary>
    public SceneObject? Over { get; private set; }

    /// <summary>Whether it is down, and went down on the interface.</summary>
    internal bool HoldsInterface { get; private set; }

    internal bool IsDown { get; private set; }

    internal void Update(Vector2 position, bool down)
    {
        // Read before Position is overwritten. With a press at x = 100 and moves to 104, 112 and
        // 115, Delta is 4, then 12, which starts the drag, then 3, so the distance covered before
        // the start is not lost.
        var previous = IsDragging ? Position : PressPosition;
        Position = position;
        Delta = position - previous;
        // Hovering is brought up to date first because Press and Release both go by Over.
        Hover(UiInput.ObjectAt(position));

        if (IsDown && Delta != Vector2.Zero)
            Drag();
        if (down && !IsDown)
            Press();
        else if (!down && IsDown)
            Release();
    }

    /// <summary>The finger has left the screen.</summary>
    internal void Leave()
    {
        // The release comes before the hover is cleared, so that lifting a finger can still click
        // what is under it.
        Update(Position, down: false);
        Hover(null);
    }

    private void Hover(SceneObject? target)
    {
        Over = target;
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            // An ancestor of the new target stays hovered. Going from one button to another in the
            // same panel sends the panel neither an exit nor an enter.
            if (target is not null && target.Transform.IsWithin(left.Transform))
                continue;
            _hovered.RemoveAt(i);
            Dispatch.Send<IHoverHandler, Pointer>(left, this, static (handler, self) => handler.OnPointerExit(self));
        }

        for (var level = target?.Transform; level is not null; level = level.Parent)
        {
            var entered = level.Object;
            if (_hovered.Contains(entered))
                continue;
            _hovered.Add(entered);
            Dispatch.Send<IHoverHandler, Pointer>(
                entered,
                this,
                static (handler, self) => handler.OnPointerEnter(self)
            );
        }
    }

    private void Press()
    {
        IsDown = true;
        HoldsInterface = Over is not null;
        PressPosition = Position;
        Delta = Vector2.Zero;
        // Each kind of handler is looked up separately, so a button can take the press and click
        // while the list around it takes the drag.
        _pressed = Dispatch.Nearest<IPressHandler>(Over);
        _clickable = Dispatch.Nearest<IClickHandler>(Over);
        _draggable = Dispatch.Nearest<IDragHandler>(Over);

        var widget = Dispatch.Nearest<Widget>(Over);
        // Pressing an unusable widget, or none, clears the selection.
        UiFocus.Select(widget is not null && Dispatch.HandlerOn<Widget>(widget)!.IsUsable ? widget : null);
        Dispatch.Send<IPressHandler, Pointer>(_pressed, this, static (handler, self) => handler.OnPointerDown(self));
    }

    private void Drag()
    {
        if (!_draggable.Exists() || Dispatch.HandlerOn<IDragHandler>(_draggable) is not { } first)
            return;

        if (!IsDragging)
        {
            if (!first.DragsAtOnce && Delta.Length() < DragThreshold)
                return;
            IsDragging = true;
            _clickable = null;
            // The pressed object is let go as soon as another one takes over the drag. If it is
            // the same object, its press lasts until the release.
            if (_pressed != _draggable)
                EndPress();
            Dispatch.Send<IDragHandler, Pointer>(_draggable, this, static (handler, self) => handler.OnDragStart(self));
        }
        Dispatch.Send<IDragHandler, Pointer>(_draggable, this, static (handler, self) => handler.OnDrag(self));
    }

    private void Release()
    {
        IsDown = HoldsInterface = false;
        EndPress();
        // The nearest click handlers are compared, not the front-most objects, so a press on a
        // button's caption and a release on its icon still click.
        if (IsDragging)
            Dispatch.Send<IDragHandler, Pointer>(_draggable, this, static (handler, self) => handler.OnDragEnd(self));
        else if (_clickable == Dispatch.Nearest<IClickHandler>(Over))
            Dispatch.Send<IClickHandler, Pointer>(_clickable, this, static (handler, self) => handler.OnClick(self));
        // Reset only after the handlers have run, so OnDragEnd still sees IsDragging as true.
        IsDragging = false;
        _clickable = _draggable = null;
    }

    private void EndPress()
    {
        Dispatch.Send<IPressHandler, Pointer>(_pressed, this, static (handler, self) => handler.OnPointerUp(self));
        _pressed = null;
    }
}
