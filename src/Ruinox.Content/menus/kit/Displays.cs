namespace Kestrane.Content;

/// <summary>Things that are only looked at, and let the pointer through. Each verb adds a child and returns it.</summary>
internal static class Displays
{
    extension(TemplateBuilder parent)
    {
        /// <summary>One line, which shrinks if it must.</summary>
        public TemplateBuilder Text(Caption caption, float size = Theme.BodyText, bool bold = false) =>
            parent
                .Element("Text")
                .Fitted()
                .Add(
                    new Label
                    {
                        Size = size,
                        MinSize = size * Theme.MostShrunk,
                        Bold = bold,
                        Colour = Palette.Text,
                        Alignment = Anchor.Left,
                    }
                )
                .Says(caption);

        public TemplateBuilder Title(Caption caption) =>
            parent.Text(caption, Theme.TitleText, bold: true).Named("Title");

        /// <summary>A small, muted line over a group of controls.</summary>
        public TemplateBuilder Heading(Caption caption) =>
            parent
                .Text(caption, Theme.SmallText, bold: true)
                .Named("Heading")
                .Tinted(Palette.MutedText)
                .With<Label>(label => label.Tracking = 0.04f);

        /// <summary>Rich text that wraps to the width it is given.</summary>
        public TemplateBuilder Paragraph(Caption caption, float size = Theme.BodyText) =>
            parent
                .Text(caption, size)
                .Aligned(Anchor.TopLeft)
                .With<Label>(label => label.Wraps = label.RichText = true);

        public TemplateBuilder Box(string name, Colour colour, float radius = 0) =>
            parent
                .Element(name)
                .Add(
                    new Image
                    {
                        Colour = colour,
                        Radius = radius,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A sprite in its own colours, undistorted.</summary>
        public TemplateBuilder Picture(string name, Sprite? sprite, float size) =>
            parent
                .Box(name, Colour.White)
                .Sized(size)
                .With<Image>(image => (image.Sprite, image.KeepsAspect) = (sprite, true));

        /// <summary>One of the <see cref="Icons"/> in the icon colour, or any other sprite in its own.</summary>
        public TemplateBuilder Icon(Sprite? icon, float size = Theme.IconSize) =>
            parent.Picture("Icon", icon, size).Tinted(icon is VectorSprite ? Palette.Icon : Colour.White);

        /// <summary>Set the <see cref="Image.Fill"/> of <paramref name="bar"/>.</summary>
        public TemplateBuilder ProgressBar(string name, out Image bar, float fill = 0)
        {
            var track = parent.Box(name, Palette.Track, Theme.Round).Sized(Theme.ControlWidth, 14);
            bar = track.Box("Bar", Palette.Accent, Theme.Round).Fill().Face;
            bar.Fill = fill;
            return track;
        }

        /// <summary>An amber dot on its parent's corner, for something new.</summary>
        public TemplateBuilder Badge() =>
            parent.Box("Badge", Palette.Amber, Theme.Round).Sized(18).Dock(Anchor.TopRight, margin: 14);
    }
}
