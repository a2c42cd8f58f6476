namespace Kestrane.PlanetRuinox;

/// <summary>
/// The move stick, which W, A, S, D and the arrows push too, seen or not. It flies the free camera or turns the view,
/// and carries the throttle and the trigger for whatever the player flies.
/// </summary>
public sealed class PlayerJoystick : Joystick<PlayerJoystick>
{
    /// <summary>Units a second at full tilt.</summary>
    private const float FlightSpeed = 30;

    /// <summary>Degrees a second at full tilt.</summary>
    private const float TurnSpeed = 90;
    private const float ThrottleSeconds = 1;

    /// <summary>The shoot button is held.</summary>
    public static bool isShooting;

    /// <summary>None in system mode.</summary>
    internal Slider? _throttleUI;

    /// <summary>Comes and goes with the throttle.</summary>
    internal SceneObject? _speedGauge;

    public void ShowThrottleUI(bool show)
    {
        if (_throttleUI.Exists())
            _throttleUI.Object.Active = show;
        if (_speedGauge.Exists())
            _speedGauge.Active = show;
    }

    public void SetMaxThrottleUI()
    {
        if (_throttleUI.Exists())
            _throttleUI.Value = 1;
    }

    /// <summary>Gives up whatever is being flown. False if there is nothing to give up.</summary>
    public static bool OnButtonClickExitControls()
    {
        if (PlayerFighter.fighter.Exists())
        {
            UIPlanet.instance.LeaveWeaponView();
            return true;
        }
        if (
            !SystemRuinox.OrbitalInput.controller.Exists()
            || SystemRuinox.OrbitalInput.controller.SystemBattleship is not { isActive: true } ship
            || !ship.Exists()
        )
            return false;

        ship.ExitScene();
        return true;
    }

    public void OnButtonClickShootPrimary(bool shoot)
    {
        isShooting = shoot;
        if (InputController.controller.Exists())
            InputController.controller.HoldFire(shoot);
    }

    protected override void OnStart() => isShooting = false;

    protected override void OnUpdate()
    {
        ReadKeys();
        var craft = PlayerFighter.fighter;
        if (craft.Exists())
        {
            craft.ControlMovement(movePos);
            craft.moveSpeed = craft.maxSpeed * _throttleUI!.Value;
            return;
        }
        if (Direction == Vector2.Zero || !CameraController.controller.Exists() || !InputController.controller.Exists())
            return;
        var push = Direction * Time.RealDelta;
        if (CameraController.controller.IsFree)
            InputController.controller.CameraMove(push * FlightSpeed);
        else
            InputController.controller.BodyRotate(push with { X = -push.X } * TurnSpeed, game: true);
    }

    private static int Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;

    private void ReadKeys()
    {
        Get<Stick>().Push(UiFocus.ByKeyboard || Veil.AnyShown ? Vector2.Zero : Keyboard.Stick);
        int opening = Held(Key.Shift) - Held(Key.Ctrl);
        if (opening != 0 && _throttleUI is { IsRunning: true })
            _throttleUI.Value += opening * Time.RealDelta / ThrottleSeconds;
    }
}
