namespace Kestrane.Content;

/// <summary>The way from galaxy mode to the settings and back to the main menu.</summary>
internal sealed class GalaxyMenu() : MenuEntry(nameof(GalaxyMenu))
{
    protected override void Build(TemplateBuilder menu)
    {
        var body = menu.Dialog("MENU_GALAXY", width: 720, height: 420).Body;
        body.Button("Settings", "SETTINGS", Icons.Settings).Opens(SettingsMenu.Name);
        body.Button("MainMenu", "GALAXY_LEAVE", Icons.Home).Add(new UIButtonScene { sceneName = SceneController.SceneName.Menu });
    }
}
