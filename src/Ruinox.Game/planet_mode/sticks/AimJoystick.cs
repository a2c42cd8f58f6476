namespace Kestrane.PlanetRuinox;

/// <summary>
/// The aim stick, for which a drag with the right button stands in. It turns a free camera, and otherwise moves a
/// crosshair that the view follows. It runs unseen too, which is what brings the planet back to the middle.
/// </summary>
public sealed class AimJoystick : Joystick<AimJoystick>
{
    private const float PixelsPerUnit = 50;
    private const float FurthestDrag = 10;
    private const float LookSpeed = 10;
    private const float LookRate = 5;
    private const float SteepestLook = 90;
    private const float LevellingRate = 3;
    private const float AimDistance = 40;
    private const float AimRate = 25;

    /// <summary>Degrees of pitch on the pivot at which the camera faces the planet.</summary>
    internal float _restPitch;
    internal float _aimModifierLerpModifier = 1;
    internal UiRect _aimTransform = null!;
    internal UiRect _ring1 = null!;
    internal UiRect _ring2 = null!;

    /// <summary>The point aimed at, and the direction of it. Both are children of the camera's pivot.</summary>
    internal Transform _targetLockFollow = null!;
    internal Transform _targetRotate = null!;

    private Vector2? mouseStartPos;
    private float rotX;
    private float rotY;

    /// <summary>Degrees of yaw and of pitch that the crosshair moves for each unit of the stick.</summary>
    private static Vector2 AimSpread => new(4, 3);

    public static bool IsDeflected => instanceExists && instance.Direction != Vector2.Zero;

    public void ShowAimJoystick(bool show)
    {
        Object.Active = _ring1.Object.Active = _ring2.Object.Active = show;
        _aimTransform.Position = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        var rig = CameraController.controller;
        if (!rig.Exists())
            return;
        var drag = RightDrag(rig.IsFree || UIPlanet.instance.targetLayout == UIPlanet.UILayout.Crosshair);
        var steer = IsDeflected ? movePos : drag;
        if (rig.IsFree)
            Look(rig.camera.Transform, steer);
        else
            Aim(rig.camera, steer);
    }

    private static void Trail(UiRect mark, Vector3 goal, float rate) =>
        mark.Transform.Position = Vector3.Mix(mark.Transform.Position, goal with { Z = 0 }, Time.RealDelta * rate);

    private Vector2 RightDrag(bool steers)
    {
        if (Mouse.WasPressed(MouseButton.Right))
            mouseStartPos = Mouse.Position;
        if (!steers || !Mouse.IsHeld(MouseButton.Right))
            mouseStartPos = null;
        var offset = (Mouse.Position - mouseStartPos ?? Vector2.Zero) / PixelsPerUnit;
        return Vector2.Clamp(offset with { Y = -offset.Y }, new(-FurthestDrag), new(FurthestDrag));
    }

    private void Look(Transform eye, Vector2 steer)
    {
        var turn = steer * Time.RealDelta * LookSpeed;
        rotX = Scalar.Clamp(rotX + turn.Y, -SteepestLook, SteepestLook);
        rotY = (rotY + turn.X) % 360;
        _targetRotate.Rotation = Quaternion.Euler(rotX, rotY, 0);
        eye.Rotation = Quaternion.Mix(eye.Rotation, _targetRotate.Rotation, Time.RealDelta * LookRate);
    }

    private void Aim(Camera camera, Vector2 steer)
    {
        var eye = camera.Transform;
        if (steer == Vector2.Zero)
        {
            var level = Quaternion.Euler(eye.LocalEulerAngles.X, 0, 0);
            eye.LocalRotation = Quaternion.Mix(eye.LocalRotation, level, Time.Delta * LevellingRate);
        }

        var lead = steer * AimSpread;
        _targetRotate.LocalRotation = Quaternion.Euler(_restPitch + lead.Y, lead.X, 0);
        var aimedAt = eye.Position + _targetRotate.Forward * AimDistance;
        _targetLockFollow.Position = Vector3.Mix(_targetLockFollow.Position, aimedAt, Time.RealDelta * AimRate);

        var facing = Quaternion.Facing(_targetLockFollow.Position - eye.Position, eye.Up);
        eye.Rotation = Quaternion.Mix(eye.Rotation, facing, Time.RealDelta * _aimModifierLerpModifier);
        Trail(_aimTransform, camera.WorldToScreen(_targetLockFollow.Position), rate: 4);
        Trail(_ring1, _aimTransform.Transform.Position, rate: 3);
        Trail(_ring2, _aimTransform.Transform.Position, rate: 2);

        // Free look carries on from here.
        var angles = _targetRotate.EulerAngles;
        (rotX, rotY) = (angles.X > SteepestLook ? angles.X - 360 : angles.X, angles.Y);
    }
}
