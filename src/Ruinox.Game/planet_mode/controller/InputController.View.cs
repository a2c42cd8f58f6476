namespace Kestrane.PlanetRuinox.Controllers;

// Where the player wants the view. The camera rig eases there.
public sealed partial class InputController
{
    /// <summary>The most that one frame of dragging turns it about each axis, in degrees.</summary>
    private const float FastestTurn = 11;

    /// <summary>From this far away a drag turns the view by a degree for each unit of the mouse's axes.</summary>
    private const float UnitTurnDistance = 15;

    internal CameraController _cameraController = null!;

    /// <summary>The pitch runs from almost over the north pole to almost under the south pole.</summary>
    internal ViewAngles _view = new(CameraController.StartPitch, lowest: -40, highest: 130);
    private bool _rightButtonTurnsView;

    /// <param name="move">Degrees of yaw and pitch, from a stick.</param>
    /// <param name="game">False to turn by this frame's movement of the pointer instead.</param>
    public void BodyRotate(Vector2 move, bool game)
    {
        if (!_cameraController.enableCameraRotate || _cameraController.IsFree)
            return;
        var turn = game ? move : PointerTurn();
        _view.Turn(turn);
        (_cameraController.cameraRotation, _cameraController.controlRotation) = (_view.Pitching, _view.Yawing);
        if (_view.Pitch is < 0 or > 90 || MathF.Abs(_view.Yaw) > 45)
            UITutorial.Report(UITutorial.Deed.RotateView);
    }

    /// <summary>Flies the free camera, unless a body is in the way. A stick's y is positive downwards.</summary>
    public void CameraMove(Vector2 move)
    {
        var eye = _cameraController.camera.Transform;
        var step = eye.Right * move.X - eye.Forward * move.Y;
        if (!_cameraController.IsBlocked(step))
            _cameraController.freeCamMove += step;
    }

    public void ResetRotation() => (_view.Yaw, _view.Pitch) = (0, CameraController.StartPitch);

    /// <summary>The right button and the wheel, which work whatever the left button is doing.</summary>
    private void ReadViewControls()
    {
        if (Mouse.WasPressed(MouseButton.Right))
            _rightButtonTurnsView = IsPointerInTheOpen;
        _rightButtonTurnsView &= Mouse.IsHeld(MouseButton.Right) && !IsShooting;
        if (_rightButtonTurnsView)
            BodyRotate(Vector2.Zero, game: false);

        if (Mouse.Wheel != 0 && IsPointerInTheOpen)
            _cameraController.WheelZoom(Mouse.Wheel);
    }

    private static bool IsPointerInTheOpen => !IsPointerOverUIObject;

    /// <summary>Slower close up, so that the ground keeps pace with the pointer.</summary>
    private Vector2 PointerTurn()
    {
        float distance = _cameraController.camera.Transform.Position.Length() / CameraController.zoomValue;
        return Vector2.Clamp(Mouse.Axes * distance / UnitTurnDistance, new(-FastestTurn), new(FastestTurn));
    }
}
