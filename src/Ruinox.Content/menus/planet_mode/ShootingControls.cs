namespace Kestrane.Content;

/// <summary>The sticks, trigger, throttle and crosshair of the shooting and free views, each with the keys that work it.</summary>
internal static class ShootingControls
{
    private const float StickSize = 260;

    /// <summary>From the window's edges to the middle of a stick in its corner.</summary>
    private const float Inset = 220;

    /// <summary>In a tall window the free view's sticks stand this high, clear of the weapons.</summary>
    private const float AboveWeapons = 1060;

    /// <returns>The crosshair.</returns>
    public static UiRect AddTo(TemplateBuilder canvas, UIPlanet hud, PlanetCameraRig rig)
    {
        var controls = canvas.Element("Shooting").Fill().Grouped(out hud._shootUI, shown: false);
        var aim = Crosshair(controls, hud, rig);

        var shootAim = controls.Element("Shoot Aim").Dock(Anchor.BottomRight, Inset);
        var shootMove = controls.Element("Shoot Move").Dock(Anchor.BottomLeft, Inset);
        var freeAim = controls
            .Element("Free Aim")
            .Oriented(
                wide => wide.Pin(Anchor.BottomLeft, Inset + StickSize + Theme.Margin, Inset),
                tall => tall.Pin(Anchor.BottomRight, -Inset, AboveWeapons)
            );
        var freeMove = controls
            .Element("Free Move")
            .Oriented(
                wide => wide.Dock(Anchor.BottomLeft, Inset),
                tall => tall.Pin(Anchor.BottomLeft, Inset, AboveWeapons)
            );
        hud._shootPlaceholders = new(shootAim.Transform, shootMove.Transform);
        hud._freePlaceholders = new(freeAim.Transform, freeMove.Transform);

        var throttle = controls
            .Slider("Throttle", 1, axis: Axis.Vertical)
            .Pin(Anchor.BottomLeft, Inset - 32, 2 * Inset);
        var move = new PlayerJoystick { _throttleUI = throttle.Inactive().Get<Slider>() };
        hud._joystickMove = shootMove.Stick("MoveStick", size: StickSize).Hinted("HINT_MOVE").Add(move).Rect;
        hud._joystickAim = shootAim.Stick("AimStick", Icons.Eye, StickSize).Hinted("HINT_AIM").Add(aim).Rect;
        hud._shootButton = controls
            .IconButton("Shoot", Icons.Crosshair, size: 180)
            .Round()
            .Primary()
            .Pin(Anchor.BottomRight, 90 - Inset, 2 * Inset)
            .Hinted("HINT_FIRE")
            .OnHold(move.OnButtonClickShootPrimary)
            .Rect;

        canvas
            .Tool("ResetCamera", "HUD_LEAVE", Icons.Back)
            .Dock(Anchor.TopLeft)
            .Grouped(out hud._resetCamera, shown: false)
            .Add(new UIButtonResetCamera());
        return aim._aimTransform;
    }

    private static AimJoystick Crosshair(TemplateBuilder controls, UIPlanet hud, PlanetCameraRig rig)
    {
        var marks = controls.Element("Crosshair").Fill();
        hud._uiCrosshair = marks;
        var pivot = new TemplateBuilder(rig.Pivot.Object);
        return new()
        {
            _deltaMoveMultiplier = 6,
            _aimModifierLerpModifier = 2,
            _restPitch = PlanetCameraRig.Tilt,
            _targetRotate = pivot.Child("Aim Direction").Transform,
            _targetLockFollow = pivot.Child("Aim Point").Transform,
            _ring2 = Ring(size: 190, alpha: 0.35f),
            _ring1 = Ring(size: 130, alpha: 0.8f),
            _aimTransform = marks.Icon(Icons.Mark, 84).Tinted(Colour.White).Rect,
        };

        UiRect Ring(float size, float alpha) =>
            marks
                .Box("Ring", Colour.Clear, Theme.Round)
                .Sized(size)
                .With<Image>(ring => ring.Edge = Palette.Accent.WithAlpha(alpha))
                .Rect;
    }

    private static TemplateBuilder Hinted(this TemplateBuilder control, Caption keys) =>
        control.Holding(it => it.Text(keys, Theme.SmallText).Tinted(Palette.MutedText).Pin(Anchor.Bottom, y: -48));
}
