/*
 * Holds a shield ship's state and its shield, and counts the ships that are enabled. On spawning
 * it is pointed at the hit position. Once State is ShieldActivated, each physics step brakes it
 * hard so that it stays in place.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Parks above the planet, turns its back on it and holds a shield up for as long as it lives.</summary>
public sealed class ShieldShip : ShipBase
{
    private const float AnchoringRate = 15;

    public States State;

    public enum States
    {
        MoveToPlanet,
        RotateFacingAwayFromPlanet,
        ShieldActivated,
    }

    /// <summary>How many are in play.</summary>
    public static int SpawnCount { get; private set; }

    public Shield Shield { get; private set; } = null!;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Needs a Shield among its children, as later use does not check for null.
        Shield = FindInChildren<Shield>()!;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SpawnCount++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SpawnCount--;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // With steps of 0.02 seconds each one removes 30% of the velocity, leaving about 3% after
        // ten.
        if (State == States.ShieldActivated)
            Rigidbody!.Velocity = Vector3.Mix(Rigidbody.Velocity, Vector3.Zero, AnchoringRate * Time.PhysicsStep);
    }

    /// <summary>
    /// Facing along the target position, seen from the origin, means facing outwards. The clamp
    /// spares the ship the long way round.
    /// </summary>
    protected override void InitTargetRotationAmount() =>
        SetTargetRotationAmount(PhysicsUtility.ClampWithin180Degrees(TurnTo(Quaternion.Facing(_targetMovePosition))));
}
