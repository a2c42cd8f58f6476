namespace Kestrane.Content;

/// <summary>What planet mode's small windows share.</summary>
internal static class SideWindows
{
    private const float Width = 608;

    /// <summary>The height of a window with an empty body.</summary>
    public const float FrameHeight = 194;

    /// <summary>The width of a window's body, inside the frame's margins.</summary>
    public const float BodyWidth = Width - 2 * Theme.Margin;

    private const float SwatchSize = 48;

    private static readonly (string Name, Colour Colour)[] Paints =
    [
        ("Red", Colour.Hex("#FF2A1A")),
        ("Orange", Colour.Hex("#FF8A1E")),
        ("Yellow", Colour.Hex("#FFE23D")),
        ("Green", Colour.Hex("#3DFF5A")),
        ("Cyan", Colour.Hex("#2EE6FF")),
        ("Blue", Colour.Hex("#2E62FF")),
        ("Violet", Colour.Hex("#C23DFF")),
        ("White", Colour.White),
    ];

    extension(TemplateBuilder parent)
    {
        /// <summary>Gives a <see cref="MenuEntry"/> a window beside the planet, which dims nothing and stops nothing.</summary>
        public WindowParts SideWindow(Caption title, float height, float width = Width)
        {
            var window = parent.Dialog(title, width, height);
            parent.Part("Veil").Inactive();
            parent.Add(new UISideWindow { tween = window.Frame.Get<WindowTween>() });
            return window
                .Placed(
                    // Tall, the left has the heal button under the tools, and the right is clear.
                    portrait: RectPose.Pinned(
                        Anchor.TopRight,
                        -Theme.Margin,
                        -PlanetHud.SecondLine - HudTiles.ToolHeight - Theme.Gap
                    ),
                    landscape: RectPose.Pinned(
                        Anchor.TopLeft,
                        Theme.Margin + HudTiles.ToolWidth + HudTiles.Gap,
                        -PlanetHud.SecondLine
                    )
                )
                .Draggable();
        }

        /// <summary>Makes this button open a side window, and close it again.</summary>
        public TemplateBuilder OpensBeside(string menu) => parent.OnClick(() => UISideWindow.Toggle(menu));

        /// <summary>Fills this row with colours to pick from. Each has a hidden child, "Ring", to mark it by.</summary>
        public Image[] Swatches(string name, Action<Colour> pick) =>
            [
                .. Paints.Select(swatch =>
                    parent
                        .Control(name + swatch.Name, new Button())
                        .Round()
                        .Sized(SwatchSize)
                        .Tinted(swatch.Colour)
                        .OnClick(() => pick(swatch.Colour))
                        .Holding(it =>
                            it.Box("Ring", Colour.Clear, Theme.Round).Fill(-7).Inactive().Face.Edge = Palette.Text
                        )
                        .Face
                ),
            ];
    }
}
