namespace Kestrane.SystemRuinox;

/// <summary>
/// The camera rig. Free, it looks down on the system and pans, turns and zooms as the input hub asks. This transform is
/// the pivot; under it is the tilt, and under that are the camera and the point that the camera makes for.
/// </summary>
public sealed partial class OrbitalCamera : Singleton<OrbitalCamera>
{
    public const float Pitch = 60;

    /// <summary>How far above itself the camera looks for something that it has sunk into, and how far below.</summary>
    private const float Headroom = 2000;
    private const float Clearance = 25;

    /// <summary>How quickly it closes on where it should be, per real second.</summary>
    internal float _moveLerp = 7;
    internal Transform _cameraTarget = null!;
    internal Transform _rotateTarget = null!;
    internal OrbitalInput input = null!;
    internal LayerMask collideableLayers;

    /// <summary>How far the zoom line reaches in front of the camera's authored place, and behind it.</summary>
    internal float minZoom = 320;
    internal float maxZoom = 3800;

    /// <summary>The ends of the zoom line, in the tilt's space.</summary>
    private Vector3 _zoomStart;
    private Vector3 _zoomEnd;
    private Vector3 defaultZoomStart;
    private Vector3 _resetPos;

    /// <summary>Eases after the hub's.</summary>
    private float zoomAmount;
    private bool _finishedMoveToOriginalCamera;

    public Camera Lens { get; internal set; } = null!;

    private float Easing => Time.RealDelta * _moveLerp;

    /// <summary>Where a point falls on the line from <paramref name="a"/>, at 0, to <paramref name="b"/>, at 1.</summary>
    public static float GetPercentageAlong(Vector3 a, Vector3 b, Vector3 point) =>
        Vector3.Dot(b - a, point - a) / Vector3.DistanceSquared(a, b);

    /// <summary>Returns to the first view.</summary>
    public void ResetPosition()
    {
        zoomAmount = input.ZoomAmount = OrbitalInput.DefaultZoom;
        Transform.Position = input.MovePosition = _resetPos;
        ResetCameraOrientation();
        (followTarget, followTargetBodySensorCG) = (null, null);
    }

    /// <summary>
    /// Pans to near the middle, about which the bodies orbit, and draws back, if it must, until a circle of that
    /// radius about it fits in the view with room to spare.
    /// </summary>
    public void ShowOrbit(float radius)
    {
        // The bars, the tutorial's card and the captions take a good part of the view.
        const float Room = 2;
        const int Halvings = 20;
        const float Nearer = 0.5f;
        const float Beyond = 0.15f;

        float slope = View.SlopeOf(Lens.FieldOfView) * MathF.Min(1, Screen.Aspect);
        float distance = Room * radius / slope;
        float zoom = Scalar.Clamp(input.ZoomAmount, 0, 1);
        if (Reach(zoom) < distance)
        {
            (float near, float far) = (zoom, 1f);
            for (int i = 0; i < Halvings; i++)
            {
                float middle = (near + far) / 2;
                (near, far) = Reach(middle) < distance ? (middle, far) : (near, middle);
            }
            zoom = far;
        }
        input.ZoomAmount = zoom;
        // The tutorial's card covers the foot of a tall view, where the near side of the orbit comes: look at a point
        // short of the middle. In a wide view the card at the top is hardly deeper than the tool bar at the foot, so the
        // middle moves only a little beyond: any further and the near side of a wide orbit sinks under the tool bar.
        var ahead = (Transform.Forward with { Y = 0 }).Normalised;
        float shift = Screen.Aspect >= 1 ? Beyond : -Nearer;
        input.MovePosition = (_resetPos with { X = 0, Z = 0 }) + ahead * (shift * radius);

        float Reach(float amount) => Vector3.Mix(_zoomStart, _zoomEnd, amount).Length();
    }

    public void ResetCameraOrientation()
    {
        _zoomStart = defaultZoomStart;
        Transform.Rotation = _rotateTarget.LocalRotation = _camRot = _controlRot = Quaternion.Identity;
        _cameraTarget.LocalPosition = Lens.Transform.LocalPosition = Vector3.Mix(
            _zoomStart,
            _zoomEnd,
            input.ZoomAmount
        );
        Lens.Transform.LocalRotation = Quaternion.Euler(Pitch, 0, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var (place, forward) = (Lens.Transform.LocalPosition, Lens.Transform.Forward);
        (defaultZoomStart, _zoomEnd) = (place + forward * minZoom, place - forward * maxZoom);
        _resetPos = Transform.Position;
        ResetPosition();
        ShowOrbitToggle(false);
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnClear;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnClear;

    protected override void OnUpdate()
    {
        Lens.FieldOfView = Screen.IsPortrait ? 90 : 60;
        if (!followTarget.Exists() && FindObstacle() is { } point)
            input.ZoomAmount += Vector3.Distance(point, _cameraTarget.Position) / maxZoom;
    }

    protected override void OnAfterFrame()
    {
        zoomAmount = Scalar.Mix(zoomAmount, input.ZoomAmount, Easing);
        if (followTarget.Exists())
            Follow(followTarget);
        else
            Roam();
    }

    private void Roam()
    {
        _cameraTarget.LocalPosition = Vector3.Mix(_zoomStart, _zoomEnd, zoomAmount);
        if (!_finishedMoveToOriginalCamera)
            _finishedMoveToOriginalCamera = Vector3.Distance(Transform.Position, input.MovePosition) < 0.1f;
        else if (!input.OverObject)
            Transform.Rotate(Transform.Up, input.RotateAmount);

        Approach(input.MovePosition, Easing);
    }

    private void Approach(Vector3 centre, float share)
    {
        Transform.Position = Vector3.Mix(Transform.Position, centre, share);
        Lens.Transform.Position = Vector3.Mix(Lens.Transform.Position, _cameraTarget.Position, share);
    }

    /// <summary>A point on whatever the camera is in, just over, or about to fly into.</summary>
    private Vector3? FindObstacle()
    {
        var (eye, goal) = (Lens.Transform.Position, _cameraTarget.Position);
        return Sweep(eye + Vector3.Up * Headroom, eye + Vector3.Down * Clearance) ?? Sweep(eye, goal);
    }

    private Vector3? Sweep(Vector3 from, Vector3 to) =>
        PhysicsWorld.SphereCast(
            from,
            1,
            to - from,
            out var hit,
            Vector3.Distance(from, to),
            collideableLayers,
            QueryOptions.IgnoreTriggers
        )
            ? hit.Point
            : null;

    private void OnClear()
    {
        if (followTarget.Exists())
            StopFollowTarget(followTarget);
        ResetPosition();
    }
}
