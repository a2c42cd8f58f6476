namespace Kestrane.AI;

/// <summary>The side of a ship that it shows to something.</summary>
public enum FaceDirection
{
    Front,

    /// <summary>Whichever flank is nearer to the target.</summary>
    Side,
    Bottom,
}

internal static class FaceDirections
{
    private const float OppositeWithin = 1e-10f;
    private const float NudgeDegrees = 0.1f;

    /// <summary>That side's direction. A ship that has it exactly the wrong way is nudged, so that a turn can begin.</summary>
    public static Vector3 AxisOf(this FaceDirection side, AIController ship, Vector3 wanted)
    {
        var pose = ship.Transform;
        var axis = side switch
        {
            FaceDirection.Side => pose.Right * Scalar.Sign(Vector3.Dot(pose.Right, ship.ToTarget)),
            FaceDirection.Bottom => -pose.Up,
            _ => pose.Forward,
        };
        if ((axis + wanted).LengthSquared() < OppositeWithin)
            pose.Rotate(new(0, NudgeDegrees, 0));
        return axis;
    }
}
