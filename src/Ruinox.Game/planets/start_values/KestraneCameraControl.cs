namespace Kestrane.PlanetRuinox;

/// <summary>
/// Turns the view round the origin in a scene without planet mode's input. A drag turns it only when it begins beside
/// the planet and has gone some way, so that a press on the planet is left to whatever works on it. Its object is the
/// rig, which turns for yaw; the pivot below it turns for pitch, and the camera hangs from the pivot.
/// </summary>
public sealed class KestraneCameraControl : Component
{
    /// <summary>How far above the equator it looks at first, in degrees.</summary>
    internal const float StartPitch = 25;
    private const float DragPixels = 100;
    private const float AxisGain = 5;

    /// <summary>The most that one frame turns it about each axis, in degrees.</summary>
    private const float FastestTurn = 11;
    private const float EaseRate = 5;
    private const float RayReach = 2000;
    private const float ZoomPerNotch = 0.9f;
    private const float Nearest = 5;

    /// <summary>The pitch pivot, a child of the rig.</summary>
    internal Transform rotateTarget = null!;

    /// <summary>The pitch runs from almost over the north pole to almost under the south pole.</summary>
    internal ViewAngles angles = new(StartPitch, lowest: -40, highest: 130);

    private Quaternion cameraRotation;
    private Quaternion controlRotation = Quaternion.Identity;
    private Vector2 firstPressPos;
    private bool overPlanet;
    private Camera? cameraMain;

    /// <summary>The view is being turned: painting waits.</summary>
    public bool drag { get; private set; }

    /// <summary>One step of turning, by this frame's movement of the pointer.</summary>
    public void BodyRotate()
    {
        var turn = Vector2.Clamp(Mouse.Axes * AxisGain, new(-FastestTurn), new(FastestTurn));
        angles.Turn(turn);
        (cameraRotation, controlRotation) = (angles.Pitching, angles.Yawing);
    }

    protected override void OnCreate() =>
        rotateTarget.LocalRotation = cameraRotation = Quaternion.Euler(-StartPitch, 0, 0);

    protected override void OnUpdate()
    {
        if (!cameraMain.Exists())
            cameraMain = Camera.Main;
        if (!drag && cameraMain.Exists() && PhysicsWorld.Raycast(cameraMain.ScreenRay(Mouse.Position), out _, RayReach))
            overPlanet = true;
        if (Mouse.WasPressed())
            (drag, overPlanet, firstPressPos) = (false, false, Mouse.Position);
        if (Mouse.IsHeld() && !overPlanet)
        {
            drag |= Vector2.Distance(Mouse.Position, firstPressPos) > DragPixels;
            if (drag)
                BodyRotate();
        }
        if (Mouse.WasReleased())
            (drag, overPlanet) = (false, false);

        float ease = Scalar.Clamp01(Time.RealDelta * EaseRate);
        rotateTarget.LocalRotation = Quaternion.Mix(rotateTarget.LocalRotation, cameraRotation, ease);
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, controlRotation, ease);
        Zoom();
    }

    /// <summary>The wheel brings the camera nearer or takes it away, along the line to the planet's centre.</summary>
    private void Zoom()
    {
        if (Mouse.Wheel == 0 || !cameraMain.Exists())
            return;
        var eye = cameraMain.Transform;
        eye.LocalPosition *= MathF.Max(MathF.Pow(ZoomPerNotch, Mouse.Wheel), Nearest / eye.LocalPosition.Length());
    }
}
