/*
 * Builds the display page: the orientation, a switch between basic and advanced, and a panel for
 * each of these. Both panels are built at once, the advanced one inactive, and
 * UIToggleAdvancedGraphicsSettings holds the two. Each control pairs a widget with a component
 * that is given the widget's labels to write to, and Bind does this for steppers whose arrows call
 * the component.
 */
namespace Kestrane.Content;

/// <summary>Orientation and picture quality.</summary>
internal static class DisplayPage
{
    /// <summary>
    /// Both the stepper's first caption and the component's text for the automatic setting, which
    /// must agree.
    /// </summary>
    private const string Automatic = "SETTINGS_ORIENTATION_AUTO";

    public static void Build(TemplateBuilder page)
    {
        Orientation(page.Setting("SETTINGS_ORIENTATION").Stepper("Orientation", Automatic, arrows: true));
        var advanced = page.Setting("SETTINGS_ADVANCED").Switch("Advanced").Clicking();
        page.Divider();
        // Building the panels inside the initialiser places them under the divider, the basic one
        // first.
        advanced.Add(
            new UIToggleAdvancedGraphicsSettings
            {
                basicGraphicsSettings = page.Column("Basic Panel").Holding(Basic),
                advancedGraphicsSettings = page.Column("Advanced Panel").Holding(Advanced).Inactive(),
            }
        );
    }

    private static void Orientation(StepperParts stepper)
    {
        var orientation = new UIButtonOrientation
        {
            _buttonText = stepper.Value.Get<UILocalisedText>(),
            _jsonAuto = Automatic,
            _jsonLandscape = "SETTINGS_ORIENTATION_LANDSCAPE",
            _jsonPortrait = "SETTINGS_ORIENTATION_PORTRAIT",
        };
        Bind(stepper, orientation, orientation.PreviousSetting, orientation.NextSetting);
    }

    private static void Basic(TemplateBuilder panel)
    {
        // Bind is not used here, as each arrow carries a component of its own instead of calling
        // one on the row.
        var stepper = panel.Setting("SETTINGS_QUALITY").Stepper("Quality", "SETTINGS_CUSTOM", arrows: true);
        stepper.Less.Add(new UIButtonPreviousGraphicsSetting());
        stepper.More.Add(new UIButtonNextGraphicsSetting());

        // Pinned, so that the arrows stay put whichever of the label and the pips is shown.
        var pips = stepper.Row.Row("Pips", Theme.SmallGap).Pin(Anchor.Centre);
        // An inset of a control's height at either side keeps the label clear of the two pinned
        // arrows.
        stepper.Value.Fill(new Insets(Theme.ControlHeight, 0));
        stepper.Less.Pin(Anchor.Left);
        stepper.More.Pin(Anchor.Right);
        // Levels count from 0 up to and including the maximum, hence the 1 added: a maximum of 3
        // would give four pips. They start in the colour for off.
        stepper.Row.Add(
            new UIGraphicsSetting
            {
                _graphicsPip =
                [
                    .. from level in Enumerable.Range(0, GraphicsController._maximumGraphicsLevel + 1)
                    select pips.Box("Pip", Palette.Track, Theme.Round).Sized(48, 16).Face,
                ],
                _graphicsOn = Palette.Accent,
                _graphicsOff = Palette.Track,
                _customText = stepper.Value.CaptionLabel,
            }
        );
        panel.Paragraph("SETTINGS_QUALITY_HINT", Theme.SmallText).Tinted(Palette.MutedText);
    }

    private static void Advanced(TemplateBuilder panel)
    {
        panel.Setting("SETTINGS_BLOOM").Switch("Bloom").Clicking().Add(new UIToggleBloom());

        // One button with two labels: its own caption, empty at first, and a second that reads
        // "off". The component gets both.
        var samples = panel.Setting("SETTINGS_ANTI_ALIASING").Button("AntiAliasing", Caption.None);
        var antiAliasing = new UIToggleAntiAliasing
        {
            _text = samples.CaptionLabel,
            _disableText = samples.Text("SETTINGS_OFF").CaptionLabel,
        };
        samples.Wide(Theme.ControlWidth).Add(antiAliasing).OnClick(antiAliasing.NextSetting);

        var scales = panel.Setting("SETTINGS_RENDER_SCALE").Stepper("RenderScale", Caption.None, arrows: true);
        var scale = new UIButtonRenderScale { _text = scales.Value.CaptionLabel };
        Bind(scales, scale, scale.PreviousSetting, scale.NextSetting);

        var rates = panel.Setting("SETTINGS_FRAME_RATE").Stepper("FrameRate", Caption.None, arrows: true);
        var rate = new UIButtonFramesPerSecond { _targetFps = rates.Value.CaptionLabel };
        Bind(rates, rate, rate.PreviousSetting, rate.NextSetting);
    }

    /// <summary>
    /// The actions come separately from the component, because Component itself declares no methods
    /// for previous and next. They should belong to the same instance that is passed as the
    /// setting, or the arrows would change a component that is not on the row.
    /// </summary>
    private static void Bind(StepperParts stepper, Component setting, Action previous, Action next)
    {
        stepper.Row.Add(setting);
        stepper.Less.OnClick(previous);
        stepper.More.OnClick(next);
    }
}
