/*
 * Takes a shield ship through its states one physics step at a time: it coasts in, works off its
 * turn, raises the shield and then keeps facing away from the origin. The states only move
 * forward, so the shield is activated once.
 */
namespace Kestrane.PlanetRuinox.AI.States;

public sealed class AIShieldShip : AIShipBase
{
    private const float Clearance = 5;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        var ship = (ShieldShip)weapon;
        switch (ship.State)
        {
            case ShieldShip.States.MoveToPlanet:
                // Approach comes first because it also brakes. Something solid within Clearance
                // ahead counts as having arrived.
                if (!Approach(ship) && !IsBlocked(ship.Transform))
                    break;
                ship.Object.Layer = VantorraLayerMasks.PowerSource;
                ship.State = ShieldShip.States.RotateFacingAwayFromPlanet;
                break;

            case ShieldShip.States.RotateFacingAwayFromPlanet:
                Steady(ship);
                // The turn is on the left so that it advances even while the ship is still too
                // fast.
                if (!RotateTargetAmount(ship) || ship.Rigidbody!.Velocity.LengthSquared() >= 1)
                    break;
                ship.Shield.ActivateShield();
                ship.State = ShieldShip.States.ShieldActivated;
                break;

            case ShieldShip.States.ShieldActivated:
                RotateTowardsDirection(ship, ship.Transform.Position.Normalised);
                break;
        }
    }

    private static bool IsBlocked(Transform ship) =>
        PhysicsWorld.Raycast(
            ship.Position,
            ship.Forward,
            out _,
            Clearance,
            GameController.Control._bodyMask,
            QueryOptions.IgnoreTriggers
        );
}
