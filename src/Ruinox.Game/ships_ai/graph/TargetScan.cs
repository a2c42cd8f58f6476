namespace Kestrane.AI;

/// <summary>Finds a ship something to shoot at.</summary>
internal static class TargetScan
{
    /// <summary>The nearest enemy that is in range and in plain sight.</summary>
    public static SceneObject? Nearest(WeaponBase scanner, float range)
    {
        var position = scanner.Transform.Position;
        var (nearest, least) = ((SceneObject?)null, float.PositiveInfinity);
        foreach (var candidate in DamageBase.GetDamageBaseDictionary())
        {
            if (candidate == scanner || !candidate.Object.IsAwake || !IsFairGame(candidate, scanner))
                continue;
            float distance = Vector3.Distance(position, candidate.Transform.Position);
            if (distance < least && IsInSight(candidate.Transform, position, range))
                (nearest, least) = (candidate.Object, distance);
        }
        return nearest;
    }

    /// <summary>The guns of a planet's defence ring are always fair game; other ships only to rivals.</summary>
    private static bool IsFairGame(DamageBase candidate, WeaponBase scanner) =>
        candidate switch
        {
            OrbitalRingTurret => true,
            ShipBase ship => GameController.RivalsAI && !Allegiance.AreAllies(ship._allegiance, scanner._allegiance),
            _ => false,
        };

    /// <summary>
    /// The first thing on the line is the candidate's own collider or a child's. Deeper parts may be things of their own,
    /// such as a shot still riding on a turret's barrel.
    /// </summary>
    private static bool IsInSight(Transform candidate, Vector3 from, float range) =>
        PhysicsWorld.Linecast(from, candidate.Position, out var hit, options: QueryOptions.IgnoreTriggers)
        && hit.Distance < range
        && (hit.Collider.Transform == candidate || hit.Collider.Transform.Parent == candidate);
}
