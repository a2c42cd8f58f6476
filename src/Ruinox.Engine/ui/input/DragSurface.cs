namespace Kestrane.Engine.Ui;

/// <summary>An area that reports every place where it is pressed or dragged, such as a colour picker's square.</summary>
public sealed class DragSurface : Component, IPressHandler, IDragHandler
{
    public event Action? Touched;

    bool IDragHandler.DragsAtOnce => true;

    void IPressHandler.OnPointerDown(Pointer pointer) => Touched?.Invoke();

    void IDragHandler.OnDrag(Pointer pointer) => Touched?.Invoke();
}
