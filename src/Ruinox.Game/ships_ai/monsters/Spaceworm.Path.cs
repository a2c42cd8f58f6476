namespace Kestrane.PlanetRuinox.Weapons;

// Where it swims: in through the picked point to the core, up to the surface and down again a few times, then away.
public sealed partial class Spaceworm
{
    /// <summary>Seconds of circling a point before it turns harder.</summary>
    private const float Patience = 3;
    private const float Stride = 4;
    private const int Tries = 12;
    private const int StridesHome = 40;
    private const int RecoilPoints = 12;
    private const int Leaving = -1;

    /// <summary>The feeding spots of one visit, the core included.</summary>
    public int attackPoints = 6;
    public float timeLeftBeforeGivingUp = Patience;

    private readonly List<Vector3> controlPointsPos = [];
    private bool _wayPointToCenter;

    public int attackPointsLeft { get; private set; }

    /// <summary>The index of the point last reached.</summary>
    public int controlPoint { get; private set; }

    public Vector3 NextPoint => controlPointsPos[controlPoint + 1];

    private bool IsAtEnd => controlPoint == controlPointsPos.Count - 1;

    /// <summary>Ships are left out, because its own body counts as one and it would chase its tail.</summary>
    private static LayerMask Food => Game._selectableMask & ~LayerMask.Of(VantorraLayerMasks.UFO);

    /// <summary>Moves on from the point that the head has reached. False when the path has run out.</summary>
    public bool PassPoint()
    {
        controlPoint++;
        timeLeftBeforeGivingUp = Patience;
        while (attackPointsLeft > 0 && IsAtEnd && !GoRandomTerrainPoints(spacewormHead.Position, Heading))
            attackPointsLeft--;
        if (attackPointsLeft == 0)
            GoHome();
        return !IsAtEnd;
    }

    private void PlanApproach()
    {
        var point = spacewormHead.Position;
        controlPointsPos.Add(point + (point - PickPosition).Normalised * Stride);
        for (int left = PlanetBody.Exists() ? (int)Vector3.Distance(point, PickPosition) : 0; left > 0; left--)
        {
            if (Vector3.Distance(point, PickPosition) < Stride)
            {
                controlPointsPos.Add(PickPosition);
                break;
            }
            point += ((PickPosition - point).Normalised + Rng.Shared.InSphere() / 2).Normalised * Stride;
            controlPointsPos.Add(point);
        }
        controlPointsPos.Add(Vector3.Zero);
        attackPointsLeft = attackPoints - 1;
    }

    /// <summary>Adds a spot on the surface or a short dive, by turns. Only the surface uses up a feeding spot.</summary>
    private bool GoRandomTerrainPoints(Vector3 origin, Vector3 direction)
    {
        const float DiveDepth = 10,
            FarOut = 100,
            SearchRadius = 10;
        for (int attempt = 0; _wayPointToCenter && attempt < Tries; attempt++)
        {
            if (
                Cast(
                    origin,
                    -5 * origin.Normalised + 2 * direction + Rng.Shared.InSphere(),
                    DiveDepth,
                    Food,
                    out var hit
                )
            )
                return Head(hit.Point);
        }
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            var inwards = Rng.Shared.InSphere();
            if (
                PhysicsWorld.SphereCast(
                    -FarOut * inwards,
                    SearchRadius,
                    inwards.Normalised,
                    out var hit,
                    FarOut,
                    Food,
                    QueryOptions.IgnoreTriggers
                )
            )
            {
                attackPointsLeft--;
                return Head(hit.Point);
            }
        }
        return false;

        bool Head(Vector3 spot)
        {
            _wayPointToCenter = !_wayPointToCenter;
            controlPointsPos.Add(spot);
            return true;
        }
    }

    private void GoHome()
    {
        attackPointsLeft = Leaving;
        GoRandomDirection(Heading, spacewormHead.Position);
        for (int stride = 0; stride < StridesHome; stride++)
            GoRandomDirection((2 * controlPointsPos[^1] + Rng.Shared.InSphere()).Normalised, controlPointsPos[^1]);
    }

    private void GoRandomDirection(Vector3 direction, Vector3 currentPosition) =>
        controlPointsPos.Add(currentPosition + (direction + Rng.Shared.InSphere()).Normalised * Stride);

    /// <summary>Turns tail at a shield, and gives up the visit.</summary>
    private void Recoil()
    {
        const float Girth = 0.75f,
            Feel = 3,
            Flinch = 1.5f,
            Lunge = 7,
            Thrash = 6;
        if (
            PhysicsWorld.SphereCast(
                spacewormHead.Position - Heading,
                Girth,
                Heading,
                out _,
                Feel,
                Game._shieldMask,
                QueryOptions.IgnoreTriggers
            )
        )
        {
            spacewormHead.Rotation = Quaternion.Facing(-Heading);
            spacewormHead.Position += Heading * Flinch;
        }

        controlPointsPos.Clear();
        controlPointsPos.Add(spacewormHead.Position);
        while (controlPointsPos.Count <= RecoilPoints)
        {
            var step = Heading * Lunge + Rng.Shared.InSphere() * Thrash;
            if (step.Length() >= Thrash)
                controlPointsPos.Add(controlPointsPos[^1] + step);
        }
        (attackPointsLeft, controlPoint) = (Leaving, 0);
    }
}
