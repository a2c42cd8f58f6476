namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>The steering that every brain shares. Each call is one physics step's worth.</summary>
public class AIShipBase : AIStateBase
{
    internal float _rotateLerpModifier = 1;
    internal float _moveToPositionLerpModifier = 2;

    public static void DecayRigidbodyVelocity(WeaponBase ship, float ratio)
    {
        var body = ship.Get<RigidBody>();
        body.Velocity *= ratio;
        body.AngularVelocity *= ratio;
    }

    /// <summary>Brakes a ship that is nearing the end of its approach, the harder the nearer it is.</summary>
    public static void DecayRigidbodyVelocityBasedOnDistance(ShipBase ship)
    {
        float ratio = (ship.TravelDistanceLeft, ship.Rigidbody!.Velocity.LengthSquared()) switch
        {
            (< 5, >= 10) => 0.6f,
            (< 10, >= 100) => 0.9f,
            _ => 1,
        };
        DecayRigidbodyVelocity(ship, ratio);
    }

    /// <summary>One step of coasting in. True once it has arrived.</summary>
    public static bool Approach(ShipBase ship)
    {
        DecayRigidbodyVelocityBasedOnDistance(ship);
        return !ship.HasDistanceToTravelLeft;
    }

    /// <summary>One step of holding still.</summary>
    public static void Steady(WeaponBase ship) => DecayRigidbodyVelocity(ship, 0.9f);

    public static bool IsStationary(WeaponBase ship)
    {
        var body = ship.Get<RigidBody>();
        return body.Velocity.LengthSquared() <= 1 && body.AngularVelocity.LengthSquared() <= 1;
    }

    /// <param name="angleBuffer">In degrees.</param>
    public static bool IsAlmostFacingRotation(WeaponBase ship, Quaternion toRotation, float angleBuffer) =>
        Quaternion.Angle(RotationOf(ship), toRotation) < angleBuffer;

    public static bool IsCloseToTargetDestination(WeaponBase ship, float distance) =>
        Vector3.Distance(PositionOf(ship), ship.TargetMovePosition) < distance;

    /// <returns>The rotation that it is turning to, not the one that it has reached.</returns>
    public Quaternion RotateTowardsDirection(WeaponBase ship, Vector3 direction)
    {
        var target = Quaternion.Facing(direction);
        var turned = Quaternion.Mix(RotationOf(ship), target, Time.PhysicsStep * _rotateLerpModifier);
        if (ship.Rigidbody.Exists())
            ship.Rigidbody.Rotation = turned;
        else
            ship.Transform.Rotation = turned;
        return target;
    }

    /// <summary>Works off a share of the turn that a ship has left. True once that is under two degrees or so.</summary>
    public bool RotateTargetAmount(ShipBase ship)
    {
        var step = ship.TargetRotationAmount * Time.PhysicsStep / _rotateLerpModifier;
        ship.Transform.Rotate(step);
        ship.SetTargetRotationAmount(ship.TargetRotationAmount - step);
        return ship.TargetRotationAmount.LengthSquared() <= 3;
    }

    public void FaceTargetPosition(WeaponBase ship) =>
        RotateTowardsDirection(ship, (ship.TargetMovePosition - PositionOf(ship)).Normalised);

    public void MoveToTargetPosition(WeaponBase ship)
    {
        var moved = Vector3.Mix(
            PositionOf(ship),
            ship.TargetMovePosition,
            Time.PhysicsStep * _moveToPositionLerpModifier
        );
        if (ship.Rigidbody.Exists())
            ship.Rigidbody.MoveTo(moved);
        else
            ship.Transform.Position = moved;
    }

    private static Vector3 PositionOf(WeaponBase ship) =>
        ship.Rigidbody.Exists() ? ship.Rigidbody.Position : ship.Transform.Position;

    private static Quaternion RotationOf(WeaponBase ship) =>
        ship.Rigidbody.Exists() ? ship.Rigidbody.Rotation : ship.Transform.Rotation;
}
