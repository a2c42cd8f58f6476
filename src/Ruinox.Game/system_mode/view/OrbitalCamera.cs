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

    /// <summary>How far behind its authored place it starts, and comes back to on a reset.</summary>
    internal float restingDistance = 1740;

    /// <summary>Where along the zoom line, from 0 to 1, it rests.</summary>
    public float RestingZoom => (restingDistance + minZoom) / (minZoom + maxZoom);

    /// <summary>The ends of the zoom line, in the tilt's space.</summary>
    private Vector3 _zoomStart;
    private Vector3 _zoomEnd;
    private Vector3 defaultZoomStart;
    private Vector3 _resetPos;

    /// <summary>Eases after the hub's.</summary>
    private float zoomAmount;

    /// <summary>
    /// The orbit that <see cref="ShowOrbit"/> frames, for how many more real seconds, and where it last put the pivot:
    /// once the player moves the view, it is theirs again.
    /// </summary>
    private float _orbitShown;
    private float _framingLeft;
    private Vector3 _framedAt;
    private bool _finishedMoveToOriginalCamera;

    public Camera Lens { get; internal set; } = null!;

    private float Easing => Time.RealDelta * _moveLerp;

    /// <summary>Where a point falls on the line from <paramref name="a"/>, at 0, to <paramref name="b"/>, at 1.</summary>
    public static float GetPercentageAlong(Vector3 a, Vector3 b, Vector3 point) =>
        Vector3.Dot(b - a, point - a) / Vector3.DistanceSquared(a, b);

    /// <summary>Returns to the first view.</summary>
    public void ResetPosition()
    {
        zoomAmount = input.ZoomAmount = RestingZoom;
        _framingLeft = 0;
        Transform.Position = input.MovePosition = _resetPos;
        ResetCameraOrientation();
        (followTarget, followTargetBodySensorCG) = (null, null);
    }

    /// <summary>
    /// Draws back, if it must, and pans along the way it looks, until a body anywhere on a circle of that radius about
    /// the middle, about which the bodies orbit, would show whole on the screen with its marker and caption clear of the
    /// interface. Framed anew for a moment while the interface settles, as a panel closes and the bars come back.
    /// </summary>
    public void ShowOrbit(float radius)
    {
        const float Settling = 1;
        (_orbitShown, _framingLeft) = (radius, Settling);
        FrameOrbit(radius);
    }

    private void FrameOrbit(float radius)
    {
        const int Halvings = 20;
        const int Points = 64;
        // Of the screen's height: how far a body's marker reaches to the sides of its middle and above it, and how far
        // its caption hangs below.
        const float MarkerRoom = 0.03f;
        const float CaptionRoom = 0.065f;

        var middle = _resetPos with { X = 0, Z = 0 };
        var ahead = (Transform.Forward with { Y = 0 }).Normalised;
        var (marker, caption) = (MarkerRoom * Screen.Height, CaptionRoom * Screen.Height);
        var screen = new Rect(new(marker, caption), Screen.Size - new Vector2(marker));

        float zoom = Scalar.Clamp(input.ZoomAmount, 0, 1);
        if (!Clear(zoom))
        {
            (float near, float far) = (zoom, 1f);
            for (int i = 0; i < Halvings; i++)
            {
                float between = (near + far) / 2;
                (near, far) = Clear(between) ? (near, between) : (between, far);
            }
            zoom = far;
        }
        input.ZoomAmount = zoom;
        input.MovePosition = _framedAt = middle + ahead * Centring(zoom);

        bool Clear(float amount)
        {
            var view = Settled(amount, Centring(amount));
            for (int i = 0; i < Points; i++)
            {
                var point = view.WorldToViewport(OnCircle(i));
                var place = new Vector2(point.X, point.Y) * Screen.Size;
                var body = new Rect(place - new Vector2(marker, caption), place + new Vector2(marker));
                if (point.Z <= 0 || !screen.Contains(place) || UIKeepCaptionsClear.AnyOver(body))
                    return false;
            }
            return true;
        }

        // How far along the way it looks the pivot must stand for the circle to sit halfway up the room that the bars
        // above and below it leave: the further on, the lower the circle.
        float Centring(float amount)
        {
            var across = Outline(Settled(amount, 0));
            var band = UIKeepCaptionsClear.OpenBand(Screen.Size, across.Min.X - marker, across.Max.X + marker);
            float aim = (band.Min.Y + caption + band.Max.Y - marker) / 2;
            (float back, float on) = (-radius, radius);
            for (int i = 0; i < Halvings; i++)
            {
                float between = (back + on) / 2;
                (back, on) = Outline(Settled(amount, between)).Centre.Y > aim ? (between, on) : (back, between);
            }
            return (back + on) / 2;
        }

        // Where the circle falls on the screen, in pixels.
        Rect Outline(View view)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int i = 0; i < Points; i++)
            {
                var point = view.WorldToViewport(OnCircle(i));
                var place = new Vector2(point.X, point.Y) * Screen.Size;
                (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
            }
            return new(low, high);
        }

        // The camera as it will be once settled at that zoom with the pivot that far along.
        View Settled(float amount, float along)
        {
            var eye = middle + ahead * along + _rotateTarget.Rotation * Vector3.Mix(_zoomStart, _zoomEnd, amount);
            return new(eye, Lens.Transform.Rotation, Lens.FieldOfView, Screen.Aspect, Lens.Near, Lens.Far);
        }

        Vector3 OnCircle(int index)
        {
            float angle = MathF.Tau * index / Points;
            return middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        }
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
        if (_framingLeft > 0 && input.MovePosition == _framedAt)
        {
            _framingLeft -= Time.RealDelta;
            FrameOrbit(_orbitShown);
        }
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
