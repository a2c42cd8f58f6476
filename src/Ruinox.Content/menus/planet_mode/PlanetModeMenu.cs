/*
 * Adds planet mode's own buttons to the shared mode menu: two open other menus by name, and two
 * carry a component and close the window.
 */
namespace Kestrane.Content;

/// <summary>The menu inside planet mode, which also leads to the player's progress.</summary>
internal sealed class PlanetModeMenu() : ModeMenu(Name)
{
    public new const string Name = "PlanetRuinoxMenu";

    protected override void AddOwnButtons(TemplateBuilder body)
    {
        body.Button("OpenAchievements", "ACHIEVEMENTS", Icons.Trophy).Opens(AchievementsMenu.Name);
        body.Button("OpenStatistics", "STATISTICS", Icons.Stats).Opens(StatisticsMenu.Name);
        // Found through the body's parents, so the body must already sit inside a WindowTween when
        // this runs.
        var window = body.Object.FindInParents<WindowTween>()!;
        body.Button("ReplayTutorial", "TUTORIAL", Icons.Help)
            .Add(new UIPlanetRuinoxPlayPrompt())
            .OnClick(window.ForceClose);
        body.Button("PaintPlanet", "MENU_PAINT_PLANET", Icons.Brush)
            .Add(new LoadPlanet { _paintPlanet = AssetLibrary.Load<PlanetObject>($"{PlanetObject.Folder}/Painted")! })
            .OnClick(window.ForceClose);
    }
}
