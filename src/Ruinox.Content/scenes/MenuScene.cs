using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Content;

/// <summary>The main menu: the modes down the left, and Earth turning behind them.</summary>
internal sealed class MenuScene() : GameScene(nameof(SceneName.Menu), GameController.GameType.Menu)
{
    private const float ColumnWidth = 760;

    protected override void Furnish(TemplateBuilder scene)
    {
        scene
            .Child("Camera")
            .At(-16, 7.8f, -34)
            .Turned(9, 6, 0)
            .Add(new Camera { FieldOfView = 45 })
            ;
        var sun = scene.Child("Sun").At(-900, 330, -120).LookingAt(Vector3.Zero).Add(new Light());
        var backdrop = scene.Child("Backdrop");
        backdrop.Starscape();
        backdrop.Child(PlanetEntry.Named("Earth").Showpiece()).Add(new Planet { _planetRotate = 0.02f });

        var canvas = scene.Canvas("Interface");
        var column = canvas.Column("Modes").Wide(ColumnWidth).Pin(Anchor.Left, x: 180);
        column.Text(Caption.Literal("RUINOX"), size: 168, bold: true).With<Label>(title => title.Tracking = 0.12f);
        column.Text("APP_TAGLINE", Theme.TitleText).Tinted(Palette.MutedText).Aligned(Anchor.TopLeft).Tall(130);
        Mode(column, SceneName.Planet, Icons.Planet, "MENU_PLANET", "MENU_PLANET_HINT");
        Mode(column, SceneName.System, Icons.Orbit, "MENU_SYSTEM", "MENU_SYSTEM_HINT");

        var others = column.Row("Others").Padded(new Insets(0, Theme.Margin, 0, 0));
        others.Button("Quit", "MENU_EXIT", Icons.Exit).Add(new UIButtonExit());

        var version = canvas.Text(Caption.None, Theme.SmallText).Tinted(Palette.MutedText).Dock(Anchor.BottomRight);
        backdrop.Add(
            new MenuControl
            {
                _lightPos = sun.Transform,
                menuRot = backdrop.Transform,
                version = version.CaptionLabel,
            }
        );
    }

    /// <summary>A large button with an icon, a name and a line about the mode.</summary>
    private static void Mode(TemplateBuilder column, SceneName mode, Sprite icon, Caption name, Caption hint)
    {
        var button = column.Control(mode.ToString(), new Button()).Add(new UIButtonScene { sceneName = mode });
        button.AsList(Axis.Horizontal, Theme.Margin).Aligned(Anchor.Left).Padded(new Insets(Theme.Margin, 0)).Tall(168);
        button.Icon(icon, size: 84).Tinted(Palette.Accent);
        var words = button.Column("Words", gap: 0).Grow();
        words.Title(name);
        words.Text(hint, Theme.SmallText).Tinted(Palette.MutedText);
    }
}
