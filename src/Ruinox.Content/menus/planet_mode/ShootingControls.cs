/*
 * Builds the controls of the shooting and free views in one hidden group and gives UIPlanet the
 * references it needs. AddTo makes the crosshair first, because that yields the AimJoystick which
 * later goes on the aim stick. There is one pair of sticks, made at the shooting view's places,
 * while separate placeholders mark where they stand in the free view. The same PlayerJoystick
 * serves the move stick, throttle, gauge and fire button.
 */
namespace Kestrane.Content;

/// <summary>The sticks, trigger, throttle and crosshair of the shooting and free views, each with the keys that work it.</summary>
internal static class ShootingControls
{
    private const float StickSize = 260;

    /// <summary>From the window's edges to the middle of a stick in its corner.</summary>
    private const float Inset = 220;

    /// <summary>In a tall window the free view's sticks stand this high, clear of the weapons.</summary>
    private const float AboveWeapons = 1000;

    /// <returns>The crosshair.</returns>
    public static UiRect AddTo(TemplateBuilder canvas, UIPlanet hud, PlanetCameraRig rig)
    {
        var controls = canvas.Element("Shooting").Fill().Grouped(out hud._shootUI, shown: false);
        var aim = Crosshair(controls, hud, rig);

        var shootAim = controls.Element("Shoot Aim").Dock(Anchor.BottomRight, Inset);
        var shootMove = controls.Element("Shoot Move").Dock(Anchor.BottomLeft, Inset);
        // In a wide window both free sticks stand at the left, past a tool's width. Their middles
        // are StickSize + Theme.Margin apart, which leaves one margin between their edges.
        var freeAim = controls
            .Element("Free Aim")
            .Oriented(
                wide => wide.Pin(Anchor.BottomLeft, Inset + HudTiles.ToolWidth + StickSize + Theme.Margin, Inset),
                tall => tall.Pin(Anchor.BottomRight, -Theme.Margin - StickSize / 2, AboveWeapons)
            );
        // In a tall window the middle is half a stick, 130, beyond the margin, so the stick's edge
        // meets the margin.
        var freeMove = controls
            .Element("Free Move")
            .Oriented(
                wide => wide.Pin(Anchor.BottomLeft, Inset + HudTiles.ToolWidth, Inset),
                tall => tall.Pin(Anchor.BottomLeft, Theme.Margin + StickSize / 2, AboveWeapons)
            );
        // Both pairs give aim first and move second, so keep that order if either is changed.
        hud._shootPlaceholders = new(shootAim.Transform, shootMove.Transform);
        hud._freePlaceholders = new(freeAim.Transform, freeMove.Transform);

        // Stands 2 × 220 = 440 up, above the move stick, whose top is at 220 + 130 = 350.
        var throttle = controls
            .Slider("Throttle", 1, axis: Axis.Vertical)
            .Pin(Anchor.BottomLeft, Inset - 32, 2 * Inset);
        // Made before the sticks because the fire button below also calls it. The throttle and
        // gauge start inactive.
        var move = new PlayerJoystick
        {
            _throttleUI = throttle.Inactive().Get<Slider>(),
            _speedGauge = controls.SpeedGauge(spread: 520).Pin(Anchor.Centre).Inactive(),
        };
        hud._joystickMove = shootMove.Stick("MoveStick", size: StickSize).Hinted("HINT_MOVE").Add(move).Rect;
        hud._joystickAim = shootAim.Stick("AimStick", Icons.Eye, StickSize).Hinted("HINT_AIM").Add(aim).Rect;
        // The 90 is half the button's size of 180, so its middle is 220 from the right edge,
        // straight above the aim stick.
        hud._shootButton = controls
            .IconButton("Shoot", Icons.Crosshair, size: 180)
            .Round()
            .Primary()
            .Pin(Anchor.BottomRight, 90 - Inset, 2 * Inset)
            .Hinted("HINT_FIRE")
            .OnHold(move.OnButtonClickShootPrimary)
            .Rect;

        // Placed on the canvas with a group of its own, so it can be shown or hidden apart from
        // the shooting controls.
        canvas
            .Tool("ResetCamera", "HUD_LEAVE", Icons.Back)
            .Dock(Anchor.TopLeft)
            .Grouped(out hud._resetCamera, shown: false)
            .Add(new UIButtonResetCamera());
        return aim._aimTransform;
    }

