using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>
/// What the panels of system mode share. Each stands clear of the thing that it is about: to its right in one column
/// of rows or, in a tall window, under it in two.
/// </summary>
internal static class SystemPanels
{
    private const float RowWidth = 600;
    private const float RowHeight = 80;
    private const float RowGap = 16;
    private const float StepperSize = 68;

    /// <summary>Room for the tool bar and the beam's settings.</summary>
    private const float AboveTools = 330;

    extension(TemplateBuilder parent)
    {
        /// <summary>Gives a <see cref="MenuEntry"/> a window for so many rows, run by this panel.</summary>
        /// <returns>Its body.</returns>
        public TemplateBuilder SubjectPanel<T>(UISubjectPanel<T> panel, Caption title, int rows)
            where T : Component
        {
            var size = SizeOf(rows);
            var window = parent.Dialog(title, size.Landscape.X, size.Landscape.Y);
            window
                .InPortrait(size.Portrait.X, size.Portrait.Y)
                .Placed(RectPose.Pinned(Anchor.Bottom, y: AboveTools), RectPose.Pinned(Anchor.Right, -Theme.Margin));
            parent.Add(panel).Part("Veil").Inactive();
            // Captions fade from behind it, and the tutorial's card rises over it.
            panel._windowTween = window.Frame.Grouped(out _).Add(new UIKeepCaptionsClear()).Get<WindowTween>();
            window.Close.OnClick(panel.EndCustomisation);
            return window.Body;
        }

        public TemplateBuilder Rows(string name = "Rows") => parent.Grid(name, new(RowWidth, RowHeight), gap: RowGap);

        /// <summary>A row with a caption, and under that a unit. Declare its control inside it.</summary>
        public TemplateBuilder Labelled(Caption caption, Caption? unit = null)
        {
            var row = parent.Row("Row", Theme.SmallGap);
            var words = row.Column("Words", gap: -6).Grow();
            words.Text(caption, size: 30);
            if (unit is { } measure)
                words.Text(measure, size: 22).Tinted(Palette.MutedText);
            return row;
        }

        public TextField NameRow(Action<string>? committed = null)
        {
            var box = parent.Labelled("SYSTEM_NAME").Field("Name", "SYSTEM_NAME").Sized(380, StepperSize + 4);
            return box.OnCommit(committed ?? delegate { }).Get<TextField>();
        }

        /// <summary>A number to type, between two buttons that step it.</summary>
        public UINumberField Number(
            string name,
            float min,
            float max,
            Action<float>? entered = null,
            float? step = null
        )
        {
            var number = new UINumberField
            {
                min = min,
                max = max,
                step = step,
            };
            number.Entered += entered;
            parent.Repeating($"{name}Less", Icons.Minus, _ => number.Step(-1));
            parent
                .Field(name, Caption.None, min >= 1 ? FieldContent.WholeNumber : FieldContent.Number, maxLength: 9)
                .Sized(220, StepperSize + 4)
                .Add(number)
                .OnCommit(number.OnEndEdit);
            parent.Repeating($"{name}More", Icons.Plus, _ => number.Step(1));
            return number;
        }

        public UINumberField Diameter(Action<float> entered) =>
            parent
                .Labelled("SYSTEM_DIAMETER", "UNIT_KILOMETRES")
                .Number("Diameter", SystemController.MinScale, SystemController.MaxScale, entered);

        public UINumberField Mass(Action<float>? entered = null) =>
            parent
                .Labelled("SYSTEM_MASS", "SYSTEM_EARTHS")
                .Number("Mass", SystemController.MinMass, SystemController.MaxMass, entered);

        /// <summary>A number to read, between two buttons that call with -1 or 1 and the seconds they have been held.</summary>
        public Label Stepped(string name, Action<int, float> step, float width = 220, float interval = 0.08f)
        {
            parent.Repeating($"{name}Less", Icons.Minus, held => step(-1, held)).Get<UIHoldToRepeat>().interval =
                interval;
            var label = parent.Text(Caption.None).Named(name).Aligned(Anchor.Centre).Wide(width).CaptionLabel;
            parent.Repeating($"{name}More", Icons.Plus, held => step(1, held)).Get<UIHoldToRepeat>().interval =
                interval;
            return label;
        }

        public void ResetOrDestroy(Action reset, Action destroy)
        {
            var row = parent.Row("Actions", RowGap);
            row.Action("ResetValues", "HUD_RESET", Icons.Reset).OnClick(reset);
            row.Action("Destroy", "SYSTEM_DESTROY", Icons.Trash).OnClick(destroy).IconImage.Colour = Palette.Danger;
        }

        /// <summary>One of two buttons that share a row.</summary>
        public TemplateBuilder Action(string name, Caption caption, Sprite? icon) =>
            parent.Button(name, caption, icon).Sized((RowWidth - RowGap) / 2, RowHeight);

        private TemplateBuilder Repeating(string name, Sprite icon, Action<float> stepped)
        {
            var button = parent.IconButton(name, icon, StepperSize).Add(new UIHoldToRepeat(), out var repeat);
            repeat.Stepped += stepped;
            return button.OnHold(repeat.Hold);
        }
    }

    /// <summary>The open size of a panel of so many rows: one column of them, or in a tall window two.</summary>
    public static Oriented<Vector2> SizeOf(int rows) =>
        new(
            new(2 * (RowWidth + Theme.Margin) + RowGap, HeightOf((rows + 1) / 2)),
            new(RowWidth + 2 * Theme.Margin, HeightOf(rows))
        );

    private static float HeightOf(int rows) => SideWindows.FrameHeight + rows * (RowHeight + RowGap) - RowGap;
}
