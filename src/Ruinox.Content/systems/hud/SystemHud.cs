/*
 * Builds the canvas of system mode and wires its buttons to the components that act on them. AddTo
 * creates UISolar first, because the groups made after it are stored straight into its fields. The
 * groups are nested, Playing around Shown around Controls, so that each can be hidden without
 * touching the state of the others. The clock's label and the group of the circle button go back
 * to the caller in the record, and the rest is reached through UISolar.
 */
using Kestrane.SystemRuinox;
using Tool = Kestrane.SystemRuinox.OrbitalInput.InputType;

namespace Kestrane.Content;

/// <summary>The interface of system mode: the way out at the top left, time at the top right, and the tools along the bottom.</summary>
internal sealed record SystemHud(Label Clock, UiGroup CircleToggle)
{
    private const float SmallButton = 88;

    private static readonly float[] Speeds = [1, 5, 10, 25];

    /// <summary>The tool bar, from left to right. Some tools are also on offer while the camera follows a body.</summary>
    private static readonly (Tool Tool, string Name, Sprite Icon, bool WhileFollowing)[] Tools =
    [
        (Tool.SystemPlanet, "SYSTEM_TOOL_PLANET", Icons.NewPlanet, false),
        (Tool.Drag, "SYSTEM_TOOL_DRAG", Icons.Move, false),
        (Tool.Fling, "SYSTEM_TOOL_FLING", Icons.Fling, false),
        (Tool.Asteroid, "SYSTEM_TOOL_ASTEROID", Icons.Asteroid, true),
        (Tool.Beam, "SYSTEM_TOOL_BEAM", Icons.Flame, true),
        (Tool.BlackHole, "SYSTEM_TOOL_BLACK_HOLE", Icons.BlackHole, false),
        (Tool.Wormhole, "SYSTEM_TOOL_WORMHOLE", Icons.Wormhole, false),
        (Tool.GravityWaveGenerator, "SYSTEM_TOOL_GENERATOR", Icons.Ripples, false),
        (Tool.Battleship, "SYSTEM_TOOL_BATTLESHIP", Icons.Rocket, false),
    ];

    public static SystemHud AddTo(TemplateBuilder scene)
    {
        var canvas = scene.Canvas("HUD");
        var markers = canvas.Element("Bodies").Fill().Grouped(out var markerGroup);
        // This has to come before the elements below, which write their groups into solar through
        // out arguments.
        canvas.Add(
            new UISolar { _bodyHolder = markers.Transform, galaxyDoor = SystemSelectionGalaxyMenu.Door },
            out var solar
        );

        // Each of these is hidden for a reason of its own: the choice of a system, the hide button, the battleship.
        var hud = canvas.Element("Playing").Fill().Grouped(out solar.systemSelectionGroup);
        var shown = hud.Element("Shown").Fill().Grouped(out var controlGroup);
        var controls = shown.Element("Controls").Fill().Grouped(out solar.sceneGroup);
        // The joystick is a sibling of Controls and starts hidden. Hiding sceneGroup therefore
        // leaves it alone, while the group of Shown covers both.
        Joystick(shown.Element("Joystick").Fill().Grouped(out solar.joystickGroup, shown: false));

        var menu = controls
            .Row("Menu bar", Theme.SmallGap)
            .KeepingDirection()
            .Dock(Anchor.TopLeft)
            .Add(new UIKeepCaptionsClear());
        menu.ToolToggle("Menu", "HUD_MENU", Icons.Menu).Opens<UIToggleMainMenuButton>(SystemMenu.Name).OnEscape();
        menu.Tool("Reset", "HUD_RESET", Icons.Reset).OnClick(solar.ResetScene);
        var grid = menu.Tool("Grid", "HUD_GRID", Icons.RadialGrid).Opens(GridMenu.Name);
        var list = menu.Tool("List", "SYSTEM_BODIES", Icons.List);
        // The top leaves room for two rows of tools. The menu bar starts at the margin, the hide
        // button one tool and one gap lower, and the list one more tool and gap below that.
        solar.scenePlanetsContentToggleGroup = BodyList.AddTo(
            controls,
            list,
            top: Theme.Margin + 2 * (HudTiles.ToolHeight + Theme.SmallGap),
            out var listWindow
        );
        // The grid's window would hide the list under it, so each puts the other away. Like the list's button, the
        // grid's puts its own window away too.
        grid.OnClick(() =>
        {
            UICloseOnClear.Close(listWindow);
            GridMenu.Close();
        });
        list.OnClick(GridMenu.Close);
        BeamSettings(controls);

        var hide = hud.Tool("Hide", "HUD_HIDE", Icons.EyeOff)
            .Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin - HudTiles.ToolHeight - Theme.SmallGap)
            .Add(new UIKeepCaptionsClear());
        // The fader gets the body markers and the Shown group. The hide button belongs to neither,
        // as it hangs directly under Playing, so it stays on screen to bring them back.
        canvas.Add(
            new UIHideElements
            {
                _objectsToFade = [markerGroup, controlGroup],
                buttonFace = hide.Face,
                buttonIcon = hide.IconImage,
            },
            out var fader
        );
        hide.OnClick(fader.SetLayout);

