using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Content;

/// <summary>The menu inside planet mode: back to the game, or on to somewhere else.</summary>
internal sealed class PlanetModeMenu() : MenuEntry(Name)
{
    public const string Name = "PlanetRuinoxMenu";

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("HUD_MENU", width: 720, height: 846);
        var body = window.Body;
        body.Button("Resume", "MENU_RESUME", Icons.Play).Primary().OnClick(window.Close.Get<Button>().Click);
        body.Button("Settings", "SETTINGS", Icons.Settings).Opens(SettingsMenu.Name);
        body.Button("OpenAchievements", "ACHIEVEMENTS", Icons.Trophy).Opens(AchievementsMenu.Name);
        body.Button("OpenStatistics", "STATISTICS", Icons.Stats).Opens(StatisticsMenu.Name);
        body.Divider();
        body.Button("MainMenu", "MENU_MAIN", Icons.Home).Add(new UIButtonScene { sceneName = SceneName.Menu });
        body.Button("Quit", "MENU_EXIT", Icons.Exit).Add(new UIButtonExit());
    }
}