    /// <summary>
    /// Makes three rings of marks and the AimJoystick that holds them, leaving AddTo to put it on a
    /// stick. The innermost, white mark is the one that AddTo returns as the crosshair.
    /// </summary>
    private static AimJoystick Crosshair(TemplateBuilder controls, UIPlanet hud, PlanetCameraRig rig)
    {
        var marks = controls.Element("Crosshair").Fill();
        hud._uiCrosshair = marks;
        // The aim's direction and point belong to the camera rig's pivot rather than the display,
        // so they move with the pivot.
        var pivot = new TemplateBuilder(rig.Pivot.Object);
        return new()
        {
            _deltaMoveMultiplier = 6,
            _aimModifierLerpModifier = 2,
            _restPitch = PlanetCameraRig.Tilt,
            _targetRotate = pivot.Child("Aim Direction").Transform,
            _targetLockFollow = pivot.Child("Aim Point").Transform,
            _ring2 = Mark(marks, bars: 12, radius: 104, new(5, 12), Palette.Accent)
                .Add(
                    new Autorotate
                    {
                        rotateX = false,
                        rotateY = false,
                        rotationSpeed = 20,
                    }
                )
                .Rect,
            _ring1 = Mark(marks, bars: 4, radius: 70, new(36, 5), Palette.Accent).Rect,
            _aimTransform = Mark(marks, bars: 4, radius: 28, new(5, 28), Colour.White).Rect,
        };
    }

    /// <summary>A ring of bars, each with a dark halo so that it shows on cloud and desert alike.</summary>
    private static TemplateBuilder Mark(TemplateBuilder marks, int bars, float radius, Vector2 bar, Colour colour)
    {
        var mark = marks.Element("Mark");
        for (int i = 0; i < bars; i++)
        {
            // Turning the spoke and then moving the bar out along it spaces the bars evenly: 12
            // stand 30 degrees apart, 4 stand 90. The float keeps the fraction for counts that do
            // not divide 360.
            var spoke = mark.Element("Spoke").Turned(0, 0, 360f * i / bars);
            // Six larger each way than the bar, so 3 show on every side. It is added first so that
            // the bar lies over it.
            spoke.Box("Halo", Palette.Veil, Theme.Round).Sized(bar.X + 6, bar.Y + 6).Pin(Anchor.Centre, y: radius);
            spoke.Box("Bar", colour, Theme.Round).Sized(bar.X, bar.Y).Pin(Anchor.Centre, y: radius);
        }
        return mark;
    }

    /// <summary>Two bars that fill upwards, either side of the middle of their parent.</summary>
    public static TemplateBuilder SpeedGauge(this TemplateBuilder parent, float spread)
    {
        // The spread is the gauge's whole width, so at 520 the bars' outer edges are 520 apart.
        var gauge = parent.Element("Speed gauge").Sized(spread, 200);
        return gauge.Add(new UIShipIndicators { _speedIndicators = [Bar(Anchor.Left), Bar(Anchor.Right)] });

        Image Bar(Vector2 side)
        {
            // The out value is the filling image, so the vertical axis and the returned reference
            // apply to the part that shows the speed.
            gauge.ProgressBar("Speed", out var bar).Sized(10, 200).Pin(side);
            bar.FillAxis = Axis.Vertical;
            return bar;
        }
    }

    /// <summary>
    /// Puts the keys 48 below the control and returns the control, not the text, so that calls
    /// chained afterwards still act on the control.
    /// </summary>
    public static TemplateBuilder Hinted(this TemplateBuilder control, Caption keys) =>
        control.Holding(it => it.Text(keys, Theme.SmallText).Tinted(Palette.MutedText).Pin(Anchor.Bottom, y: -48));
}
