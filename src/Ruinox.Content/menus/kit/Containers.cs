namespace Kestrane.Content;

/// <summary>Things that hold other things. Each verb adds a child and returns it, fitted to its contents until it is sized.</summary>
internal static class Containers
{
    private const float ThumbWidth = 6;

    /// <summary>Room inside a clipping list for the focus rings of the controls at its edges.</summary>
    private const float RingRoom = 4;

    extension(TemplateBuilder parent)
    {
        /// <summary>A canvas over the whole window.</summary>
        public TemplateBuilder Canvas(string name, int sortOrder = 0) => parent.Child(name).AsCanvas(sortOrder);

        /// <summary>Makes this very object a canvas, such as the root of a template.</summary>
        public TemplateBuilder AsCanvas(int sortOrder = 0) =>
            parent.AsElement().Fill().Add(new Canvas { ReferenceResolution = Theme.Landscape, SortOrder = sortOrder });

        /// <summary>Makes this very object a rectangle, such as the root of a template.</summary>
        public TemplateBuilder AsElement() => parent.OnLayer(Theme.Layer).Add(new UiRect());

        /// <summary>An empty rectangle of no size.</summary>
        public TemplateBuilder Element(string name) => parent.Child(name).AsElement();

        /// <summary>Children side by side, in the middle of its height.</summary>
        public TemplateBuilder Row(string name = "Row", float gap = Theme.Gap) =>
            parent.Element(name).AsList(Axis.Horizontal, gap).Aligned(Anchor.Left);

        /// <summary>Children from the top down, each as wide as it is.</summary>
        public TemplateBuilder Column(string name = "Column", float gap = Theme.Gap) =>
            parent.Element(name).AsList(Axis.Vertical, gap);

        /// <summary>Without a number of columns, it has as many as fit.</summary>
        public TemplateBuilder Grid(string name, Vector2 cell, int columns = 0, float gap = Theme.Gap) =>
            parent
                .Element(name)
                .Fitted()
                .Add(
                    new GridLayout
                    {
                        CellSize = cell,
                        Spacing = new(gap),
                        Constraint = columns > 0 ? GridConstraint.Columns : GridConstraint.Flexible,
                        Count = Math.Max(1, columns),
                        Alignment = Anchor.Top,
                    }
                );

        /// <summary>Pushes its neighbours in a row or column apart.</summary>
        public TemplateBuilder Spacer() => parent.Element("Spacer").Grow();

        public TemplateBuilder Divider() => parent.Box("Divider", Palette.Edge).Tall(2);

        /// <summary>A column on a dark, translucent card.</summary>
        public TemplateBuilder Panel(string name) =>
            parent
                .Column(name)
                .Padded(Theme.Margin)
                .Add(
                    new Image
                    {
                        Colour = Palette.Panel,
                        Edge = Palette.Edge,
                        Sheen = Theme.Sheen,
                        Radius = Theme.PanelRadius,
                    }
                );

        /// <summary>Dims everything declared before it, and keeps the pointer and the keyboard from it.</summary>
        public TemplateBuilder Veil(string name = "Veil") =>
            parent.Element(name).Fill().Add(new Image { Colour = Palette.Veil }).Add(new Veil());

        /// <summary>A panel with a title and a close button. Without a height it is as tall as its body.</summary>
        public WindowParts Window(string name, Caption title, float width, float? height = null)
        {
            var frame = parent.Panel(name).Wide(width).Padded(new Insets(Theme.Margin, 24, Theme.Margin, Theme.Margin));
            (frame.Face.Colour, frame.Face.Shadow) = (Palette.Window, 56);
            var contents = frame.Column("Contents");
            var header = contents.Row("Header");
            var heading = header.Title(title).Grow();
            var close = header.IconButton("Close", Icons.Close, size: 76).Quiet();
            contents.Divider();
            var body = contents.Column("Body").Padded(new Insets(0, Theme.SmallGap, 0, 0));
            if (height is { } fixedHeight)
            {
                frame.Tall(fixedHeight);
                contents.Grow();
                body.Grow();
            }
            return new WindowParts(frame, contents, heading, close, body);
        }

        /// <summary>A list that scrolls. It takes the room left in its column, unless it is given a height.</summary>
        public ScrollParts ScrollList(string name, float? height = null, Axis axis = Axis.Vertical)
        {
            bool vertical = axis == Axis.Vertical;
            var view = parent.Element(name).Add(new Image { Colour = Colour.Clear });
            view.Tall(height ?? 0).Grow(height is null ? 1 : 0).Rect.Clips = true;

            var content = view.Element("Content").AsList(axis, Theme.Gap);
            content.Span(vertical ? Anchor.TopLeft : Anchor.BottomLeft, vertical ? Anchor.TopRight : Anchor.TopLeft);
            content.Padded(
                new Insets(RingRoom, RingRoom, vertical ? Theme.Gap : RingRoom, vertical ? RingRoom : Theme.Gap)
            );
            (content.Rect.Pivot, content.Rect.FitsWidth, content.Rect.FitsHeight) = (
                Anchor.TopLeft,
                !vertical,
                vertical
            );

            var thumb = view.Box("Thumb", Palette.MutedText.WithAlpha(0.5f), Theme.Round).Inactive();
            if (vertical)
                thumb.Span(Anchor.BottomRight, Anchor.TopRight, new Insets(-ThumbWidth, 0, 0, 0));
            else
                thumb.Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, -ThumbWidth, 0, 0));

            view.Add(
                new ScrollView
                {
                    Axis = axis,
                    Content = content.Rect,
                    Thumb = thumb.Rect,
                }
            );
            return new ScrollParts(view, content);
        }

        /// <summary>A row with a caption at its left. Declare the control that it names inside it.</summary>
        public TemplateBuilder Setting(Caption caption) =>
            parent.Row("Setting").Tall(Theme.ControlHeight).Holding(row => row.Text(caption).Grow());

        /// <summary>The same, with a line under the caption that says what it does.</summary>
        public TemplateBuilder Setting(Caption caption, Caption hint)
        {
            var row = parent.Row("Setting").Padded(new Insets(0, Theme.SmallGap));
            var words = row.Column("Words", gap: 0).Grow();
            words.Text(caption);
            words.Text(hint, Theme.SmallText).Tinted(Palette.MutedText);
            return row;
        }

        /// <summary>Lays out this very object's children in a line.</summary>
        public TemplateBuilder AsList(Axis axis, float gap) =>
            parent
                .Fitted()
                .Add(
                    new ListLayout
                    {
                        Axis = axis,
                        Spacing = gap,
                        Stretches = true,
                    }
                );

        /// <summary>Sizes this very object to its label or layout.</summary>
        public TemplateBuilder Fitted() => parent.With<UiRect>(rect => rect.FitsWidth = rect.FitsHeight = true);
    }
}

/// <param name="Frame">The card itself, to place and to open.</param>
/// <param name="Contents">Everything on the card, to scale in once it is open.</param>
/// <param name="Body">The column under the title.</param>
internal sealed record WindowParts(
    TemplateBuilder Frame,
    TemplateBuilder Contents,
    TemplateBuilder Title,
    TemplateBuilder Close,
    TemplateBuilder Body
);

/// <param name="View">The rectangle to place, which has the <see cref="ScrollView"/>.</param>
/// <param name="Content">The column or row to declare the items in.</param>
internal sealed record ScrollParts(TemplateBuilder View, TemplateBuilder Content);
