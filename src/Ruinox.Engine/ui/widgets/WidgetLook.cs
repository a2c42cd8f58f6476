namespace Kestrane.Engine.Ui;

/// <summary>How widgets show their state. The washes are laid over the face's colour, which the game is free to change.</summary>
public sealed class WidgetLook : Asset
{
    public static WidgetLook Plain { get; } = new();

    public Colour HoverWash { get; init; } = Colour.White.WithAlpha(0.1f);
    public Colour PressWash { get; init; } = Colour.Black.WithAlpha(0.3f);
    public Colour FocusRing { get; init; } = Colour.White;
    public float DisabledAlpha { get; init; } = 0.4f;

    /// <summary>How much of the way to a new state is covered in a second, were the pace kept up.</summary>
    public float FadeRate { get; init; } = 18;
}
