using static Kestrane.PlanetRuinox.UIPlanet;

namespace Kestrane.Content;

/// <summary>
/// Planet mode's display, kept to the edges of the window: menus and tools on the left, readouts at the top and weapons
/// on the right. In a tall window the tools go to the top and the weapons to the bottom.
/// </summary>
internal static class PlanetHud
{
    /// <summary>From the top of the window to the second line of controls.</summary>
    public const float SecondLine = Theme.Margin + HudTiles.ToolHeight + Theme.Gap;

    /// <summary>From one tool to the next.</summary>
    private const float Beside = HudTiles.ToolWidth + HudTiles.Gap;
    private const float Below = HudTiles.ToolHeight + HudTiles.Gap;
    private const float CountSize = 38;
    private const float TallCountSize = 29;

    /// <summary>The menus that the display opens, which the mode gets ready while the screen is covered.</summary>
    public static readonly string[] OpenedMenus =
    [
        PlanetModeMenu.Name,
        PlanetSelectionMenu.Name,
        CustomPlanetSelectionMenu.Name,
        WeaponCustomisationMenu.Name,
        StarMenu.Name,
        ProtectiveBoxMenu.Name,
    ];

    /// <returns>The crosshair.</returns>
    public static UiRect AddTo(TemplateBuilder scene, PlanetCameraRig rig, PlanetCreator painter)
    {
        var hud = new UIPlanet { _cameraController = rig.Controller, menus = OpenedMenus };
        var canvas = scene.Canvas("HUD").Add(hud);
        var crosshair = ShootingControls.AddTo(canvas, hud, rig);

        var ordinary = canvas.Element("Ordinary").Fill().Grouped(out var group);
        Readouts(ordinary, hud);
        Menus(ordinary);
        var arsenal = ordinary.Element("Arsenal").Fill().Grouped(out var weapons);
        WeaponDock.AddTo(arsenal);
        WeaponButtons.Repair(arsenal);
        WeaponButtons.Detonator(canvas);
        hud._createPlanetUI = PainterDock.AddTo(
            ordinary,
            PlanetsOwn(ordinary.ToolToggle("Create", "HUD_PAINT", Icons.Brush)),
            new UIPainter
            {
                painter = painter,
                cameraController = rig.Controller,
                weapons = weapons,
            }
        );
        hud._objectsToFade = [group, Tools(canvas, hud)];
        return crosshair;
    }

    private static void Readouts(TemplateBuilder parent, UIPlanet hud)
    {
        // In a wide window the readouts stand a tool to the right of the middle, clear of the planet tools at the left.
        var row = parent
            .Row("Readouts", HudTiles.Gap)
            .Oriented(wide => wide.Pin(Anchor.Top, Beside, -Theme.Margin), tall => tall.Dock(Anchor.Top));
        var mass = Card(row, "Mass", width: 360)
            .Oriented(wide => wide.Sized(440, HudTiles.ToolHeight), tall => tall.Sized(360, HudTiles.ToolHeight));
        var line = mass.Row("Line", Theme.SmallGap);
        hud._planetName = line.Text("", Theme.BodyText, bold: true)
            .Grow()
            .With<Label>(name => (name.Wraps, name.LineHeight) = (true, 1.05f))
            .Get<UILocalisedText>();
        hud._activeMass = line.Text(Caption.Literal("100%"), Theme.TitleText, bold: true).CaptionLabel;
        mass.ProgressBar("Remaining", out hud._massBar, fill: 1).Sized(0, 8);

        var people = row.Row("People", HudTiles.Gap).Grouped(out hud._populationCanvasGroup);
        hud._populationText = Count(people, "HUD_POPULATION", Icons.People, Palette.Accent);
        hud._killedPopText = Count(people, "HUD_KILLED", Icons.Skull, Palette.Danger);
    }

