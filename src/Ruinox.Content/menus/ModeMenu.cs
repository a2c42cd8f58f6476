using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Content;

/// <summary>The menu that Escape opens inside a mode: back to the game, or on to somewhere else.</summary>
internal class ModeMenu(string name) : MenuEntry(name)
{
    public const string Name = "ModeMenu";

    /// <summary>The height of a window with an empty body, less the gap that the last button does not need.</summary>
    private const float FrameHeight = 176;

    public ModeMenu()
        : this(Name) { }

    protected sealed override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("HUD_MENU", width: 720, height: FrameHeight);
        window.Close.Add(new UIToggleOffMainMenu());

        var body = window.Body;
        body.Button("Resume", "MENU_RESUME", Icons.Play)
            .Primary()
            .OnClick(window.Close.Get<Button>().Click)
            .Add(new UISelectMenuItemOnEnable());
        AddOwnButtons(body);
        body.Button("Settings", "SETTINGS", Icons.Settings).Opens(SettingsMenu.Name);
        body.Button("MainMenu", "MENU_MAIN", Icons.Home).Add(new UIButtonScene { sceneName = SceneName.Menu });
        body.Button("Quit", "MENU_EXIT", Icons.Exit).Add(new UIButtonExit());
        foreach (var button in body.Transform.Children)
            new TemplateBuilder(button.Object).ShowsSelection();
        window.Frame.Get<WindowTween>().rectSize.Y +=
            body.Transform.Children.Length * (Theme.ControlHeight + Theme.Gap);
    }

    /// <summary>The window grows to hold them.</summary>
    protected virtual void AddOwnButtons(TemplateBuilder body) { }
}
