namespace Kestrane.SystemRuinox;

// With a target, the camera flies to it and then circles it, by hand or by itself.
public sealed partial class OrbitalCamera
{
    /// <summary>Degrees that a drag turns the view by for each unit of the mouse's axes, and the most in one frame.</summary>
    private const float DragSpeed = 200 * GameLoop.StandardFrame;
    private const float FastestDrag = 11;
    private const float LowestTilt = -40;
    private const float HighestTilt = 130;

    public Transform? followTarget;

    internal UiGroup uiOrbitalCameraToggle = null!;

    /// <summary>Degrees a second.</summary>
    internal float orbitSpeed = 15;
    internal float rotateLerpMultiplier = 10;
    internal float _moveToPlanetLerpModifier = 0.05f;

    private UiGroup? followTargetBodySensorCG;

    /// <summary>The progress of the flight to the target, from 0 to 1.</summary>
    private float moveTo;
    private bool initialFollowZoomReached;

    /// <summary>Whether the target is something that the player may circle.</summary>
    private bool followingPlanet;
    private ViewAngles _view = new(pitch: 25, LowestTilt, HighestTilt);
    private Quaternion _controlRot;
    private Quaternion _camRot;
    private Quaternion startRot;
    private Quaternion rotTargetStartRot;

    /// <summary>Circles the target by itself.</summary>
    public bool orbitalFollowCamera { get; set; }

    /// <summary>The following distance for each unit of the target's scale.</summary>
    public static float screenProportion => 14 / Scalar.Clamp(Screen.Aspect, 1, 1.6f);

    /// <summary>Frees the camera, where it is, if it follows this. Safe while the target or the scene is being destroyed.</summary>
    public static void Release(Transform target)
    {
        if (!instanceExists || instance.followTarget != target)
            return;

        instance.input.MovePosition = instance.Transform.Position with { Y = 0 };
        instance.StopFollowTarget(target);
    }

    /// <summary>Starts to follow a target, or stops if it is the one being followed.</summary>
    public void SetFollowTarget(Transform? target, bool follow)
    {
        if (!target.Exists())
            return;
        if (follow)
            StartFollowing(target);
        else if (target == followTarget)
            StopFollowTarget(target);
    }

    /// <summary>Frees the camera, which stays over the old target.</summary>
    public void StopFollowTarget(Transform? target)
    {
        RestoreIcon();
        ShowOrbitToggle(false);
        (Transform.Rotation, _rotateTarget.Rotation) = (startRot, rotTargetStartRot);
        Lens.Transform.LocalRotation = Quaternion.Euler(Pitch, 0, 0);
        _zoomStart = defaultZoomStart;
        if (_zoomStart.Y > 25)
            input.ZoomAmount = 0.2f;
        if (target.Exists())
        {
            input.MovePosition = target.Position;
            input.ZoomAmount += target.LocalScale.X / 80;
        }
        (followTarget, _finishedMoveToOriginalCamera) = (null, false);
    }

    private void StartFollowing(Transform target)
    {
        // Going straight from one target to another must not take the close-up's angles for the free view's.
        if (!followTarget.Exists())
            (startRot, rotTargetStartRot) = (Transform.Rotation, _rotateTarget.Rotation);
        RestoreIcon();
        ShowOrbitToggle(true);
        Steer(Vector2.Zero);
        followingPlanet = target.Find<Selectable>().Exists();
        followTargetBodySensorCG = target.TryFind<BodySensor>(out var sensor) ? sensor.BodyIcon.group : null;
        (followTarget, moveTo, initialFollowZoomReached) = (target, 0, false);
    }

    private void Follow(Transform target)
    {
        float distance = target.LocalScale.X * screenProportion;
        _zoomStart = new(0, distance, -distance);
        if (followTargetBodySensorCG.Exists())
            followTargetBodySensorCG.Alpha = GetPercentageAlong(_zoomStart, _zoomEnd, _cameraTarget.LocalPosition);

        ZoomOnTarget();
        if (followingPlanet && !input.OverObject)
            Circle(target);
        Approach(target.Position, moveTo);
        Lens.Transform.LookAt(target.Position, _rotateTarget.Up);
        moveTo = Scalar.Clamp01(moveTo + Easing * _moveToPlanetLerpModifier);
    }

    /// <summary>The player's zoom counts again, from 0, once the camera has come all the way in.</summary>
    private void ZoomOnTarget()
    {
        if (!initialFollowZoomReached && MathF.Abs(Lens.Transform.LocalPosition.Y - _zoomStart.Y) < 1)
            (initialFollowZoomReached, zoomAmount, input.ZoomAmount) = (true, 0, 0);
        _cameraTarget.LocalPosition = Vector3.Mix(_zoomStart, _zoomEnd, initialFollowZoomReached ? zoomAmount : 0);
    }

    private void Circle(Transform target)
    {
        if (orbitalFollowCamera)
        {
            Transform.Orbit(target.Position, Vector3.Up, orbitSpeed * Time.RealDelta);
            return;
        }

        if (Mouse.IsHeld(MouseButton.Right) || Mouse.IsHeld() && !input.FiringBeam && Touchscreen.Touches.Length <= 1)
            Steer(Vector2.Clamp(Mouse.Axes * DragSpeed, new(-FastestDrag), new(FastestDrag)));

        float share = Time.RealDelta * rotateLerpMultiplier;
        _rotateTarget.LocalRotation = Quaternion.Mix(_rotateTarget.LocalRotation, _camRot, share);
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, _controlRot, share);
    }

    private void Steer(Vector2 degrees)
    {
        _view.Turn(degrees);
        (_controlRot, _camRot) = (_view.Yawing, _view.Pitching);
    }

    private void RestoreIcon()
    {
        if (followTargetBodySensorCG.Exists())
            followTargetBodySensorCG.Alpha = 1;
        followTargetBodySensorCG = null;
    }

    private void ShowOrbitToggle(bool shown) => MasterController.SetCanvas(uiOrbitalCameraToggle, shown);
}