    private static Label Count(TemplateBuilder parent, Caption caption, Sprite icon, Colour colour)
    {
        // Wide enough for billions spelt out in words, as Hebrew and Arabic have them, to keep their size. A tall window
        // has room for less, so there every language's count is a little smaller.
        var card = Card(parent, "Count", width: 410)
            .Oriented(wide => wide.Sized(410, HudTiles.ToolHeight), tall => tall.Sized(335, HudTiles.ToolHeight));
        var heading = card.Row("Line", gap: 10);
        heading.Icon(icon, 30).Tinted(colour);
        heading.Heading(caption).With<Label>(label => label.Size = HudTiles.NameSize);
        return card.Text(Caption.None, CountSize, bold: true)
            .Oriented(
                wide => wide.With<Label>(label => label.Size = CountSize),
                tall => tall.With<Label>(label => label.Size = TallCountSize)
            )
            .CaptionLabel;
    }

    private static TemplateBuilder Card(TemplateBuilder parent, string name, float width) =>
        parent
            .Panel(name)
            .Sized(width, HudTiles.ToolHeight)
            .With<ListLayout>(list => (list.Padding, list.Spacing, list.Alignment) = (new(24, 0), 4, Anchor.Left))
            .With<Image>(face => (face.Radius, face.BlocksPointer) = (Theme.ControlRadius, false));

    private static void Menus(TemplateBuilder parent)
    {
        parent
            .ToolToggle("OpenMenu", "HUD_MENU", Icons.Menu)
            .Dock(Anchor.TopLeft)
            .Opens<UIToggleMainMenuButton>(PlanetModeMenu.Name)
            .OnEscape();
        var row = parent
            .Row("Planet", HudTiles.Gap)
            .KeepingDirection()
            .Oriented(
                wide => wide.Pin(Anchor.TopLeft, Theme.Margin + Beside, -Theme.Margin),
                tall => tall.Pin(Anchor.TopLeft, Theme.Margin, -SecondLine)
            );
        row.ToolToggle("Planets", "HUD_PLANETS", Icons.Planet)
            .Add(new UINewPlanet())
            .Opens<UIPlanetSelectMenuBtn>(PlanetSelectionMenu.Name);
        // A tall window's second line is full, so there the flat list's button goes under the grouped menu's.
        row.ToolToggle("AllPlanets", "HUD_ALL_PLANETS", Icons.List)
            .Opens<UICustomSelectMenuBtn>(CustomPlanetSelectionMenu.Name)
            .Oriented(
                wide => wide.With<UiRect>(rect => rect.IgnoresLayout = false),
                tall => tall.Pin(Anchor.TopLeft, y: -Below)
            );
        row.Tool("Reset", "HUD_RESET", Icons.Reset).Add(new UIButtonResetPlanetRuinox());

        var borders = parent
            .Tool("Borders", "HUD_BORDERS", Icons.Globe)
            .Add(new PlanetBorders { Lines = EarthSurface.Borders }, out var lines);
        PlanetsOwn(borders).OnClick(() => lines.ToggleBorders(borders.Face));
    }

    /// <summary>Puts a tool in the place kept for those that only one planet has.</summary>
    private static TemplateBuilder PlanetsOwn(TemplateBuilder tool) =>
        tool.Oriented(
            wide => wide.Pin(Anchor.TopLeft, Theme.Margin + 4 * Beside, -Theme.Margin),
            tall => tall.Dock(Anchor.TopRight)
        );