        // Both bars dock at the same place, so their groups are kept apart on solar for one to be
        // shown without the other.
        var freeBar = Bar(controls, "Tools", out solar.weaponsGroup);
        var followBar = Bar(controls, "Follow tools", out solar.followWeaponsGroup);
        Slot(followBar, "LetGo", "SYSTEM_LET_GO", Icons.Back).OnClick(solar.OnButtonEditCancel);
        // Slot makes a plain tile, so this toggle goes through Slotted directly to get the same
        // size and caption.
        var circle = Slotted(followBar.TileToggle("Circle", "SYSTEM_CIRCLE", Icons.Camera))
            .Grouped(out var circleGroup);
        circle.Add(new UIToggleOrbitalCamera { icon = circle.IconImage });
        foreach (var (tool, name, icon, whileFollowing) in Tools)
        {
            // Each tool gets a button in the free bar, in the order of the table. One marked
            // WhileFollowing gets a second in the follow bar, after the two buttons already there:
            // Asteroid appears as "Asteroid" and again as "FollowAsteroid".
            ToolButton(Slot(freeBar, tool.ToString(), name, icon), tool);
            if (whileFollowing)
                ToolButton(Slot(followBar, $"Follow{tool}", name, icon), tool);
        }

        // The time controls hang under Shown, not Controls, so they stay when sceneGroup is
        // hidden.
        return new(TimeControls(shown), circleGroup);
    }

    /// <summary>
    /// AboveToolBar is worked out from this height, so the beam's settings move up with taller
    /// slots.
    /// </summary>
    private static Vector2 SlotSize => new(140, 148);

    /// <summary>Tab takes the keyboard to whichever bar is on show.</summary>
    private static TemplateBuilder Bar(TemplateBuilder controls, string name, out UiGroup group) =>
        controls
            .Row(name, Theme.SmallGap)
            .Dock(Anchor.Bottom)
            .Grouped(out group)
            .Add(new UIKeepCaptionsClear())
            .Add(new UISelectMenuItemOnTab());

    /// <summary>Where something over the bottom of the screen stands clear of the tools.</summary>
    private static float AboveToolBar => Theme.Margin + SlotSize.Y + Theme.SmallGap;

    private static TemplateBuilder Slot(TemplateBuilder bar, string name, Caption caption, Sprite icon) =>
        Slotted(bar.Tile(name, caption, icon));

    private static TemplateBuilder Slotted(TemplateBuilder tile) =>
        tile.Sized(SlotSize.X, SlotSize.Y).Holding(slot => slot.CaptionLabel.Size = 22);

    private static void ToolButton(TemplateBuilder slot, Tool tool) =>
        slot.Add(new UIButtonSystemSetInput { inputType = tool, icon = slot.IconImage });

    private static void BeamSettings(TemplateBuilder controls)
    {
        var bar = controls
            .Panel("Beam settings")
            .Padded(Theme.SmallGap)
            .Pin(Anchor.Bottom, y: AboveToolBar)
            .Grouped(out _, shown: false)
            .Add(new UIKeepCaptionsClear())
            .Add(new SystemBeamCustomisation(), out var beam);
        var row = bar.Row("Settings", Theme.SmallGap).Choosing(out var kind);
        // Heat and Freeze share one choice, so only Heat reports to the beam: picking Freeze
        // switches Heat off, which reaches SetHeating as well.
        row.Toggle("Heat", "SYSTEM_HEAT", Icons.Flame, kind, on: true).Clicking().OnToggle(beam.SetHeating);
        row.Toggle("Freeze", "SYSTEM_FREEZE", Icons.Snowflake, kind).Clicking();
        row.Text("SYSTEM_INTENSITY", Theme.SmallText).Tinted(Palette.MutedText).Aligned(Anchor.Centre).Wide(150);
        // The seconds held are dropped, so each repeat is a single step of -1 or 1 however long
        // the button is down. The label that comes back is handed to the beam to write the
        // intensity in.
        beam.intensityText = row.Stepped(
            "Power",
            (direction, _) => beam.OnButtonPressSetBeamIntensity(direction),
            width: 80
        );
    }

    private static void Joystick(TemplateBuilder controls)
    {
        const float Inset = 110;

        // One instance serves both the stick and the Shoot button, so it is made before either.
        var stick = new PlayerJoystick();
        controls
            .Stick("MoveStick", size: 260)
            .Dock(Anchor.BottomLeft, Inset)
            .Hinted("HINT_MOVE")
            .Add(stick)
            .Add(new UIKeepCaptionsClear())
            .SpeedGauge(spread: 340)
            .Add(new UIKeepCaptionsClear());
        controls
            .IconButton("Shoot", Icons.Crosshair, size: 200)
            .Round()
            .Primary()
            .Dock(Anchor.BottomRight, Inset)
            .Hinted("HINT_FIRE")
            .Add(new UIKeepCaptionsClear())
            .OnHold(stick.OnButtonClickShootPrimary);
        // It docks in the same corner as the menu bar, so the two would overlap if joystickGroup
        // and sceneGroup were shown together.
        controls
            .Button("Leave", "HUD_LEAVE", Icons.Back)
            .Dock(Anchor.TopLeft)
            .Add(new UIKeepCaptionsClear())
            .OnClick(() => PlayerJoystick.OnButtonClickExitControls());
    }

    private static Label TimeControls(TemplateBuilder controls)
    {
        var time = controls.Column("Time", Theme.SmallGap).Dock(Anchor.TopRight).Add(new UIKeepCaptionsClear());
        var speeds = time.Row("Speeds", Theme.SmallGap);
        // Pausing is the same component as the speeds below, with a speed of 0.
        speeds.IconButton("Pause", Icons.Pause, SmallButton).Add(new UIButtonSystemSpeed { speed = 0 });
        // An entry of 10 makes a button named "Speed10" with the caption "10×". Its width is 96, a
        // little more than the pause button's 88, and it has no padding, which leaves the room to
        // the text.
        foreach (float speed in Speeds)
            speeds
                .Button($"Speed{speed}", Caption.Literal($"{speed}×"))
                .Padded(default)
                .Wide(SmallButton + 8)
                .Add(new UIButtonSystemSpeed { speed = speed });
        return time.Text(Caption.None).Named("Clock").Tinted(Palette.MutedText).Aligned(Anchor.Right).CaptionLabel;
    }
}
