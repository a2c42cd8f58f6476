/*
 * Supplies the steering, firing, launching and leaving hooks for a station that first flies to its
 * picked point and then keeps chasing a goal ahead of its own nose. Turrets and the jump come from
 * CapitalShip, through Bombard and RunUpAndJump. The stay is timed inside CheckDepart, and
 * launches have their own timer and count in SpawnObjects.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Circles the planet for a long while, firing down at it and launching drones. It must not touch the ground.</summary>
public sealed class OrbitalStation : CapitalShip
{
    private const float AimAhead = 15;
    private const float SteerAhead = 5;
    private const float CrashDamage = 1000;
    private const float SurveyRadius = 1;
    private const float SurveyReach = 50;
    private const float LaunchWobbleDegrees = 0.1f;

    internal Transform _droneHangar = null!;
    internal WeaponBase _drone = null!;
    internal float leaveDelay = 90;
    internal int _shipsToLaunch = 5;
    internal (float, float) _shipLaunchWait = (1, 3.5f);

    /// <summary>It has reached the picked point, and from now on its goal travels ahead of it.</summary>
    private bool targetPosForward;
    private int _shipsLaunched;
    private float _shipLaunchTimer;

    /// <summary>It is placed rather than launched: with no push, no sound and no count.</summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired) =>
        (_targetMovePosition, _shipLaunchTimer) = (hitPos, Within(_shipLaunchWait));

    /// <summary>
    /// The goal ahead is worked out afresh on each call, so it moves with the station and is never
    /// caught up.
    /// </summary>
    public override Vector3 GetTargetPos() => targetPosForward ? Ahead(SteerAhead) : _targetMovePosition;

    public override void OnTargetReachedCallback() => targetPosForward = true;

    public override void Attack() => Bombard(Ahead(AimAhead));

    /// <summary>
    /// Each call takes a frame off the stay, so calling this more than once a frame would shorten
    /// the 90 seconds.
    /// </summary>
    public override bool CheckDepart() => (leaveDelay -= Time.Delta) <= 0;

    /// <summary>
    /// The negative sign runs "_Warp" downwards. After three seconds of run-up, it takes about five
    /// more to pass -5 from zero and be removed.
    /// </summary>
    public override void Depart() => RunUpAndJump(sign: -1);

    public override void SpawnObjects()
    {
        if (_shipsLaunched >= _shipsToLaunch || !HasRunOut(ref _shipLaunchTimer))
            return;
        _shipLaunchTimer = Within(_shipLaunchWait);
        _shipsLaunched++;
        // Turns each drone by up to a tenth of a degree, so that they don't all leave on exactly
        // the same heading.
        var wobble = Quaternion.Euler(Rng.Shared.InSphere() * LaunchWobbleDegrees);
        _drone
            .Instantiate(_droneHangar.Position, _droneHangar.Rotation * wobble)
            .SpawnedByFighter(GroundBelow(), Colour.Black, _shipCollider, null, null);
    }

    protected override void OnContactEnter(Contact contact)
    {
        // Once destroyed, further contacts are ignored, so the achievement below isn't reported by
        // a wreck.
        if (_destroyed || contact.Object.Find<WeaponBase>().Exists())
            return;
        if (contact.Collider.Object.Layer != VantorraLayerMasks.Body)
        {
            Crash(contact);
            return;
        }
        AchievementsController.Report(AchievementType.UnstableOrbit);
        // Goes through CapitalShip.Damage, so a power source whose shield is up takes this blow in
        // the station's place.
        Damage(contact.Point, CrashDamage);
    }

    private Vector3 Ahead(float distance) => Transform.Position + Transform.Forward * distance;

    /// <summary>
    /// Sweeps from the station towards the origin and aims one unit forward of what it hits. With
    /// ground at (0, 10, 0) and forward (1, 0, 0), the drone gets (1, 10, 0). If nothing lies
    /// within reach, it gets the point 15 units ahead.
    /// </summary>
    private Vector3 GroundBelow() =>
        PhysicsWorld.SphereCast(
            Transform.Position,
            SurveyRadius,
            -Transform.Position,
            out var hit,
            SurveyReach,
            GameController.Control._bodyAndShieldMask,
            QueryOptions.IgnoreTriggers
        )
            ? hit.Point + Transform.Forward
            : Ahead(AimAhead);
}
