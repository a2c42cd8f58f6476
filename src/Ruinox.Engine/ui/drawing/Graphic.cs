namespace Kestrane.Engine.Ui;

/// <summary>What fills an object's rectangle: one to an object. Children are painted over it.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether its rectangle takes the pointer, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(UiPainter painter, Rect area);
}
