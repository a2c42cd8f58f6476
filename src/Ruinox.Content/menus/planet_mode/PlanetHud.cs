using static Kestrane.PlanetRuinox.UIPlanet;

namespace Kestrane.Content;

/// <summary>
/// Planet mode's display, kept to the edges of the window: menus and tools on the left, readouts at the top and weapons
/// on the right. In a tall window the tools go to the top and the weapons to the bottom.
/// </summary>
internal static class PlanetHud
{
    /// <summary>From the top of the window to the second line of controls.</summary>
    public const float SecondLine = Theme.Margin + HudTiles.ToolHeight + Theme.Margin;

    /// <returns>The crosshair.</returns>
    public static UiRect AddTo(TemplateBuilder scene, PlanetCameraRig rig)
    {
        var hud = new UIPlanet
        {
            _cameraController = rig.Controller,
            _menuDynamicInstanceRef = PlanetModeMenu.Name,
            weaponCustomisationDynamicInstanceRef = WeaponCustomisationMenu.Name,
        };
        var canvas = scene.Canvas("HUD").Add(hud);
        var crosshair = ShootingControls.AddTo(canvas, hud, rig);

        var ordinary = canvas.Element("Ordinary").Fill().Grouped(out var group);
        Readouts(ordinary, hud);
        Menus(ordinary, hud);
        WeaponDock.AddTo(ordinary, hud);
        hud._objectsToFade = [group, Tools(canvas, hud)];
        return crosshair;
    }

    private static void Readouts(TemplateBuilder parent, UIPlanet hud)
    {
        var row = parent.Row("Readouts", HudTiles.Gap).Dock(Anchor.Top);
        var mass = Card(row, "Mass", width: 360);
        var line = mass.Row("Line", Theme.SmallGap);
        hud._planetName = line.Text("", Theme.BodyText, bold: true).Grow().Get<UILocalisedText>();
        hud._activeMass = line.Text(Caption.Literal("100%"), Theme.TitleText, bold: true).CaptionLabel;
        mass.ProgressBar("Remaining", out hud._massBar, fill: 1).Sized(0, 8);

        var people = row.Row("People", HudTiles.Gap).Grouped(out hud._populationCanvasGroup);
        hud._populationText = Count(people, "HUD_POPULATION", Icons.People, Palette.Accent);
        hud._killedPopText = Count(people, "HUD_KILLED", Icons.Skull, Palette.Danger);
    }

    private static Label Count(TemplateBuilder parent, Caption caption, Sprite icon, Colour colour)
    {
        var card = Card(parent, "Count", width: 290);
        var heading = card.Row("Line", gap: 10);
        heading.Icon(icon, 30).Tinted(colour);
        heading.Heading(caption).With<Label>(label => label.Size = HudTiles.NameSize);
        return card.Text(Caption.Literal("0 m"), 38, bold: true).CaptionLabel;
    }

    private static TemplateBuilder Card(TemplateBuilder parent, string name, float width) =>
        parent
            .Panel(name)
            .Sized(width, HudTiles.ToolHeight)
            .With<ListLayout>(list => (list.Padding, list.Spacing, list.Alignment) = (new(24, 0), 4, Anchor.Left))
            .With<Image>(face => (face.Radius, face.BlocksPointer) = (Theme.ControlRadius, false));

    private static void Menus(TemplateBuilder parent, UIPlanet hud)
    {
        var row = parent
            .Row("Menus", HudTiles.Gap)
            .Oriented(wide => wide.Dock(Anchor.TopLeft), tall => tall.Pin(Anchor.TopLeft, Theme.Margin, -SecondLine));
        row.Tool("OpenMenu", "HUD_MENU", Icons.Menu).OnClick(hud.OnButtonClickOpenMenu);
        row.Tool("Reset", "HUD_RESET", Icons.Reset).Add(new UIButtonResetPlanetRuinox());
    }

    /// <returns>The tools that fade with the ordinary display. The camera and hide buttons outlast it.</returns>
    private static UiGroup Tools(TemplateBuilder canvas, UIPlanet hud)
    {
        var tools = canvas
            .Column("Tools", HudTiles.Gap)
            .Oriented(
                wide => wide.Along(Axis.Vertical).Pin(Anchor.TopLeft, Theme.Margin, -SecondLine),
                tall => tall.Along(Axis.Horizontal).Pin(Anchor.TopRight, -Theme.Margin, -SecondLine)
            );
        Cameras(tools, hud);

        var fading = tools
            .Column("Fading", HudTiles.Gap)
            .Grouped(out var group)
            .Oriented(wide => wide.Along(Axis.Vertical), tall => tall.Along(Axis.Horizontal));
        fading.Tool("Statistics", "HUD_STATS", Icons.Stats).Add(new UIButtonGameStatistics());

        var hide = tools.Tool("Hide", "HUD_HIDE", Icons.EyeOff).Grouped(out var hideGroup);
        hud._uiHideButton = Switching(hide, UILayout.Hide);
        hud._uiHideButton.canvasGroup = hideGroup;
        return group;
    }

    private static void Cameras(TemplateBuilder tools, UIPlanet hud)
    {
        const float Beside = HudTiles.ToolWidth + HudTiles.Gap;
        const float Below = HudTiles.ToolHeight + HudTiles.Gap;
        var holder = tools.Stack("Cameras").Grouped(out hud._photoCanvasGroup);
        var list = holder
            .Row("Choices", HudTiles.Gap)
            .Add(new ScaleTween { length = 0.1f }, out var tween)
            .Oriented(wide => wide.Pin(Anchor.TopLeft, x: Beside), tall => tall.Pin(Anchor.TopLeft, y: -Below));
        var button = holder
            .ToolToggle("Camera", "HUD_CAMERA", Icons.Camera)
            .DroppingDown(tween, out var dropDown)
            .OnToggle(_ => UISideWindow.CloseCurrent());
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
