/*
 * Drives a satellite one physics step at a time by the state stored on it: it coasts in, turns
 * outwards, then tracks and shoots. ReadyToDefend is the last state. The satellite picks its own
 * target and times its own beam, while this code aims it and asks for either fire or fading each
 * step.
 */
namespace Kestrane.PlanetRuinox.AI.States;

public sealed class AIDefensiveSatellite : AIShipBase
{
    private const float SettledWithin = 5;

    /// <summary>Above a flat planet, outwards is taken from this far beneath it.</summary>
    private const float FlatDepth = 100;

    /// <summary>How many physics steps ahead of a target it aims.</summary>
    internal float targetLerp = 10;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        var satellite = (DefensiveSatellite)weapon;
        switch (satellite.State)
        {
            case DefensiveSatellite.States.MoveToPlanet:
                if (!Approach(satellite))
                    break;
                satellite.Object.Layer = VantorraLayerMasks.Station;
                satellite.State = DefensiveSatellite.States.RotateFacingAwayFromPlanet;
                break;

            case DefensiveSatellite.States.RotateFacingAwayFromPlanet:
                Steady(satellite);
                if (TurnTo(satellite, Outwards(satellite.Transform.Position), SettledWithin))
                    satellite.State = DefensiveSatellite.States.ReadyToDefend;
                break;

            case DefensiveSatellite.States.ReadyToDefend:
                Steady(satellite);
                Defend(satellite);
                break;
        }
    }

    /// <summary>
    /// Directions are taken from the origin. Over a flat planet, (30, 20, 0) becomes (30, 120, 0),
    /// which leans 14 degrees from the vertical instead of 56.
    /// </summary>
    private static Vector3 Outwards(Vector3 position) =>
        PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Flat && position.Y > 1
            ? position + Vector3.Up * FlatDepth
            : position;

    private void Defend(DefensiveSatellite satellite)
    {
        // A valid target is kept even if a nearer one turns up.
        if (!satellite.ValidateTarget())
            satellite.UpdateTarget();
        var target = satellite.Target;
        // TurnTo has to run on every step with a target, since it does the turning as well as the
        // test.
        if (target.Exists() && TurnTo(satellite, AheadOf(target) - satellite.Transform.Position, satellite.AttackAngle))
            satellite.FireBeam();
        else
            satellite.StopFiringBeam();
    }

    /// <summary>
    /// With steps of 0.02 seconds the lead is 0.2 seconds, or 2 units for a target moving at 10.
    /// The floor of 1 keeps slowed or stopped time from stretching the lead or dividing by zero.
    /// </summary>
    private Vector3 AheadOf(RigidBody target) =>
        target.CentreOfMass + target.Velocity * (targetLerp * Time.PhysicsStep / MathF.Max(Time.Scale, 1));

    /// <summary>One step of turning. True when it is within so many degrees.</summary>
    private bool TurnTo(DefensiveSatellite satellite, Vector3 direction, float degrees) =>
        IsAlmostFacingRotation(satellite, RotateTowardsDirection(satellite, direction.Normalised), degrees);
}
