namespace Kestrane.AI;

/// <summary>The tests of the graph.</summary>
public static class Decisions
{
    private const float WarpedOutDistance = 200;

    /// <summary>The sine of about eight degrees.</summary>
    private const float FacingTolerance = 0.1418f;

    public static bool HasTarget(AIController ship) => ship.Weapon._target.Exists();

    public static bool LeaveScene(AIController ship) => ship.Weapon.CheckDepart();

    public static bool ShouldChangeUnique(AIController ship) => ship.Weapon.ShouldChangeUnique();

    public static bool ShouldSelfDestruct(AIController ship) => ship.Weapon.TimeActiveEnded();

    public static bool WarpedOut(AIController ship) => ship.Transform.Position.Length() > WarpedOutDistance;

    public static bool WithinTargetEngagement(AIController ship) => IsWithin(ship, ship._disengageDistance);

    public static bool TargetReached(AIController ship)
    {
        if (!IsWithin(ship, ship._engageDistance))
            return false;
        ship.Weapon.OnTargetReachedCallback();
        return true;
    }

    public static bool WithinMinimumRange(AIController ship)
    {
        if (!IsWithin(ship, ship._minRange))
            return false;
        ship.Weapon.WithinMinimumRangeCallback();
        return true;
    }

    /// <summary>Once true it stays true, unless the ship restarts the wait when it is told.</summary>
    public static bool WaitToChange(AIController ship)
    {
        if (ship._waitToChangeCurrent < ship._waitToChange)
        {
            ship._waitToChangeCurrent += Time.Delta;
            return false;
        }
        ship.Weapon.OnWaitToChangeCallback();
        return true;
    }

    /// <summary>That side is in line with the target, whether towards it or away.</summary>
    public static Decision FacingTarget(FaceDirection side) =>
        ship =>
        {
            var wanted = ship.ToTarget.Normalised;
            return Vector3.Cross(side.AxisOf(ship, wanted), wanted).Length() < FacingTolerance;
        };

    /// <summary>A way out of a state whose goal may prove unreachable.</summary>
    public static Decision After(float seconds) => ship => ship.TimeInState >= seconds;

    private static bool IsWithin(AIController ship, float range) =>
        Vector3.Distance(ship.Eye, ship.Weapon.GetTargetPos()) <= range;
}
