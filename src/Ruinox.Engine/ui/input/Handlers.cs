namespace Kestrane.Engine.Ui;

// A pointer event goes to the object under the pointer or, failing that, to its nearest ancestor that handles such
// events. There, every enabled component that implements the interface gets it.

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then. It comes early if a drag takes the press over.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickHandler
{
    /// <summary>The pointer went down and came up on this object without becoming a drag.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    /// <summary>Whether the first pixel of movement starts the drag, leaving no allowance for an unsteady click.</summary>
    bool DragsAtOnce => false;

    void OnDragStart(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>Told to the object under the pointer and to all its ancestors.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>Told to the object that becomes, or stops being, <see cref="UiFocus.Selected"/>.</summary>
public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }
}
