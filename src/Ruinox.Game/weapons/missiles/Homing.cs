namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>How every missile flies.</summary>
public static class Homing
{
    /// <summary>One physics step: turns towards a point by at most so many degrees, and flies straight ahead.</summary>
    public static void FlyTowards(this RigidBody missile, Vector3 point, float maxDegrees, float speed)
    {
        var goal = Quaternion.Facing(point - missile.Position);
        missile.Rotation = Quaternion.TurnTowards(missile.Rotation, goal, maxDegrees);
        missile.Velocity = missile.Rotation * Vector3.Forward * speed;
    }
}
