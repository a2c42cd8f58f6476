/*
 * Builds one window with a row for each kind of weapon setting, and hands the rows to a
 * UIWeaponCustomisation on the menu. Stepped makes a row of buttons round a value, and Coloured a
 * row of swatches. Both return the row's option component, which the buttons call directly.
 */
using static Kestrane.PlanetRuinox.UIWeaponCustomisationOptionType;

namespace Kestrane.Content;

/// <summary>Every setting that a weapon can have. The window shows those of the weapon in hand.</summary>
internal sealed class WeaponCustomisationMenu() : MenuEntry(Name)
{
    public const string Name = "WeaponCustomisation";

    private const float RowHeight = 92;
    private const float ButtonSize = 64;

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.SideWindow("HUD_CUSTOMISE", SideWindows.FrameHeight);
        var rows = window.Body.Column("Rows", gap: 0);
        // Each call in the options list also adds its row, so the order of the list is the order
        // of the rows in the window.
        menu.Add(
            new UIWeaponCustomisation
            {
                tween = window.Frame.Get<WindowTween>(),
                title = window.Title.Get<UILocalisedText>(),
                frameHeight = SideWindows.FrameHeight - Theme.Gap,
                options =
                [
                    Stepped(rows, Size, step: 0.5f),
                    Stepped(rows, Intensity, step: 0.5f),
                    Stepped(rows, Speed, step: 1),
                    Stepped(rows, Number, step: 1, leap: 10),
                    Coloured(rows),
                ],
            }
        );
    }

    /// <summary>
    /// For Number, with a step of 1 and a leap of 10, the buttons add -10, -1, 1 and 10. Without a
    /// leap, -leap is null as well, and both outer buttons become blanks.
    /// </summary>
    private static UIWeaponCustomisationOption Stepped(
        TemplateBuilder rows,
        UIWeaponCustomisationOptionType type,
        float step,
        float? leap = null
    )
    {
        var row = rows.Row($"{type}", HudTiles.Gap)
            .Tall(RowHeight)
            .Add(new UIWeaponCustomisationOption { type = type }, out var option);
        // Size gives "OPTION_SIZE". The invariant form keeps the key the same under a Turkish
        // culture, which would give the i a dotted capital.
        row.Text($"OPTION_{type}".ToUpperInvariant()).Grow();
        Step("Least", Icons.FarLeft, -leap);
        Step("Less", Icons.Minus, -step);
        option.displayText = row.Text(Caption.None, bold: true).Aligned(Anchor.Centre).Wide(76).CaptionLabel;
        Step("More", Icons.Plus, step);
        Step("Most", Icons.FarRight, leap);
        return option;

        void Step(string name, Sprite icon, float? amount)
        {
            // The blank is as large as a button, so that the values and inner buttons line up from
            // row to row.
            if (amount is { } by)
                row.IconButton($"{type}{name}", icon, ButtonSize)
                    .OnClick(() => option.Step(by))
                    .Add(new UIButtonClickWhileButtonDown { _delayBeforeNextButtonClick = 0.08f });
            else
                row.Element("Blank").Sized(ButtonSize);
        }
    }

    private static UIWeaponCustomisationOption Coloured(TemplateBuilder rows)
    {
        // Made before its row, because the swatches need its Pick, and then it keeps their images
        // in the order they were made.
        var option = new UIWeaponCustomisationOption { type = Colours };
        option.swatches = rows.Row("Colours")
            .Aligned(Anchor.Centre)
            .Tall(RowHeight)
            .Add(option)
            .Swatches("Colour", option.Pick);
        return option;
    }
}
