namespace Kestrane.Content;

/// <summary>Verbs that place, size and colour the element just declared. Each returns that same element.</summary>
internal static class Placing
{
    extension(TemplateBuilder element)
    {
        public UiRect Rect => element.Get<UiRect>();

        /// <summary>The element's own image: a control's face.</summary>
        public Image Face => element.Get<Image>();

        /// <summary>A control's icon or picture, which is its first child.</summary>
        public Image IconImage => element.Part("Icon").Face;

        /// <summary>The element's own label, or else the first below it.</summary>
        public Label CaptionLabel
        {
            get
            {
                var label = element.Object.FindInChildren<Label>(includeInactive: true);
                return label.Exists() ? label : throw new InvalidOperationException($"{element.Object} has no label.");
            }
        }

        /// <summary>The first descendant of that name, such as the "Bar" of a progress bar.</summary>
        public TemplateBuilder Part(string name)
        {
            var part = element
                .Object.FindAllInChildren<UiRect>(includeInactive: true)
                .Find(rect => rect.Object.Name == name);
            return part.Exists()
                ? new(part.Object)
                : throw new InvalidOperationException($"{element.Object} has no part called '{name}'.");
        }

        /// <summary>Hands out one of its components, for wiring.</summary>
        public TemplateBuilder Out<T>(out T component)
            where T : class
        {
            component = element.Get<T>();
            return element;
        }

        /// <summary>Puts a point of it on the same point of its parent, and then moves it; y is up.</summary>
        public TemplateBuilder Pin(Vector2 anchor, float x = 0, float y = 0) =>
            element.With<UiRect>(rect =>
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
                (rect.Position, rect.IgnoresLayout) = (new(x, y), true);
            });

        /// <summary>Pins it to a side or corner of its parent, the usual margin in from it.</summary>
        public TemplateBuilder Dock(Vector2 anchor, float margin = Theme.Margin) =>
            element.Pin(anchor, (1 - 2 * anchor.X) * margin, (1 - 2 * anchor.Y) * margin);

        /// <summary>Stretches it over its parent.</summary>
        public TemplateBuilder Fill(Insets margins = default) =>
            element.Span(Anchor.BottomLeft, Anchor.TopRight, margins);

        /// <summary>Stretches it between two anchors. A negative margin reaches outwards.</summary>
        public TemplateBuilder Span(Vector2 min, Vector2 max, Insets margins = default) =>
            element.With<UiRect>(rect =>
            {
                (rect.AnchorMin, rect.AnchorMax, rect.Margins) = (min, max, margins);
                (rect.FitsWidth, rect.FitsHeight, rect.IgnoresLayout) = (false, false, true);
            });

        public TemplateBuilder Sized(float side) => element.Sized(side, side);

        public TemplateBuilder Sized(float width, float height) => element.Wide(width).Tall(height);

        public TemplateBuilder Wide(float width) =>
            element.With<UiRect>(rect => (rect.Size, rect.FitsWidth) = (rect.Size with { X = width }, false));

        public TemplateBuilder Tall(float height) =>
            element.With<UiRect>(rect => (rect.Size, rect.FitsHeight) = (rect.Size with { Y = height }, false));

        /// <summary>
        /// Stays as it is, all within it too, where the interface reads from the right: for a bar that starts at a
        /// corner of the screen.
        /// </summary>
        public TemplateBuilder KeepingDirection() => element.With<Layout>(layout => layout.KeepsDirection = true);

        /// <summary>Keeps its children in their order where the interface reads from the right, but not what they hold.</summary>
        public TemplateBuilder KeepingOrder() => element.With<Layout>(layout => layout.KeepsOrder = true);

        /// <summary>Takes a share of the length left over in its row or column.</summary>
        public TemplateBuilder Grow(float share = 1) => element.With<UiRect>(rect => rect.Grow = share);

        public TemplateBuilder Padded(Insets padding) => element.With<Layout>(layout => layout.Padding = padding);

        /// <summary>Where a layout gathers its children, in place of stretching them, or where a label puts its text.</summary>
        public TemplateBuilder Aligned(Vector2 anchor)
        {
            return element
                .WithAny<Label>(label => label.Alignment = anchor)
                .WithAny<Layout>(layout => layout.Alignment = anchor)
                .WithAny<ListLayout>(list => list.Stretches = false);
        }

        /// <summary>Changes the component if the element has one.</summary>
        private TemplateBuilder WithAny<T>(Action<T> change)
            where T : Component
        {
            var component = element.Object.Find<T>();
            if (component.Exists())
                change(component);
            return element;
        }

        public TemplateBuilder Tinted(Colour colour) => element.With<Graphic>(graphic => graphic.Colour = colour);

        /// <summary>Lets it and all below it be faded and switched off together.</summary>
        public TemplateBuilder Grouped(out UiGroup group, bool shown = true) =>
            element.Add(
                new UiGroup
                {
                    Alpha = shown ? 1 : 0,
                    Interactable = shown,
                    BlocksPointer = shown,
                },
                out group
            );

        /// <summary>Declares its children in a block of their own.</summary>
        public TemplateBuilder Holding(Action<TemplateBuilder> declare)
        {
            declare(element);
            return element;
        }
    }
}
