namespace Kestrane.PlanetRuinox.Controllers;

// The two free views, in which the camera leaves the rig's circle and flies.
public sealed partial class CameraController
{
    /// <summary>How far it may fly, as a multiple of the farthest zoom.</summary>
    private const float Tether = 1.5f;
    private const float Clearance = 0.5f;
    private const float ArmedClearance = 1.5f;
    private const float LookAhead = 0.1f;

    /// <summary>Where the free camera is heading. In other views it follows the camera.</summary>
    public Vector3 freeCamMove;

    public bool IsFree => cameraType is CameraType.Free or CameraType.FreeWithShoot;

    /// <summary>One frame of flight. A destination behind a body is given up.</summary>
    public void FreeCamMove()
    {
        var position = camera.Transform.Position;
        freeCamMove = freeCamMove.ClampedTo(Tether * _zoomMax * zoomValue);
        if (IsBlocked(freeCamMove - position))
            freeCamMove = position;
        else
            camera.Transform.Position = Eased(position, freeCamMove);
    }

    /// <summary>Whether the camera would strike a body if it moved so.</summary>
    public bool IsBlocked(Vector3 step) =>
        PhysicsWorld.SphereCast(
            camera.Transform.Position,
            cameraType == CameraType.FreeWithShoot ? ArmedClearance : Clearance,
            step,
            out _,
            step.Length() + LookAhead,
            GameController.Control._bodyMask,
            QueryOptions.IgnoreTriggers
        );
}
