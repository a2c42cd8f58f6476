namespace Kestrane.GalaxyRuinox;

/// <summary>The camera's rig over the galaxy: dragged across its plane, and zoomed along the line of sight.</summary>
public sealed class GalaxyRuinoxCamera : Component
{
    /// <summary>A tall window is narrow, so the camera stands this much further back in one.</summary>
    private const float PortraitSetback = 150;
    private const float PinchZoom = 10;

    internal float _cameraMoveLerp = 10;
    internal float _zoomIntensity = 30;

    // The least and greatest position of the rig on each axis.
    internal Vector2 _settingBoundsX;
    internal Vector2 _settingBoundsZ;
    internal Vector2 _settingBoundsYPortrait;
    internal Vector2 _settingBoundsYLandscape;

    private Vector3 _moveTarget;

    /// <summary>The point of the plane that the pointer holds, while it drags.</summary>
    private Vector3? _dragStart;

    private Vector2 HeightBand => Screen.IsPortrait ? _settingBoundsYPortrait : _settingBoundsYLandscape;

    public static bool IsPointerOverUI() => UiInput.IsPointerOver || UiInput.HasPointer;

    public static Vector3? PointUnderPointer() =>
        PhysicsWorld.Raycast(Camera.Main!.ScreenRay(Mouse.Position), out var hit) ? hit.Point : null;

    protected override void OnStart() => _moveTarget = Transform.Position;

    protected override void OnUpdate()
    {
        ShaderGlobals.Set("_PortraitModifier", Screen.IsPortrait ? 0.5f : 1);
        Camera.Main!.Transform.LocalPosition = Vector3.Back * (Screen.IsPortrait ? PortraitSetback : 0);
        Zoom();
        Drag();

        _moveTarget.X = Scalar.Clamp(_moveTarget.X, _settingBoundsX.X, _settingBoundsX.Y);
        _moveTarget.Z = Scalar.Clamp(_moveTarget.Z, _settingBoundsZ.X, _settingBoundsZ.Y);
        Transform.Position = Vector3.Mix(Transform.Position, _moveTarget, Time.RealDelta * _cameraMoveLerp);
    }

    private void Zoom()
    {
        float steps = IsPointerOverUI() ? 0 : Mouse.Wheel * _zoomIntensity * GameLoop.StandardFrame + Pinch();
        var forward = Transform.Forward;
        float height = Scalar.Clamp(_moveTarget.Y + forward.Y * steps * _zoomIntensity, HeightBand.X, HeightBand.Y);
        _moveTarget += forward * ((height - _moveTarget.Y) / forward.Y);
    }

    /// <summary>Positive when two fingers spread.</summary>
    private static float Pinch()
    {
        if (Touchscreen.Touches is not [var a, var b])
            return 0;
        float before = Vector2.Distance(a.Position - a.Movement, b.Position - b.Movement);
        return (Vector2.Distance(a.Position, b.Position) - before) / Screen.Width * PinchZoom;
    }

    // The left button is the weapon's while one is chosen; the right always pans.
    private void Drag()
    {
        bool leftPans = Galaxy.SelectedWeapon == Galaxy.WeaponType.None && Touchscreen.Touches.Length <= 1;
        if (!Mouse.IsHeld(MouseButton.Right) && !(leftPans && Mouse.IsHeld()))
            _dragStart = null;
        else if ((Mouse.WasPressed(MouseButton.Right) || Mouse.WasPressed()) && !IsPointerOverUI())
            _dragStart = PointUnderPointer();

        if (_dragStart is { } held && PointUnderPointer() is { } now)
            _moveTarget = (held - now + Transform.Position) with { Y = _moveTarget.Y };
    }
}
