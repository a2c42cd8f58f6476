namespace Kestrane.PlanetRuinox.Controllers;

/// <summary>
/// Feels with boxes for the shape that the planet has been carved into. A box touches only the surface, so one that
/// is buried in rock is as clear as one in space.
/// </summary>
internal static class ShapeChecks
{
    // Satellites are looked for within this radius of a spot so high above each post, and must be this far from the poles.
    private const float PostRadius = 7;
    private const float PostHeight = 4;
    private const float PolarRadius = 20;

    private static readonly Vector3[] Posts =
    [
        new(11, 0, 11),
        new(-11, 0, 11),
        new(-11, 0, -11),
        new(11, 0, -11),
        new(15, 0, 0),
        new(0, 0, 15),
        new(-15, 0, 0),
        new(0, 0, -15),
    ];

    /// <summary>Eight blocks round the edge of the equator's plane.</summary>
    private static readonly Probe[] Rim =
    [
        .. from x in new[] { -12.5f, 0, 12.5f }
        from z in new[] { -12.5f, 0, 12.5f }
        where x != 0 || z != 0
        select new Probe(new(x, 0, z), new(5)),
    ];

    private static readonly Probe Middle = new(Vector3.Zero, new(5));
    private static readonly Probe[] OutsideSlab = Pair(new(0, 12, 0), new(15, 3, 15));
    private static readonly Probe[] OutsideDonut =
    [
        .. Pair(new(0, 14, 0), new(15, 3, 15)),
        new(Vector3.Zero, new(2, 30, 2)),
    ];

    private static readonly Probe[] OffCubeFaces =
    [
        .. Pair(new(0, 13, 0), new(15, 2.5f, 15)),
        .. Pair(new(13, 0, 0), new(2.5f, 15, 15)),
        .. Pair(new(0, 0, 13), new(15, 15, 2.5f)),
        new(Vector3.Zero, new(7.5f)),
    ];

    public static bool CheckFlatPlanet(LayerMask mask) => Fits(mask, clear: OutsideSlab, touching: [.. Rim, Middle]);

    public static bool CheckDonut(LayerMask mask) => Fits(mask, clear: OutsideDonut, touching: Rim);

    public static bool CheckCube(LayerMask mask) =>
        Fits(mask, clear: OffCubeFaces, touching: [new(Vector3.Zero, new(15))]);

    /// <summary>Satellites are parked all round the equator, and nowhere near the poles.</summary>
    public static bool CheckDefensiveSatelliteRing() =>
        Posts.All(post => HasDefensiveSatellite(post, PostRadius))
        && !HasDefensiveSatellite(Vector3.Up * PolarRadius, PolarRadius)
        && !HasDefensiveSatellite(Vector3.Down * PolarRadius, PolarRadius);

    private static bool HasDefensiveSatellite(Vector3 origin, float radius)
    {
        using var parked = Overlap.Sphere(
            origin + origin.Normalised * PostHeight,
            radius,
            LayerMask.Of(VantorraLayerMasks.Station),
            QueryOptions.IgnoreTriggers
        );
        foreach (var collider in parked)
        {
            if (collider.FindInParents<DefensiveSatellite>().Exists())
                return true;
        }
        return false;
    }

    private static bool Fits(LayerMask mask, Probe[] clear, Probe[] touching) =>
        !clear.Any(probe => probe.Touches(mask)) && touching.All(probe => probe.Touches(mask));

    private static Probe[] Pair(Vector3 centre, Vector3 halfSize) => [new(centre, halfSize), new(-centre, halfSize)];

    private readonly record struct Probe(Vector3 Centre, Vector3 HalfSize)
    {
        public bool Touches(LayerMask mask) =>
            PhysicsWorld.OverlapBox(
                Centre,
                HalfSize,
                Quaternion.Identity,
                PhysicsUtility.singleCollider,
                mask,
                QueryOptions.IgnoreTriggers
            ) > 0;
    }
}
