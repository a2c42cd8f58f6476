/*
 * Builds a dialog with a load and save switch above six slot buttons, all served by one
 * SaveLoadCustomPlanet. The switch sets its mode, and each button passes its own slot number to
 * SaveOrLoadGame, so the buttons need not know which mode is on.
 */
namespace Kestrane.Content;

/// <summary>The slots of painted planets. It opens for loading, so that a stray click overwrites nothing.</summary>
internal sealed class PlanetSlotsMenu() : MenuEntry(Name)
{
    public const string Name = "PlanetSlots";

    private const int Slots = 6;

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("PAINTER_SLOTS_TITLE", width: 1100, height: 800);
        var panel = menu.Object.Add(new SaveLoadCustomPlanet { tween = window.Frame.Get<WindowTween>() });

        var modes = window.Body.Row("Modes", HudTiles.Gap).Choosing(out var group);
        modes.Toggle("LoadMode", "PAINTER_LOAD", Icons.Load, group, on: true).Wide(0).Grow().Clicking();
        // Only this toggle has a handler. The two share a group, so choosing Load switches this
        // one off and reports false.
        modes
            .Toggle("SaveMode", "PAINTER_SAVE", Icons.Save, group)
            .Wide(0)
            .Grow()
            .Clicking()
            .OnToggle(panel.SetSaveState);

        var grid = window.Body.Grid("Slots", new(500, 124), columns: 2);
        // Slots count from 1 to 6 but the array from 0, so slot 3 is at index 2.
        panel._setSaveDateToTexts = [.. Enumerable.Range(1, Slots).Select(slot => Slot(grid, panel, slot))];
        panel._savedNotice = window.Body.Text("PAINTER_SAVED").Aligned(Anchor.Centre).Tinted(Palette.Accent).Inactive();
    }

    /// <summary>
    /// The load text starts visible and the save text hidden, to match the mode that is lit at the
    /// start.
    /// </summary>
    private static SetSaveDateToText Slot(TemplateBuilder grid, SaveLoadCustomPlanet panel, int slot)
    {
        var button = grid.Control($"Slot{slot}", new Button()).OnClick(() => panel.SaveOrLoadGame(slot));
        var line = button.Row("Line", gap: 28).Fill(new Insets(32, 0));
        line.Text(Caption.Literal($"{slot}"), Theme.TitleText, bold: true).Tinted(Palette.MutedText);
        return button.Object.Add(
            new SetSaveDateToText
            {
                _saveSlot = slot,
                _button = button.Get<Button>(),
                _dateField = line.Text(Caption.None).Grow().CaptionLabel,
                _loadText = line.Text("PAINTER_LOAD", Theme.SmallText, bold: true).Tinted(Palette.Accent),
                _saveText = line.Text("PAINTER_SAVE", Theme.SmallText, bold: true).Tinted(Palette.Amber).Inactive(),
            }
        );
    }
}
