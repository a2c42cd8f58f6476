namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Flies a dragon straight on, but for turning from whichever side the ground is nearer.</summary>
public sealed class AIDragon : AIShipBase
{
    private const float Speed = 3;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        var dragon = (Dragon)weapon;
        var pose = dragon.Transform;
        dragon.evadeDirection = MonsterBase.Eased(dragon.evadeDirection);
        dragon.ShouldGrowl();

        bool hasPrey = dragon.CheckObstacle(pose.Forward, shoot: true);
        if (hasPrey)
            dragon.ShootBeam();
        dragon.MoveJaw(open: hasPrey);

        Veer(dragon, pose.Up, axis: pose.Right);
        Veer(dragon, pose.Right, axis: -pose.Up);
        (dragon.Rigidbody!.AngularVelocity, dragon.Rigidbody.Velocity) = (dragon.evadeDirection, pose.Forward * Speed);
        dragon.HandleShootAudio();
    }

    /// <summary>
    /// Turns about <paramref name="axis"/> from ground seen ahead and to one side, and back from ground to the other, each
    /// by how near it is: ground as near on both sides cancels out.
    /// </summary>
    private static void Veer(Dragon dragon, Vector3 side, Vector3 axis)
    {
        var ahead = dragon.Transform.Forward;
        float toThis = dragon.CheckObstacle(ahead + side / 2, shoot: false) ? dragon.hitDistance : 0;
        float toThat = dragon.CheckObstacle(ahead - side / 2, shoot: false) ? dragon.hitDistance : 0;
        dragon.evadeDirection += axis * (toThis - toThat) * Time.PhysicsStep;
    }
}
