namespace Kestrane.PlanetRuinox.Weapons;

// Taking over the camera and the display, and handing them back.
public sealed partial class PlayerFighter
{
    /// <summary>It never starts nearer than this to the middle of a planet of Earth's size.</summary>
    private const float SafeRadius = 16;

    private Transform _camera = null!;
    private Quaternion _cameraRot;

    /// <summary>Where a flight that ends of itself leaves the player: where they were, or for the missile the ordinary view.</summary>
    private UIPlanet.View _viewAfter;

    /// <summary>The one craft being flown, if any. Never a destroyed one.</summary>
    public static PlayerFighter? fighter { get; private set; }

    /// <summary>It is lost, whether blown up, strayed or swept away by a reset.</summary>
    public override void RemoveGameObject()
    {
        EndFlight();
        base.RemoveGameObject();
    }

    /// <summary>A reset brings back the ordinary view, whatever the player had before the flight.</summary>
    public override void OnPlanetReset()
    {
        _viewAfter = UIPlanet.View.Ordinary;
        base.OnPlanetReset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (fighter.Exists())
        {
            Destroy();
            return;
        }

        (fighter, moveSpeed) = (this, maxSpeed);
        _camera = Camera.Main!.Transform;
        _cameraRot = _camera.LocalRotation;
        BackOutOfPlanet();
        PlayEngineSound();
        PlayWarpInAudio();

        _viewAfter = guidedMissile ? UIPlanet.View.Ordinary : UIPlanet.instance.CurrentView;
        GameController.Control.SetGameType(GameController.GameType.Shoot);
        UIPlanet.instance.SwitchLayout(UIPlanet.UILayout.Crosshair);
        CameraController.SetCameraType(CameraController.CameraType.Fighter);
        ShowControls(flying: true);
        UIShipIndicators.instance.Watch(() => moveSpeed, maxSpeed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (EndFlight())
            CameraController.controller!.CameraWeaponReset();
    }

    private static void ShowControls(bool flying)
    {
        PlayerJoystick.instance.ShowThrottleUI(flying);
        PlayerJoystick.instance.SetMaxThrottleUI();
        AimJoystick.instance.ShowAimJoystick(!flying);
        UIPlanet.instance.ShowHUD();
    }

    private void BackOutOfPlanet()
    {
        var giant = PlanetController.gasGiantStatic;
        float safe = SafeRadius * (giant.Exists() ? giant.Transform.LocalScale.X : 1);
        float depth = safe - Transform.Position.Length();
        if (depth > 0 && _camera.Position.Length() < safe)
            Transform.Position -= Transform.Forward * depth;
    }

    /// <summary>False when there was nothing to hand back: it was not the one flown, or the scene is closing.</summary>
    private bool EndFlight()
    {
        if (fighter != this)
            return false;
        (fighter, _destroyed) = (null, true);
        if (!UIPlanet.instanceExists || UIPlanet.instance.Object.IsDoomed || !CameraController.InstanceExists)
            return false;

        _camera.LocalRotation = _cameraRot;
        InputController.pendingFireStop = true;
        ShowControls(flying: false);

        // A layout that the player has asked for since has chosen a camera of its own, and stays.
        bool switchedCams = CameraController.controller!.cameraType != CameraController.CameraType.Fighter;
        if (!switchedCams)
        {
            CameraController.SetCameraType(CameraController.CameraType.Default);
            UIPlanet.instance.GiveBack(_viewAfter);
        }
        // With the missile gone, a press must no longer launch another, whichever view it was left for.
        else if (guidedMissile)
            GameController.Control.SetGameType(GameController.GameType.Planet);
        return true;
    }
}
