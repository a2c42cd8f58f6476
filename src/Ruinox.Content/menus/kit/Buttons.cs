namespace Kestrane.Content;

/// <summary>
/// Buttons and toggles, in three shapes. Each verb adds a child and returns it; its name is the one that scripts press.
/// </summary>
internal static class Buttons
{
    private const float SwitchWidth = 104;
    private const float SwitchHeight = 56;

    extension(TemplateBuilder parent)
    {
        public TemplateBuilder Button(string name, Caption caption, Sprite? icon = null) =>
            parent.Control(name, new Button()).Captioned(caption, icon);

        public TemplateBuilder IconButton(string name, Sprite? icon, float size = Theme.IconButtonSize) =>
            parent.Control(name, new Button()).Iconic(icon, size);

        /// <summary>A picture over its name.</summary>
        public TemplateBuilder Tile(string name, Caption caption, Sprite? picture) =>
            parent.Control(name, new Button()).Tiled(caption, picture);

        /// <summary>A button that stays lit: a tab, or one choice of a group.</summary>
        public TemplateBuilder Toggle(
            string name,
            Caption caption,
            Sprite? icon = null,
            ToggleGroup? group = null,
            bool on = false
        ) => parent.Latch(name, group, on).Captioned(caption, icon);

        public TemplateBuilder IconToggle(
            string name,
            Sprite? icon,
            ToggleGroup? group = null,
            bool on = false,
            float size = Theme.IconButtonSize
        ) => parent.Latch(name, group, on).Iconic(icon, size);

        public TemplateBuilder TileToggle(
            string name,
            Caption caption,
            Sprite? picture,
            ToggleGroup? group = null,
            bool on = false
        ) => parent.Latch(name, group, on).Tiled(caption, picture);

        /// <summary>A toggle with a sliding knob, for a setting that is on or off.</summary>
        public TemplateBuilder Switch(string name, bool on = false)
        {
            var pill = parent.Latch(name, null, on).Sized(SwitchWidth, SwitchHeight);
            pill.Face.Radius = Theme.Round;
            var run = pill.Element("Run").Fill(new Insets(SwitchHeight / 2, 0));
            pill.Get<ToggleLook>().Knob = run.Box("Knob", Palette.Text, Theme.Round).Sized(SwitchHeight - 16).Rect;
            return pill;
        }

        /// <summary>Puts a group on this very object, for the toggles declared next.</summary>
        public TemplateBuilder Choosing(out ToggleGroup group, bool allowsNone = false) =>
            parent.Add(new ToggleGroup { AllowsNone = allowsNone }, out group);

        /// <summary>Marks this button as the one thing that the screen is for.</summary>
        public TemplateBuilder Primary() =>
            parent.Tinted(Palette.Selected).With<Image>(face => face.Edge = Palette.Accent.WithAlpha(0.5f));

        /// <summary>Hides this button's face until the pointer is over it.</summary>
        public TemplateBuilder Quiet() => parent.With<Image>(face => face.Colour = face.Edge = Colour.Clear);

        public TemplateBuilder Round() => parent.With<Image>(face => face.Radius = Theme.Round);

        /// <summary>A bare face for a widget, to be sized and filled by the caller.</summary>
        public TemplateBuilder Control(string name, Widget widget)
        {
            var face = new Image
            {
                Colour = Palette.Control,
                Edge = Palette.Edge,
                Sheen = Theme.Sheen,
                Radius = Theme.ControlRadius,
            };
            (widget.Face, widget.Look) = (face, Theme.Look);
            return parent.Element(name).Add(face).Add(widget);
        }

        private TemplateBuilder Latch(string name, ToggleGroup? group, bool on)
        {
            var toggle = parent.Control(name, new Toggle { IsOn = on, Group = group });
            return toggle.Add(
                new ToggleLook
                {
                    Tinted = toggle.Face,
                    OffColour = Palette.Control,
                    OnColour = Palette.Selected,
                }
            );
        }
    }

    private static TemplateBuilder Captioned(this TemplateBuilder control, Caption caption, Sprite? icon)
    {
        control.AsList(Axis.Horizontal, 16).Aligned(Anchor.Centre).Padded(new Insets(32, 0)).Tall(Theme.ControlHeight);
        if (icon is not null)
            control.Icon(icon);
        control.Text(caption).Aligned(Anchor.Centre);
        return control;
    }

    /// <summary>Anchored by fractions, so that the icon follows when a grid resizes the button.</summary>
    private static TemplateBuilder Iconic(this TemplateBuilder control, Sprite? icon, float size)
    {
        float margin = icon is VectorSprite ? 0.25f : 0.08f;
        control.Sized(size).Icon(icon).Span(new(margin), new(1 - margin));
        return control;
    }

    private static TemplateBuilder Tiled(this TemplateBuilder control, Caption caption, Sprite? picture)
    {
        const float NameHeight = 60;
        float margin = picture is VectorSprite ? 0.22f : 0.06f;
        control.Sized(Theme.TileSize.X, Theme.TileSize.Y);
        control.Icon(picture).Span(new(margin), new(1 - margin), new Insets(0, 0, 0, NameHeight * (1 - 2 * margin)));
        control
            .Text(caption, Theme.SmallText)
            .Aligned(Anchor.Centre)
            .Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(8, -NameHeight - 6, 8, 6))
            .With<Label>(name => (name.Wraps, name.LineHeight) = (true, 1.12f));
        return control;
    }
}
