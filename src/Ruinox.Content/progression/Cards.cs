namespace Kestrane.Content;

/// <summary>The pieces that the progression screens share.</summary>
internal static class Cards
{
    /// <summary>Faint enough for an icon of the same colour to stand out on it.</summary>
    private const float MedalAlpha = 0.16f;

    extension(TemplateBuilder parent)
    {
        /// <summary>A disc in a tint of a colour.</summary>
        public TemplateBuilder Medal(float size, Colour colour) =>
            parent.Box("Medal", colour.WithAlpha(MedalAlpha), Theme.Round).Sized(size);

        /// <summary>A ringed disc for a level's number.</summary>
        public TemplateBuilder LevelMedal(float size, Colour colour, out Label level)
        {
            var medal = parent.Medal(size, colour).With<Image>(disc => disc.Edge = colour);
            level = medal.Figure(size * 0.46f, colour).Aligned(Anchor.Centre).Fill(size * 0.12f).CaptionLabel;
            return medal;
        }

        /// <summary>A bold number that the game fills in.</summary>
        public TemplateBuilder Figure(float size, Colour colour) =>
            parent.Text(Caption.None, size, bold: true).Tinted(colour);

        /// <summary>Gives this very element a faint plate to stand on.</summary>
        public TemplateBuilder Plated() =>
            parent.Add(
                new Image
                {
                    Colour = Palette.Control.WithAlpha(0.6f),
                    Radius = Theme.ControlRadius,
                    BlocksPointer = false,
                }
            );

        /// <summary>A plated row that begins with an icon.</summary>
        public TemplateBuilder Line(Sprite? icon, float height)
        {
            var row = parent.Row("Line", gap: 24).Tall(height).Padded(new Insets(24, 0, 32, 0)).Plated();
            row.Icon(icon, 56).Tinted(icon is null ? Colour.White : Palette.Accent);
            return row;
        }

        /// <summary>The row at the foot of a window, with a button that closes it.</summary>
        public TemplateBuilder Footer(WindowTween window)
        {
            var footer = parent.Row("Footer").Aligned(Anchor.Centre);
            var close = new UIButtonTriggerTween
            {
                windowTween = window,
                exitTween = true,
                useReactiveTransition = true,
            };
            footer.Button("Continue", "CONTINUE").Primary().Wide(Theme.ControlWidth).Add(close);
            return footer;
        }
    }
}
