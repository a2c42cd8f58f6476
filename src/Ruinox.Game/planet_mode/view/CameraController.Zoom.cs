namespace Kestrane.PlanetRuinox.Controllers;

public sealed partial class CameraController
{
    private const float UnitsPerNotch = 5;
    private const float PinchPixelsPerUnit = 20;

    /// <summary>Scales the zoom limits, so that a giant can be seen whole.</summary>
    public static float zoomValue = 1;

    /// <summary>The camera's sibling. Its forward axis points at the planet.</summary>
    internal Transform _zoomTarget = null!;

    /// <summary>The limits of the distance from the planet's centre, at a <see cref="zoomValue"/> of 1.</summary>
    internal float _zoomMin = 17;
    internal float _zoomMax = 25;

    /// <summary>Follows this frame's pinch: spreading the fingers goes closer.</summary>
    public void CameraZoom()
    {
        if (AimJoystick.IsDeflected || Touchscreen.Touches is not [var first, var second])
            return;
        var gap = first.Position - second.Position;
        var gapBefore = gap - (first.Movement - second.Movement);
        PinchBy((gap.Length() - gapBefore.Length()) / PinchPixelsPerUnit);
    }

    /// <summary>Does nothing in the views that fly, where it would show only on the player's return.</summary>
    public void WheelZoom(float notches)
    {
        if (cameraType is CameraType.Default or CameraType.Orbit)
            ZoomBy(notches * UnitsPerNotch);
    }

    private float WithinZoomLimits(float distance) =>
        Scalar.Clamp(distance, _zoomMin * zoomValue, _zoomMax * zoomValue);

    private bool IsWithinZoomLimits(Vector3 point) => WithinZoomLimits(point.Length()) == point.Length();

    private void ZoomBy(float closer)
    {
        float distance = _zoomTarget.Position.Length();
        float step = distance - WithinZoomLimits(distance - closer);
        if (step != 0)
            _zoomTarget.Position += _zoomTarget.Forward * step;
    }

    /// <summary>
    /// A pinch that would carry the target past a limit leaves it on the last tenth of the way from the camera that is
    /// still within the limits, so that the view eases up to the limit instead of stopping dead at it.
    /// </summary>
    private void PinchBy(float closer)
    {
        const int tenths = 10;
        float distance = _zoomTarget.Position.Length();
        bool mayMove = closer < 0 ? distance < _zoomMax * zoomValue : distance > _zoomMin * zoomValue;
        if (closer != 0 && mayMove)
            _zoomTarget.Position += _zoomTarget.Forward * closer;
        if (IsWithinZoomLimits(_zoomTarget.Position))
            return;

        var (from, to) = (camera.Transform.Position, _zoomTarget.Position);
        for (int tenth = 0; tenth < tenths; tenth++)
        {
            if (IsWithinZoomLimits(Vector3.Mix(from, to, tenth / (float)tenths)))
                continue;
            _zoomTarget.Position = Vector3.Mix(from, to, Math.Max(tenth - 1, 0) / (float)tenths);
            return;
        }
    }
}
