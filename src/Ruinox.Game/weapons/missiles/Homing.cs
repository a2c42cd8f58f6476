namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>How every missile flies.</summary>
public static class Homing
{
    private const float Arrival = 2;

    /// <summary>One physics step: turns towards a point by at most so many degrees, and flies straight ahead.</summary>
    public static void FlyTowards(this RigidBody missile, Vector3 point, float maxDegrees, float speed)
    {
        var goal = Quaternion.Facing(point - missile.Position);
        missile.Rotation = Quaternion.TurnTowards(missile.Rotation, goal, maxDegrees);
        missile.Velocity = missile.Rotation * Vector3.Forward * speed;
    }

    /// <summary>One physics step of a missile that flies on through the point it was sent to, until it strikes something.</summary>
    public static void Home(this RigidBody missile, ref Vector3 point, float maxDegrees, float speed)
    {
        point = missile.Lead(point);
        missile.FlyTowards(point, maxDegrees, speed);
    }

    /// <summary>Keeps a point ahead of a missile that has reached it, so that it flies on until it strikes something.</summary>
    private static Vector3 Lead(this RigidBody missile, Vector3 point) =>
        Vector3.Distance(missile.Position, point) < Arrival ? point + missile.Rotation * Vector3.Forward : point;
}
