namespace Kestrane.PlanetRuinox.Controllers;

/// <summary>
/// The camera rig, at the planet's centre. It turns for yaw, its child the pivot turns for pitch, and under the pivot
/// the camera eases towards a zoom target that slides along the line of sight. It moves in real time, so slow motion
/// does not slow it.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>The pivot's pitch on a new planet, in degrees.</summary>
    public const float StartPitch = 25;

    private const float MoveRate = 5;
    private const float TurnRate = 10;
    private const float LandscapeFieldOfView = 60;
    private const float PortraitFieldOfView = 90;

    /// <summary>Where balls, presents and bolts head, when set, in place of the point picked.</summary>
    public Transform? target;
    public bool enableCameraRotate = true;

    /// <summary>The pitch that the pivot eases to.</summary>
    public Quaternion cameraRotation = Quaternion.Identity;

    /// <summary>The yaw that the rig eases to.</summary>
    public Quaternion controlRotation = Quaternion.Identity;

    internal Transform _rotateTarget = null!;

    /// <summary>An extra light for painting by.</summary>
    internal SceneObject? _cameraLight;

    /// <summary>Turns with the day. The orbiting view rides on it.</summary>
    internal DayNight? _environment;

    public enum CameraType
    {
        Default,

        /// <summary>The flown craft moves the camera.</summary>
        Fighter,
        Orbit,
        Free,
        FreeWithShoot,
    }

    public static CameraController? controller { get; private set; }

    public static bool InstanceExists => controller.Exists();

    public CameraType cameraType { get; private set; }

    public Camera camera { get; internal set; } = null!;

    public static void SetCameraType(CameraType type)
    {
        if (!controller.Exists())
            return;
        if (type is CameraType.Default or CameraType.Orbit)
            controller.Transform.Position = Vector3.Zero;
        controller.cameraType = type;
    }

    /// <summary>Goes to the planet's start pose. An apocalypse is watched from where the player was.</summary>
    public void PlanetReset()
    {
        if (PlanetController.currentPlanetStatic is not { } planet || PlanetController.apocalypse)
            return;

        // Left riding on the day's turn, the rig would ease away from the pose set here.
        Transform.SetParent(null);
        Transform.SetPose(Vector3.Zero, controlRotation = Quaternion.Identity);
        _rotateTarget.LocalRotation = cameraRotation = Quaternion.Euler(-StartPitch, 0, 0);
        freeCamMove = camera.Transform.Position = _zoomTarget.Position = planet.startCameraZoom;
        if (InputController.controller.Exists())
            InputController.controller.ResetRotation();
        UIPlanet.ResetCameraTypeIcon();
    }

    /// <summary>Takes the view back from a weapon that moved the rig.</summary>
    public void CameraWeaponReset()
    {
        Transform.Position = Vector3.Zero;
        _rotateTarget.Position = Vector3.Zero;
        _zoomTarget.Position = -_zoomTarget.Forward * WithinZoomLimits(camera.Transform.Position.Length());
        UIPlanet.ResetCameraTypeIcon();
    }

    public void SetCameraLight(bool state)
    {
        if (_cameraLight.Exists())
            _cameraLight.Active = state;
        if (_environment.Exists())
            _environment.SetLightDisabled(state);
    }

    /// <summary>Stops the pitch where it is.</summary>
    public void ReorientCamera() => cameraRotation = _rotateTarget.LocalRotation;

    protected override void OnCreate() =>
        (controller, zoomValue, cameraRotation) = (this, 1, _rotateTarget.LocalRotation);

    protected override void OnEnable()
    {
        PlanetController.onPlanetReset += PlanetReset;
        Screen.Resized += FitFieldOfView;
        FitFieldOfView();
    }

    protected override void OnDisable()
    {
        PlanetController.onPlanetReset -= PlanetReset;
        Screen.Resized -= FitFieldOfView;
    }

    protected override void OnUpdate()
    {
        if (IsFree)
            FreeCamMove();
        else if (cameraType != CameraType.Fighter)
            CirclePlanet();
    }

    private static Vector3 Eased(Vector3 from, Vector3 to) => Vector3.Mix(from, to, Time.RealDelta * MoveRate);

    private static Quaternion Eased(Quaternion from, Quaternion to) =>
        Quaternion.Mix(from, to, Time.RealDelta * TurnRate);

    private void CirclePlanet()
    {
        var mount = cameraType == CameraType.Orbit && _environment.Exists() ? _environment.Transform : null;
        if (Transform.Parent != mount)
            Transform.SetParent(mount);

        ZoomBy(0);
        Transform.LocalPosition = Eased(Transform.LocalPosition, Vector3.Zero);
        camera.Transform.LocalPosition = Eased(camera.Transform.LocalPosition, _zoomTarget.LocalPosition);
        if (enableCameraRotate)
        {
            _rotateTarget.LocalRotation = Eased(_rotateTarget.LocalRotation, cameraRotation);
            Transform.LocalRotation = Eased(Transform.LocalRotation, controlRotation);
        }
        freeCamMove = camera.Transform.Position;
    }

    private void FitFieldOfView() =>
        camera.FieldOfView = Screen.IsPortrait ? PortraitFieldOfView : LandscapeFieldOfView;
}
