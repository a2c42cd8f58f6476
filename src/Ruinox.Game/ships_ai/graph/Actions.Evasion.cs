namespace Kestrane.AI;

// How it keeps clear of things. These are written for a state's frame actions.
public static partial class Actions
{
    /// <summary>Backs off from what is ahead, and turns from what is beside it. It feels in a cross and a square by turns.</summary>
    public static void Evade(AIController ship)
    {
        if (!IsDue(ref ship._evasionCheckWaitCurrent, ship._evasionCheckWait))
            return;
        var (forward, right, up) = (ship.Transform.Forward, ship.Transform.Right, ship.Transform.Up);
        if (Threat(ship, forward) is var ahead and > 0)
            ship.Move(-forward * ahead * ship._reverseIntensity, Time.RealDelta);

        var (across, over) = Time.Frame % 2 == 1 ? (right, up) : ((right + up) / 2, (up - right) / 2);
        var turn =
            across * (Threat(ship, forward + over) - Threat(ship, forward - over))
            - over * (Threat(ship, forward + across) - Threat(ship, forward - across));
        ship._evadeDirection += turn * Time.RealDelta * ship._evasionIntensity;
    }

    /// <summary>Is pushed away from whatever is near on any side. With nothing near, it brakes.</summary>
    public static void EvadeOmni(AIController ship)
    {
        if (!IsDue(ref ship._evasionCheckWaitCurrent, ship._evasionCheckWait))
            return;
        var push = Vector3.Zero;
        foreach (var axis in (ReadOnlySpan<Vector3>)[ship.Transform.Forward, ship.Transform.Right, ship.Transform.Up])
            push += axis * (Threat(ship, -axis) - Threat(ship, axis));
        ship.Move(push * ship._evasionIntensity, Time.RealDelta * ship._acceleration);
    }

    /// <summary>Nothing when the way is clear, and more the nearer an obstacle is.</summary>
    private static float Threat(AIController ship, Vector3 direction)
    {
        var (range, obstacles) = (ship._lookRange, GameController.Control._selectableMask);
        return PhysicsWorld.Raycast(ship.Eye, direction, out var hit, range, obstacles, QueryOptions.IgnoreTriggers)
            ? (1 - hit.Distance / range) / range * 2
            : 0;
    }
}