    /// <returns>The tools that fade with the ordinary display. The camera and hide buttons outlast it.</returns>
    private static UiGroup Tools(TemplateBuilder canvas, UIPlanet hud)
    {
        var tools = canvas
            .Column("Tools", HudTiles.Gap)
            .Oriented(
                wide => wide.Along(Axis.Vertical).Pin(Anchor.TopLeft, Theme.Margin, -SecondLine),
                tall => tall.Along(Axis.Horizontal).Pin(Anchor.TopRight, -Theme.Margin, -SecondLine)
            );
        tools.Choosing(out var dropDowns, allowsNone: true);
        Cameras(tools, dropDowns, hud);

        var fading = tools
            .Column("Fading", HudTiles.Gap)
            .Grouped(out var group)
            .Oriented(wide => wide.Along(Axis.Vertical), tall => tall.Along(Axis.Horizontal));
        Speeds(fading, dropDowns);
        var slow = fading.ToolToggle("SlowMotion", "HUD_SLOW", Icons.Slow);
        slow.Add(new UIToggleSlowMo { icon = slow.IconImage });
        // A window beside the tools would hide an open row of choices, so the row closes, as the window does for a row.
        fading.Tool("Star", "HUD_STAR", Icons.Sun).OpensBeside(StarMenu.Name).OnClick(dropDowns.SwitchAllOff);
        fading.Tool("Grid", "HUD_GRID", Icons.Grid).OpensBeside(ProtectiveBoxMenu.Name).OnClick(dropDowns.SwitchAllOff);
        fading.Tool("Statistics", "HUD_STATS", Icons.Stats).Add(new UIButtonGameStatistics());

        var hide = tools.Tool("Hide", "HUD_HIDE", Icons.EyeOff).Grouped(out var hideGroup);
        hud._uiHideButton = Switching(hide, UILayout.Hide);
        hud._uiHideButton.canvasGroup = hideGroup;
        return group;
    }

    private static void Speeds(TemplateBuilder tools, ToggleGroup dropDowns)
    {
        var holder = tools.Stack("Speeds");
        var (list, tween) = DropDown(holder);
        holder
            .ToolToggle("Speed", "HUD_SPEED", Icons.Speed, dropDowns)
            .OnToggle(open =>
            {
                if (AudioController.controllerExists)
                    AudioController.controller.PlayButtonSound();
                tween.TriggerReactiveTransition(close: !open);
            })
            .OnToggle(MakeRoom);

        foreach (float speed in (float[])[0.05f, 0.1f, 0.5f, 3])
        {
            var button = list.Tool(
                $"Speed{speed * 100:0}",
                Caption.Literal($"× {speed}"),
                speed > 1 ? Icons.Fast : Icons.Slow
            );
            button.Add(new UIButtonGameSpeed { speed = speed, icon = button.IconImage });
        }
        tween.Take(list.Transform);
    }

    /// <summary>A row of choices that opens beside a tool, or under it in a tall window.</summary>
    private static (TemplateBuilder List, ScaleTween Tween) DropDown(TemplateBuilder holder) =>
        (
            holder
                .Row("Choices", HudTiles.Gap)
                .Add(new ScaleTween { length = 0.1f }, out var tween)
                .Oriented(wide => wide.Pin(Anchor.TopLeft, x: Beside), tall => tall.Pin(Anchor.TopLeft, y: -Below)),
            tween
        );

    private static void MakeRoom(bool opening)
    {
        if (opening)
            UISideWindow.CloseCurrent();
    }

    private static void Cameras(TemplateBuilder tools, ToggleGroup dropDowns, UIPlanet hud)
    {
        var holder = tools.Stack("Cameras").Grouped(out hud._photoCanvasGroup);
        var (list, tween) = DropDown(holder);
        var button = holder
            .ToolToggle("Camera", "HUD_CAMERA", Icons.Camera, dropDowns)
            .DroppingDown(tween, out var dropDown)
            .OnToggle(MakeRoom);
        (hud.photoIcon, hud.defaultPhotoIcon) = (button.IconImage, Icons.Camera);

        Choice(UILayout.Default, "CAMERA_DEFAULT", Icons.Globe);
        Choice(UILayout.Crosshair, "CAMERA_CROSSHAIR", Icons.Crosshair);
        Choice(UILayout.Free, "CAMERA_FREE", Icons.Move);
        Choice(UILayout.Orbital, "CAMERA_ORBITAL", Icons.Orbit);
        tween.Take(list.Transform);

        void Choice(UILayout layout, Caption caption, Sprite icon) =>
            Switching(list.Tool($"Camera{layout}", caption, icon), layout).triggerTween = dropDown;
    }

    private static UIButtonSetCamera Switching(TemplateBuilder button, UILayout layout) =>
        button.Object.Add(
            new UIButtonSetCamera
            {
                targetLayout = layout,
                image = button.Face,
                icon = button.IconImage,
            }
        );
}
