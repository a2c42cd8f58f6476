namespace Kestrane.Content;

/// <summary>The interface's measures, in canvas units: two to a pixel in a window of 1280 x 720.</summary>
internal static class Theme
{
    public const int Layer = 5;

    public const float SmallText = 26;
    public const float BodyText = 32;
    public const float TitleText = 44;

    /// <summary>The least fraction of its size that a long translation shrinks to.</summary>
    public const float MostShrunk = 0.6f;

    public const float SmallGap = 12;
    public const float Gap = 20;

    /// <summary>Inside a panel, and between the window's edge and the controls along it.</summary>
    public const float Margin = 40;

    public const float ControlHeight = 88;
    public const float ControlWidth = 440;
    public const float IconButtonSize = 112;
    public const float IconSize = 44;

    public const float ControlRadius = 14;
    public const float PanelRadius = 24;

    /// <summary>The faint light from above on panels and controls.</summary>
    public const float Sheen = 0.16f;

    /// <summary>A radius that makes a pill or a disc of anything.</summary>
    public const float Round = 10_000;

    public static Vector2 Landscape => new(2560, 1440);
    public static Vector2 Portrait => new(1440, 2560);
    public static Vector2 TileSize => new(200, 228);

    public static WidgetLook Look { get; } =
        new()
        {
            HoverWash = Colour.Hex("#9CD4FF24"),
            PressWash = Colour.Hex("#00081450"),
            FocusRing = Palette.Accent,
        };
}
