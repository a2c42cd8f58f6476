namespace Kestrane.Engine.Ui;

/// <summary>A widget that follows the pointer holding it, and so keeps a list around it from scrolling.</summary>
public abstract class DraggedWidget : Widget, IDragHandler
{
    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (pointer == Holder && IsUsable)
            OnHeld(pointer);
    }
}
