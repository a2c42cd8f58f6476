namespace Kestrane.Content;

/// <summary>The small captioned tiles that planet mode's display is made of, and what they can wear.</summary>
internal static class HudTiles
{
    public const float Gap = 8;
    public const float NameSize = 23;
    public const float ToolWidth = 140;
    public const float ToolHeight = 124;

    extension(TemplateBuilder parent)
    {
        public TemplateBuilder Tool(string name, Caption caption, Sprite icon) =>
            parent.IconButton(name, icon).AsTool(caption);

        public TemplateBuilder ToolToggle(string name, Caption caption, Sprite icon, ToggleGroup? group = null) =>
            parent.IconToggle(name, icon, group).AsTool(caption);

        /// <summary>Makes this toggle open and close what a tween holds.</summary>
        public TemplateBuilder DroppingDown(ScaleTween tween, out UIToggleTriggerTween toggle) =>
            parent.Add(new UIToggleTriggerTween { scaleTween = tween, icon = parent.IconImage }, out toggle);

        /// <summary>A padlock over its parent, with room for the level or achievement that opens it.</summary>
        public TemplateBuilder LockOverlay()
        {
            var overlay = parent.Column("Lock", gap: 4).Fill().Aligned(Anchor.Centre).Inactive();
            overlay.Icon(Icons.Lock, 52).Tinted(Palette.Amber);
            var level = overlay.Row("Level", gap: 6);
            level.Text("LOCK_LEVEL", NameSize, bold: true).Tinted(Palette.Amber);
            return overlay.Add(
                new UILockOverlay
                {
                    levelObj = level,
                    levelText = level.Text(Caption.None, NameSize, bold: true).Tinted(Palette.Amber).CaptionLabel,
                    achievementIcon = overlay.Icon(Icons.Trophy, 48).Tinted(Palette.Amber).Face,
                }
            );
        }

        /// <summary>Gives this element one arrangement for a wide window and another for a tall one.</summary>
        public TemplateBuilder Oriented(Action<TemplateBuilder> landscape, Action<TemplateBuilder> portrait)
        {
            var root = parent.Object.FindInParents<Canvas>()!.Object;
            var layout = root.Find<UIDynamicDeviceModePlanetRuinox>();
            if (!layout.Exists())
                layout = root.Add(new UIDynamicDeviceModePlanetRuinox());
            layout.Arranging += tall => (tall ? portrait : landscape)(parent);
            return parent.Holding(landscape);
        }

        /// <summary>Turns this list into a row or a column.</summary>
        public TemplateBuilder Along(Axis axis) => parent.With<ListLayout>(list => list.Axis = axis);

        /// <summary>Holds its children one over another, and is as large as the largest.</summary>
        public TemplateBuilder Stack(string name) =>
            parent.Element(name).Fitted().Add(new StackLayout { Alignment = Anchor.Centre });

        private TemplateBuilder AsTool(Caption caption)
        {
            parent.Sized(ToolWidth, ToolHeight).Part("Icon").Pin(Anchor.Centre, y: 17).Sized(52);
            parent
                .Text(caption, NameSize)
                .Aligned(Anchor.Centre)
                .Span(new(0, 0.5f), new(1, 0.5f), new Insets(6, 16, 6, -52));
            return parent;
        }
    }
}
