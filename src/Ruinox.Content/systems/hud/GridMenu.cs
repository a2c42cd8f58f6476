/*
 * Builds the grid's settings window and can fold it away from outside. The Sliders table drives
 * the four sliders: its settings go to the panel first, and the sliders are then made from the
 * same rows. The switch, colour button and reset also report to that panel, while the two sky
 * colours have components of their own.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>
/// The radial grid's settings. It stands to one side and dims and stops nothing, so that each change is seen from
/// wherever the player turns or zooms the view.
/// </summary>
internal sealed class GridMenu() : MenuEntry(Name)
{
    public const string Name = "SystemGrid";

    /// <summary>Folds the window away, if it is open.</summary>
    public static void Close()
    {
        // The menu may not have been made yet, or may hold no window; in either case nothing
        // happens.
        var menu = UIDynamicMenuController.Menu(Name);
        if (menu.Exists() && menu.TryFindInChildren<WindowTween>(out var window))
            UICloseOnClear.Close(window);
    }

    /// <summary>
    /// The order matters: settings and slidersToReset both follow it, so a slider and its setting
    /// share an index.
    /// </summary>
    private static readonly (SetGrid.Setting Setting, string Caption, float Min, float Max)[] Sliders =
    [
        (SetGrid.Lines, "SYSTEM_GRID_LINES", 4, 96),
        (SetGrid.Fade, "SYSTEM_GRID_FADE", 500, 10_000),
        (SetGrid.LineWidth, "SYSTEM_GRID_LINE_WIDTH", 0, 0.04f),
        (SetGrid.RingDistance, "SYSTEM_GRID_RING_DISTANCE", 0.01f, 0.1f),
    ];

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("SYSTEM_GRID", 860, 1040);
        window.Frame.Dock(Anchor.Left);
        menu.Part("Veil").Inactive();
        menu.Add(new UISystemGridCustomisation { settings = [.. Sliders.Select(row => row.Setting)] }, out var panel);

        window
            .Body.Setting("SYSTEM_GRID_SHOW")
            .Switch("ShowGrid")
            .OnToggle(panel.SetGridVisibility)
            .Out(out panel.visibility);
        // A minimum of 1 or more means whole steps: lines from 4 and fade from 500 are whole,
        // while line width from 0 and ring distance from 0.01 take fractions.
        panel.slidersToReset =
        [
            .. from row in Sliders
            select window
                .Body.Setting(row.Caption)
                .Slider(row.Setting.Key, row.Setting.Default, row.Min, row.Max, whole: row.Min >= 1)
                .OnSlide(panel.OnSlide)
                .Get<Slider>(),
        ];
        panel.gridColourElement = window.Body.Setting("COLOUR").ColourButton("GridColour", panel.Recolour).Face;
        var sky = window.Body.Setting("SYSTEM_SKY");
        foreach (string global in (string[])["NebulaColour1", "NebulaColour2"])
        {
            // Each button gets its own UISkybox, bound to one shader variable, so the two colours
            // change separately.
            var skybox = new UISkybox { globalShaderVariable = global };
            sky.ColourButton(global, skybox.Recolour).Add(skybox);
        }
        window.Body.Button("ResetGrid", "SYSTEM_GRID_RESET", Icons.Reset).OnClick(panel.OnButtonClickReset);
    }
}
