/*
 * Builds the ring in OnStart and gives each piece its index, which the piece hands back when it is
 * hit or healed. DamageSegments and HealSegments first change the piece struck and its two
 * neighbours, then set caps round the whole ring. The second pass waits for the first because each
 * cap depends on the destroyed flags of two pieces.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A ring of pieces round the planet, with guns on every few. A hit or a heal spreads to the pieces on either side,
/// and a broken end shows a cap wherever a standing piece meets a fallen one.
/// </summary>
public sealed class OrbitalRingController : Component
{
    public const string RingHue = "_RingHue";

    /// <summary>Whatever the number of pieces.</summary>
    private const float DegreesPerPiece = 10;

    /// <summary>Every so many pieces carries guns.</summary>
    internal int placePointRegularity = 3;
    internal OrbitalRingBase ringSegment = null!;
    internal OrbitalRingBase ringPoint = null!;
    internal float hue;
    internal int segmentPieces = 36;

    public OrbitalRingBase[] orbitalRingPieces { get; private set; } = [];

    /// <summary>
    /// Wraps one step past either end: with 36 pieces, 36 gives 0 and -1 gives 35. Other values
    /// come back unchanged, so pass no more than an index plus or minus one.
    /// </summary>
    public int GetNeighbour(int neighbourIndex) =>
        neighbourIndex == segmentPieces ? 0
        : neighbourIndex < 0 ? segmentPieces - 1
        : neighbourIndex;

    public void DamageSegments(Vector3 impactPos, int indexHit, float damage, float range)
    {
        // All three get the same impact point, and each works out its own share from the distance
        // to its vertices.
        foreach (int index in (ReadOnlySpan<int>)[indexHit, GetNeighbour(indexHit - 1), GetNeighbour(indexHit + 1)])
            orbitalRingPieces[index].DamageMesh(impactPos, damage, range);
        for (int i = 0; i < segmentPieces; i++)
        {
            var piece = orbitalRingPieces[i];
            // Fallen pieces carry the caps. If 4 and 5 are down between standing 3 and 6, piece 4
            // shows its previous cap and 5 its next one, with none between them.
            if (!piece.destroyed)
                continue;
            piece.SetPreviousDamage(!orbitalRingPieces[GetNeighbour(i - 1)].destroyed);
            piece.SetNextDamage(!orbitalRingPieces[GetNeighbour(i + 1)].destroyed);
        }
    }

    public void HealSegments(Vector3 impactPos, int indexHit, float intensity, float range)
    {
        foreach (int index in (ReadOnlySpan<int>)[indexHit, GetNeighbour(indexHit - 1), GetNeighbour(indexHit + 1)])
            orbitalRingPieces[index].HealMesh(impactPos, intensity, range);
        for (int i = 0; i < segmentPieces; i++)
        {
            var piece = orbitalRingPieces[i];
            bool previousStands = !orbitalRingPieces[GetNeighbour(i - 1)].destroyed;
            bool nextStands = !orbitalRingPieces[GetNeighbour(i + 1)].destroyed;
            if (piece.destroyed)
            {
                piece.SetPreviousDamage(previousStands);
                piece.SetNextDamage(nextStands);
                continue;
            }
            // A piece that has just risen may still show a cap towards a standing neighbour.
            // Towards a fallen one it was already hidden while both were down.
            if (previousStands)
                piece.SetPreviousDamage(false);
            if (nextStands)
                piece.SetNextDamage(false);
        }
    }

    protected override void OnStart()
    {
        if (PlanetController.currentPlanetStatic is { } planet)
            Transform.LocalRotation = Quaternion.Euler(planet.rotation);
        orbitalRingPieces = new OrbitalRingBase[segmentPieces];
        // With a regularity of 3, the pieces at 0, 3, 6 and so on are made from ringPoint and the
        // rest from ringSegment.
        int counter = 0;
        var next = ringPoint;
        for (int k = 0; k < segmentPieces; k++)
        {
            var piece = next.Instantiate(Transform.Position, Quaternion.Identity, Transform);
            piece.Transform.LocalRotation = Quaternion.Euler(0, DegreesPerPiece * k, 0);
            orbitalRingPieces[k] = piece;
            piece.Initialise(this, k);
            (next, counter) = counter + 1 == placePointRegularity ? (ringPoint, 0) : (ringSegment, counter + 1);
        }
        ShaderGlobals.Set(RingHue, hue);
    }
}
