using System.Collections;
using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Content;

/// <summary>The main menu: the modes beside Earth when the window is wide, and under it when it is tall.</summary>
internal sealed class MenuScene() : GameScene(nameof(SceneName.Menu), GameController.GameType.Menu)
{
    private const float ColumnWidth = 820;
    private const float TallColumnWidth = 1100;
    private const float Indent = 170;

    /// <summary>The logo's picture reaches beyond its letters by this part of its width.</summary>
    private const float LogoMargin = 0.5f / 7.4f;

    private static readonly Vector2 LogoShape = new(1, 2.4f / 7.4f);

    private static PlanetEntry Earth => PlanetEntry.Named("Earth");

    // The pictures are not waited for: they go on baking while the scene is put together, until the first frame draws them.
    protected override void Prepare() =>
        Parallel.Invoke(
            () => Bake.Meanwhile(Earth.UntouchedMaterial),
            Sky.Prepare,
            () => _ = (PlanetMeshes.Ball, PlanetMeshes.Atmosphere),
            () => _ = PersistentObjects.DeviceScores
        );

    /// <summary>
    /// The menu's own shaders are readied side by side while its first frame is made, and then planet mode's: it is what
    /// most players press first, and its load is the one that waits longest for the driver.
    /// </summary>
    protected override IEnumerable Ready(SceneObject scene)
    {
        Warmup.ElsewhereFirst([scene]);
        PlanetScene.StartReadyingElsewhere();
        return base.Ready(scene);
    }

    protected override void Furnish(TemplateBuilder scene)
    {
        var camera = scene.Child("Camera").Turned(14, 0, 0).Add(new Camera { FieldOfView = 30 });
        var sun = scene.Child("Sun").At(-800, 420, -330).LookingAt(Vector3.Zero).Add(new Light { Intensity = 1.7f });
        var backdrop = scene.Child("Backdrop");
        backdrop.Starscape();
        backdrop.Child(Earth.Showpiece()).Add(new Planet { _planetRotate = 0.02f });

        var canvas = scene.Canvas("Interface");
        var layout = new UIDynamicDeviceModeMainMenu
        {
            menuBack = Shade(canvas),
            _camera = camera.Transform,
            cameraPosition = new(
                Portrait: camera.Transform.Rotation * new Vector3(0, -4.6f, -124),
                Landscape: camera.Transform.Rotation * new Vector3(-12.5f, 0, -70)
            ),
        };
        canvas.Add(layout);

        const float LogoWidth = 930;
        Place(
            Logo(canvas),
            RectPose.Pinned(Anchor.Top, y: -50, size: LogoShape * 1240),
            RectPose.Pinned(Anchor.Left, Indent - LogoWidth * LogoMargin, y: 440, LogoShape * LogoWidth)
        );
        Place(
            canvas.Column("Buttons").Wide(ColumnWidth).Holding(Modes).Holding(Others),
            RectPose.Pinned(Anchor.Bottom, y: 150, size: new(TallColumnWidth, 0)),
            new(Anchor.Left, Anchor.Left, Anchor.TopLeft, new(Indent, 210), new(ColumnWidth, 0))
        );

        OutsideServices.AddToMainMenu(canvas);
        Tutorials.AddToMainMenu(scene);

        var version = canvas.Text(Caption.None, Theme.SmallText).Tinted(Palette.MutedText).Dock(Anchor.TopRight);
        backdrop.Add(
            new MenuControl
            {
                _lightPos = sun.Transform,
                menuRot = backdrop.Transform,
                version = version.CaptionLabel,
            }
        );

        void Place(TemplateBuilder group, RectPose portrait, RectPose landscape) =>
            layout.groups.Add(new(group.Rect, new(portrait, landscape)));
    }

    private static void Modes(TemplateBuilder column)
    {
        // Ready for Enter as the menu opens, as the way into the game that most players take.
        Mode(column, SceneName.Planet, Icons.Planet, "MENU_PLANET", "MENU_PLANET_HINT")
            .Primary()
            .Add(new UISelectMenuItemOnEnable());
        Mode(column, SceneName.System, Icons.Orbit, "MENU_SYSTEM", "MENU_SYSTEM_HINT");
        var galaxy = Mode(column, SceneName.Galaxy, Icons.Galaxy, "MENU_GALAXY", "MENU_GALAXY_HINT");
        galaxy.Add(
            new GalaxyAvailability
            {
                hint = galaxy.Part("Hint").Get<UILocalisedText>(),
                reasonJsonKey = "MENU_GALAXY_UNAVAILABLE",
            }
        );
        column.Add(new MenuKeyboard { selectObjectOnKeyboard = column.Transform });
    }

    private static void Others(TemplateBuilder column)
    {
        var progress = column.Row("Progress").Padded(new Insets(0, Theme.Gap, 0, 0));
        progress
            .Button("OpenAchievements", "ACHIEVEMENTS", Icons.Trophy)
            .Grow()
            .Opens(AchievementsMenu.Name)
            .ShowsSelection();
        progress.Button("OpenStatistics", "STATISTICS", Icons.Stats).Grow().Opens(StatisticsMenu.Name).ShowsSelection();
        var row = column.Row("Others");
        row.Toggle("Settings", "SETTINGS", Icons.Settings)
            .Grow()
            .Opens<UIToggleGameSettingMenuButton>(SettingsMenu.Name);
        row.Button(nameof(SceneName.Lab), "MENU_LAB", Icons.Flask)
            .Grow()
            .Add(new UIButtonScene { sceneName = SceneName.Lab })
            .ShowsSelection();
        row.Button("Quit", "MENU_EXIT", Icons.Exit).Grow().Add(new UIButtonExit()).ShowsSelection();
    }

    /// <summary>A large button with an icon, a name and a line about the mode.</summary>
    private static TemplateBuilder Mode(TemplateBuilder column, SceneName mode, Sprite icon, Caption name, Caption hint)
    {
        var button = column.Control(mode.ToString(), new Button()).Add(new UIButtonScene { sceneName = mode });
        button.AsList(Axis.Horizontal, Theme.Margin).Aligned(Anchor.Left).Padded(new Insets(Theme.Margin, 0)).Tall(160);
        button.Icon(icon, size: 84).Tinted(Palette.Text);
        var words = button.Column("Words", gap: 0).Grow();
        words.Title(name);
        words.Text(hint, Theme.SmallText).Named("Hint").Tinted(Palette.Icon);
        button.Icon(Icons.Right);
        return button.ShowsSelection();
    }

    private static TemplateBuilder Logo(TemplateBuilder canvas)
    {
        var logo = canvas.Box("Logo", Colour.White).With<Image>(image => image.Material = new("interface/logo"));
        logo.Text("APP_TAGLINE")
            .Span(new(LogoMargin, 0), new(1 - LogoMargin, 0.22f))
            .Tinted(Palette.MutedText)
            .With<Label>(tagline => tagline.Tracking = 0.3f);
        return logo;
    }

    /// <summary>Darkens the left of the window, fading out towards the planet.</summary>
    private static Image Shade(TemplateBuilder canvas)
    {
        var shade = canvas.Box("Shade", Colour.Black).Span(Anchor.BottomLeft, Anchor.Top).Face;
        shade.Sprite = new(Bake.Flat(64, 1, uv => Colour.White.WithAlpha(Scalar.SmoothStep(1, 0.4f, uv.X))));
        return shade;
    }
}
