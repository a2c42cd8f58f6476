namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Flies a dragon straight on, but for turning from whichever side the ground is nearer.</summary>
public sealed class AIDragon : AIShipBase
{
    private const float Speed = 3;

    /// <summary>Enough to pull out of a head-on dive, though its own fire hollows the ground ahead.</summary>
    private const float Agility = 3.5f;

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

        Veer(dragon, pose.Up);
        Veer(dragon, pose.Right);
        (dragon.Rigidbody!.AngularVelocity, dragon.Rigidbody.Velocity) = (dragon.evadeDirection, pose.Forward * Speed);
        dragon.HandleShootAudio();
    }

    /// <summary>With ground on both sides it keeps to the turn it has begun, or it would dither and fly straight in.</summary>
    private static void Veer(Dragon dragon, Vector3 side)
    {
        var ahead = dragon.Transform.Forward;
        float toThis = dragon.CheckObstacle(ahead + side / 2, shoot: false) ? dragon.hitDistance : 0;
        float toThat = dragon.CheckObstacle(ahead - side / 2, shoot: false) ? dragon.hitDistance : 0;
        var axis = Vector3.Cross(side, ahead);
        float way = Scalar.Sign(toThis > 0 && toThat > 0 ? Vector3.Dot(dragon.evadeDirection, axis) : toThis - toThat);
        dragon.evadeDirection += axis * way * Agility * Time.PhysicsStep * MathF.Max(toThis, toThat);
    }
}
