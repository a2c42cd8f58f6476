namespace Kestrane.AI;

/// <summary>The verbs of the graph. Most of these hand the work to the ship; the other files steer it.</summary>
public static partial class Actions
{
    public static void Arrive(AIController ship) => ship.Weapon.Arrive();

    /// <summary>Only within range.</summary>
    public static void Attack(AIController ship)
    {
        if (ship.ToTarget.Length() < ship._disengageDistance)
            ship.Weapon.Attack();
    }

    public static void PassiveAttack(AIController ship) => ship.Weapon.PassiveAttack();

    public static void DisableWeapon(AIController ship) => ship.Weapon.DisableWeapon();

    public static void SpawnObjects(AIController ship) => ship.Weapon.SpawnObjects();

    public static void StartMoveEffect(AIController ship) => ship.Weapon.StartMoveEffect();

    public static void StopMoveEffect(AIController ship) => ship.Weapon.StopMoveEffect();

    public static void WarpOut(AIController ship) => ship.Weapon.Depart();

    public static void SelfDestruct(AIController ship) => ship.Weapon.DestroyGameObject(shotDown: false);

    public static void RemoveObject(AIController ship) => ship.Weapon.RemoveGameObject();

    /// <summary>Now and then, takes the nearest enemy as its target, unless it has one that is still in range.</summary>
    public static void ScanForTargets(AIController ship)
    {
        if (!IsDue(ref ship._targetScanTimeCurrent, ship._targetScanTime))
            return;
        var (target, range) = (ship.Weapon._target, ship._disengageDistance);
        if (
            !target.Exists()
            || !target.IsAwake
            || Vector3.Distance(target.Transform.Position, ship.Transform.Position) > range
        )
            ship.Weapon._target = TargetScan.Nearest(ship.Weapon, range);
    }

    /// <summary>Counts a timer down, and restarts it on the call after it has run out.</summary>
    private static bool IsDue(ref float countdown, float period)
    {
        bool due = countdown <= 0;
        countdown = due ? period : countdown - Time.Delta;
        return due;
    }
}
