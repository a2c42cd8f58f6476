/*
 * Builds sliders, steppers, text fields, colour swatches and sticks as children of a template.
 * Most methods create the component, pass it to Control, add the visible parts inside, and then
 * hand those parts' rectangles or labels back to the component, which has no other link to them
 * here. What is returned is the outer control, or for a stepper its row and parts, so that the
 * caller can go on placing and wiring it.
 */
namespace Kestrane.Content;

/// <summary>Controls that hold a value. Each verb adds a child and returns it.</summary>
internal static class Inputs
{
    private const float HandleSize = 36;
    private const float TrackWidth = 10;
    private const float FieldPadding = 24;

    extension(TemplateBuilder parent)
    {
        public TemplateBuilder Slider(
            string name,
            float value = 0,
            float min = 0,
            float max = 1,
            bool whole = false,
            Axis axis = Axis.Horizontal
        )
        {
            // An initialiser assigns in the order written, so Value comes last, once the range and
            // rounding it belongs to are set.
            var slider = new Slider
            {
                Min = min,
                Max = max,
                WholeNumbers = whole,
                Axis = axis,
                Value = value,
            };
            var control = parent.Control(name, slider).Quiet();
            var track = control.Box("Track", Palette.Track, Theme.Round);
            if (axis == Axis.Horizontal)
            {
                control.Sized(Theme.ControlWidth, 64);
                // Each end is drawn in by 36 * 0.75 = 27, more than the handle's half width of 18,
                // so the handle stays inside the control at both extremes. The negative margin
                // reaches 5 either side of the centre line and makes the track 10 thick. The
                // vertical case swaps the two insets.
                track.Span(Anchor.Left, Anchor.Right, new Insets(HandleSize * 0.75f, -TrackWidth / 2));
            }
            else
            {
                control.Sized(64, Theme.ControlWidth);
                track.Span(Anchor.Bottom, Anchor.Top, new Insets(-TrackWidth / 2, HandleSize * 0.75f));
            }

            slider.Track = track.Rect;
            slider.Bar = track.Box("Bar", Palette.Accent, Theme.Round).Fill().Rect;
            var handle = track.Box("Handle", Palette.Text, Theme.Round).Sized(HandleSize);
            (slider.Handle, handle.Face.Shadow) = (handle.Rect, 12);
            return control;
        }

        /// <summary>A value between two buttons, named <paramref name="name"/> with "Less" and "More" after it.</summary>
        public StepperParts Stepper(string name, Caption value, bool arrows = false)
        {
            // Two buttons of 76 and two gaps of 12 leave 264 of the row's 440 for the value, which
            // grows to fill them.
            const float ButtonSize = 76;
            var row = parent.Row(name, Theme.SmallGap).Wide(Theme.ControlWidth);

            // Arrows point the way they step, whichever way the interface reads.
            if (arrows)
                row.KeepingDirection();
            // Arguments are evaluated from left to right, and each one adds a child, so their
            // order here is the order in the row. No step is attached to the buttons; that is left
            // to the caller.
            return new StepperParts(
                row,
                Held(row.IconButton($"{name}Less", arrows ? Icons.Left : Icons.Minus, ButtonSize)),
                row.Text(value).Named("Value").Aligned(Anchor.Centre).Grow(),
                Held(row.IconButton($"{name}More", arrows ? Icons.Right : Icons.Plus, ButtonSize))
            );

            // Held down, a step repeats, slowly enough to stop on the value wanted.
            static TemplateBuilder Held(TemplateBuilder button) =>
                button.Add(new UIButtonClickWhileButtonDown { _delayBeforeNextButtonClick = 0.2f });
        }

        public TemplateBuilder Field(
            string name,
            Caption placeholder,
            FieldContent content = FieldContent.Text,
            int maxLength = 32
        )
        {
            var box = new TextField { Content = content, MaxLength = maxLength };
            var control = parent.Control(name, box).Tinted(Palette.Well).Sized(Theme.ControlWidth, 80);
            var view = control.Element("View").Fill(new Insets(FieldPadding, 0));
            // Text longer than the field is cut off at the padding instead of running over its
            // edge.
            view.Rect.Clips = true;

            box.Placeholder = view.Text(placeholder).Named("Placeholder").Tinted(Palette.MutedText).Fill().CaptionLabel;
            // Pin comes first for its pivot: Fill then replaces the anchors but leaves the pivot
            // at the left. The other way round, Pin would undo the stretching.
            var line = view.Text(Caption.None).Pin(Anchor.Left).Fill();
            (box.Label, line.CaptionLabel.MinSize) = (line.CaptionLabel, 0);
            // Highlight and caret are children of the line, so they move with the text and are
            // clipped with it. The highlight starts with no width and the caret inactive, so
            // neither shows at first.
            box.Highlight = line.Box("Highlight", Palette.Accent.WithAlpha(0.3f)).Sized(0, 44).Pin(Anchor.Left).Rect;
            box.Caret = line.Box("Caret", Palette.Accent).Sized(3, 44).Pin(Anchor.Left).Inactive().Rect;
            return control;
        }

        /// <summary>A swatch that opens the colour picker. Its face is the colour.</summary>
        public TemplateBuilder ColourButton(string name, Action<Colour>? picked = null)
        {
            var swatch = parent.Control(name, new Button()).Round().Sized(104, 56).Tinted(Colour.White);
            swatch.Add(new UIButtonSetColourOptions { colourImage = swatch.Face }, out var options);
            // Adding a null delegate changes nothing, so a caller without a handler needs no
            // check.
            options.Picked += picked;
            return swatch;
        }

        public TemplateBuilder Stick(string name, Sprite? icon = null, float size = 300)
        {
            // All measures follow the size: at 300 the range is 102, the knob 126 and its icon 54.
            var stick = new Stick { Range = size * 0.34f };
            var pad = parent.Control(name, stick).Round().Tinted(Palette.Panel.WithAlpha(0.45f)).Sized(size);
            var knob = pad.Box("Knob", Palette.Control, Theme.Round).Sized(size * 0.42f);
            (stick.Knob, knob.Face.Edge, knob.Face.Shadow) = (knob.Rect, Palette.Accent.WithAlpha(0.55f), 20);
            knob.Icon(icon ?? Icons.Move, size * 0.18f);
            return pad;
        }
    }
}

internal sealed record StepperParts(
    TemplateBuilder Row,
    TemplateBuilder Less,
    TemplateBuilder Value,
    TemplateBuilder More
);
