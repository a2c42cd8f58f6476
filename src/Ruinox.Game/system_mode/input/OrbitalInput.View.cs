namespace Kestrane.SystemRuinox;

// What the player asks of the camera.
public sealed partial class OrbitalInput
{
    public const float DefaultZoom = 0.5f;

    /// <summary>A finger this well in line with the other is pinching, not twisting.</summary>
    private const float PinchAlignment = 0.8f;
    private const float PinchZoomPerPixel = 0.09f;
    private const float TwistDegreesPerPixel = 0.15f;

    /// <summary>Degrees in a standard frame, for each pixel that the pointer is ahead of its anchor.</summary>
    private const float TurnPerPixel = 0.002f;

    /// <summary>The corners of the area that the view may be panned over.</summary>
    internal Vector3 _minRange;
    internal Vector3 _maxRange;
    internal float _mouseScrollZoomAmountModifier = 0.003f;
    internal float turnSensitivity = 1;

    /// <summary>Trails the pointer during a right drag.</summary>
    private Vector2 _rotateDrag;

    /// <summary>From 0, nearest, to 1, farthest.</summary>
    public float ZoomAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = DefaultZoom;

    /// <summary>Degrees of yaw in this frame.</summary>
    public float RotateAmount { get; set; }

    /// <summary>The point that the free camera looks down on.</summary>
    public Vector3 MovePosition { get; set; }

    private static float CameraHeight => OrbitalCamera.instance.Lens.Transform.Position.Y;

    /// <summary>From the camera to what it follows, if anything.</summary>
    private static float? FollowDistance =>
        OrbitalCamera.instance is var rig && rig.followTarget.Exists()
            ? Vector3.Distance(rig.Lens.Transform.Position, rig.followTarget.Position)
            : null;

    public void ClampMovePosition() =>
        MovePosition = Vector3.Clamp(MovePosition, _minRange, _maxRange) with { Y = MovePosition.Y };

    /// <summary>Zooms out, or in when negative, by more the farther away the camera is.</summary>
    public void CameraZoom(float deltaMagnitudeDiff) =>
        ZoomAmount += deltaMagnitudeDiff * (FollowDistance / 200_000 ?? CameraHeight / 100_000);

    private void ReadGesture()
    {
        if (Touchscreen.Touches is not [var left, var right])
            return;

        Rotating = true;
        if (right.Position.X < left.Position.X)
            (left, right) = (right, left);

        var across = (right.Position - left.Position).Normalised;
        float leftOutwards = Vector2.Dot(-across, left.Movement.Normalised);
        float rightOutwards = Vector2.Dot(across, right.Movement.Normalised);
        var (leftPixels, rightPixels) = (left.Movement.Length(), right.Movement.Length());
        if (MathF.Max(MathF.Abs(leftOutwards), MathF.Abs(rightOutwards)) >= PinchAlignment)
        {
            bool spreading = MathF.Max(leftOutwards, rightOutwards) > 0.1f;
            CameraZoom((spreading ? -1 : 1) * PinchZoomPerPixel * (leftPixels + rightPixels));
            RotateAmount = 0;
        }
        else
        {
            bool clockwise = Vector2.Cross(right.Movement, right.Position - right.Movement - left.Position) > 0;
            RotateAmount = (clockwise ? -1 : 1) * TwistDegreesPerPixel * MathF.Max(leftPixels, rightPixels);
        }
    }

    private void ReadWheel()
    {
        if (Mouse.Wheel == 0 || UiInput.IsPointerOver)
            return;

        float speed = FollowDistance / 200 ?? CameraHeight * _mouseScrollZoomAmountModifier;
        ZoomAmount -= MathF.Sign(Mouse.Wheel) * GameLoop.StandardFrame * speed;
    }

    private void ReadTurn()
    {
        if (Mouse.WasPressed(MouseButton.Right) || Mouse.WasPressed())
            _rotateDrag = Mouse.Position;

        if (!Mouse.IsHeld(MouseButton.Right))
            RotateAmount = Scalar.Mix(RotateAmount, 0, Time.RealDelta * 10);
        else if (!Mouse.IsHeld())
        {
            float frames = Time.RealDelta / GameLoop.StandardFrame;
            RotateAmount = (Mouse.Position.X - _rotateDrag.X) * TurnPerPixel * turnSensitivity * frames;
            _rotateDrag = Vector2.Mix(_rotateDrag, Mouse.Position, Time.RealDelta * 5);
        }
    }
}
