namespace Kestrane.PlanetRuinox.Controllers;

/// <summary>
/// Turns the pointer into shots and turns of the view. A tap fires at what is under it, a hold keeps a beam on it,
/// and a drag turns the view. In the crosshair views the weapon fires at the mark for as long as fire is held.
/// </summary>
public sealed partial class InputController : Component
{
    /// <summary>The planet from which the sun can be struck by a tap.</summary>
    private const string PlanetInReachOfSun = "Mars";

    /// <summary>The current press began on the interface, and does nothing to the planet.</summary>
    public static bool OverUI;

    /// <summary>Stops fire at the crosshair until the player has let go, as after leaving a flown craft.</summary>
    public static bool pendingFireStop;

    /// <summary>The pixels that a press may stray and still be a tap.</summary>
    internal float _dragDist = 20;

    private Press _press;
    private bool _holdFire;
    private bool _fireWasAsked;
    private bool _mouseHoldsFire;

    public static InputController? controller { get; private set; }

    private static bool IsShooting => GameController.Control._gameType == GameController.GameType.Shoot;

    private static bool IsPinching => Touchscreen.Touches.Length == 2;

    private static WeaponBase? Weapon =>
        WeaponController.selectedWeapon.Exists() ? WeaponController.selectedWeapon : null;

    /// <summary>Holds or releases fire in the crosshair views. Either way, a beam that was on goes off first.</summary>
    public void HoldFire(bool state)
    {
        _holdFire = state;
        pendingFireStop &= state;
        StopFiring();
    }

    protected override void OnCreate() => (controller, target, OverUI, pendingFireStop) = (this, null, false, false);

    protected override void OnUpdate()
    {
        pendingFireStop &= _holdFire;
        if (Mouse.WasPressed() && IsPointerOverInterface)
            OverUI = true;

        ReadFireButtons();
        ReadViewControls();
        if (PlanetCreator.IsPainting)
            PlanetCreator.instance.ShowBrushAt(BrushPoint());
        if (IsShooting)
            Shoot();
        else
            FollowPress();
    }

    private static void StopFiring()
    {
        if (Weapon is { Firing: true } weapon)
            weapon.StopFiring();
    }

    private static void FireAt(Vector3 point) => WeaponController.instance.SpawnWeapon(point);

    private static bool MayAttackTarget() =>
        Weapon is { canAttackStar: true } || !target.Exists() || target.Layer != VantorraLayerMasks.Star;

    private static void TallyTap()
    {
        if (WeaponController.selectedWeaponSpawner is not { } entry)
            return;
        AnalyticsController.AddWeaponUsed(entry.eventName, 1);
        AnalyticsController.AddWeaponUsed(entry, 1);
        if (entry.contributesToSwarmedAchievement)
            AchievementsController.controller.SwarmedAchievement(entry);
    }

    private void ReadFireButtons()
    {
        if (Mouse.WasPressed())
            _mouseHoldsFire = !OverUI && Touchscreen.Touches.IsEmpty;
        _mouseHoldsFire &= Mouse.IsHeld() && IsShooting;

        bool asked = _mouseHoldsFire || Keyboard.IsHeld(Key.Space);
        if (asked != _fireWasAsked)
            HoldFire(_fireWasAsked = asked);
    }

    private void Shoot()
    {
        var fighter = PlayerFighter.fighter;
        if (fighter.Exists())
            fighter.SetShootState(_holdFire);
        if (_holdFire && !pendingFireStop && Weapon.Exists())
            FireJoystickWeapon();
        if (!_holdFire && Mouse.IsHeld() && IsPinching)
            _cameraController.CameraZoom();
        (_press, OverUI) = (default, false);
    }

    private void FireJoystickWeapon()
    {
        var ray = GetAimTransformRay();
        bool onTarget = CastAim(ray, out var hit);
        target = onTarget ? TargetOf(hit) : null;
        FireAt(onTarget ? hit.Point : ray.Direction * EmptyAimDistance);
    }

    private void FollowPress()
    {
        if (Mouse.WasPressed())
            _press = new Press { Origin = Mouse.Position, MayTurnView = true };
        if (Mouse.IsHeld() && !OverUI)
            PressHold();
        if (Mouse.WasReleased())
            PressRelease();
    }

    private void PressHold()
    {
        if (IsPinching)
        {
            _press.MayTurnView = false;
            _cameraController.CameraZoom();
        }

        if (BrushPoint() is { } point && !IsDragging())
        {
            _press.IsFiring = true;
            PlanetCreator.instance.PaintArea(point);
            return;
        }

        _press.IsOnTarget = !PlanetCreator.IsPainting && (GetRaycastHitPos(HeldAimMask) || FindBoredWall(HeldAimMask));
        bool aimed = _press.IsOnTarget && !IsPointerOverInterface && !IsPinching;
        if (!aimed)
            StopFiring();

        if (aimed && Weapon is { holdToFire: true } && !IsDragging())
        {
            _press.IsFiring = true;
            if (MayAttackTarget())
                FireAt(_hit.Point);
        }
        else if (IsDragging() && _press.MayTurnView && !_rightButtonTurnsView)
            BodyRotate(Vector2.Zero, game: false);
    }

    private void PressRelease()
    {
        if (_press.IsOnTarget && !IsDragging() && !IsPointerOverInterface)
            Tap();
        StopFiring();
        (_press, OverUI) = (default, false);
    }

    private void Tap()
    {
        var game = GameController.Control;
        if (GetRaycastHitPos(game._selectableMask))
        {
            TallyTap();
            if (MayAttackTarget())
                FireAt(_hit.Point);
        }
        else if (
            GetRaycastHitPos(game._starMask)
            && Weapon is { canAttackStar: true }
            && PlanetController.currentPlanetStatic?.planetName == PlanetInReachOfSun
        )
            FireAt(_hit.Point);
    }

    private bool IsDragging() =>
        _press.IsDrag |= !_press.IsFiring && Vector2.Distance(Mouse.Position, _press.Origin) > _dragDist;

    /// <summary>What has become of the left button or first finger since it went down.</summary>
    private struct Press
    {
        public Vector2 Origin;
        public bool IsOnTarget;
        public bool IsDrag;

        /// <summary>Once it has held a beam or a brush it can no longer become a drag.</summary>
        public bool IsFiring;

        /// <summary>Until a second finger makes it a pinch.</summary>
        public bool MayTurnView;
    }
}
