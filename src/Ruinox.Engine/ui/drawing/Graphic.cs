namespace Kestrane.Engine.Ui;

/// <summary>What fills an object's rectangle: one to an object. Children are painted over it.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether its rectangle takes the pointer, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Laid out from the right, as the interface reads in some languages. The arrangement sets it.</summary>
    internal bool Mirrored { get; set; }

    /// <summary>Recolours several, each keeping its own alpha.</summary>
    public static void Tint(ReadOnlySpan<Graphic> graphics, Colour colour)
    {
        foreach (var graphic in graphics)
            graphic.Colour = colour.WithAlpha(graphic.Colour.A);
    }

    internal abstract void Paint(UiPainter painter, Rect area);
}
