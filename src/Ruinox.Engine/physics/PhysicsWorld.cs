namespace Kestrane.Engine.Physics;

/// <summary>
/// Questions about where the colliders are. Each sees every move, switch and change of layer made before it, and
/// allocates nothing. Main thread only.
/// </summary>
/// <remarks>
/// A cast ignores a solid that it starts in, hits each collider once at most, and misses when it has no direction. An
/// overlap finds a concave mesh only by its surface. Without a mask, both look at <see cref="LayerMask.Castable"/>.
/// </remarks>
public static class PhysicsWorld
{
    public const float Unbounded = float.PositiveInfinity;

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float reach = Unbounded,
        LayerMask? mask = null,
        QueryOptions options = default
    ) => SphereCast(origin, 0, direction, out hit, reach, mask, options);

    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float reach = Unbounded,
        LayerMask? mask = null,
        QueryOptions options = default
    ) => Raycast(ray.Origin, ray.Direction, out hit, reach, mask, options);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        LayerMask? mask = null,
        QueryOptions options = default
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, options);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float reach = Unbounded,
        LayerMask? mask = null,
        QueryOptions options = default
    )
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new Span<RayHit>(ref hit), reach, mask, options) > 0;
    }

    /// <summary>Writes the nearest hits that fit, nearest first, and returns how many.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float reach = Unbounded,
        LayerMask? mask = null,
        QueryOptions options = default
    ) => SphereCastAll(origin, 0, direction, hits, reach, mask, options);

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float reach = Unbounded,
        LayerMask? mask = null,
        QueryOptions options = default
    )
    {
        var ray = new Ray(origin, direction);
        if (hits.IsEmpty || ray.Direction == Vector3.Zero || !(origin + ray.Direction).AllFinite)
            return 0;

        var search = new CastSearch(ray, MathF.Max(radius, 0), reach, mask ?? LayerMask.Castable, options, hits);
        Simulation.Current.Space.Search(ref search);
        return search.Count;
    }

    /// <summary>Writes as many of the colliders that touch the shape as fit, and returns how many.</summary>
    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        Span<Collider> found,
        LayerMask? mask = null,
        QueryOptions options = default
    ) => Overlap(Convex.Sphere(centre, MathF.Max(radius, 0)), found, mask, options);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> found,
        LayerMask? mask = null,
        QueryOptions options = default
    ) => Overlap(new Convex(centre, rotation, Vector3.Abs(halfSize), 0), found, mask, options);

    /// <summary>As <see cref="OverlapSphere"/>, for everything within a radius of the line between two points.</summary>
    public static int OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Span<Collider> found,
        LayerMask? mask = null,
        QueryOptions options = default
    )
    {
        Vector3 shaft = Vector3.Forward * Vector3.Distance(from, to) / 2;
        return Overlap(
            new Convex((from + to) / 2, Quaternion.Facing(to - from), shaft, MathF.Max(radius, 0)),
            found,
            mask,
            options
        );
    }

    private static int Overlap(in Convex shape, Span<Collider> found, LayerMask? mask, QueryOptions options)
    {
        int count = 0;
        Bounds bounds = shape.Bounds;
        foreach (Proxy proxy in Simulation.Current.Space.Near(bounds))
        {
            if (count == found.Length)
                break;
            if (
                proxy.Answers(mask ?? LayerMask.Castable, options)
                && proxy.Bounds.Overlaps(bounds)
                && proxy.Touches(shape)
            )
                found[count++] = proxy.Collider;
        }
        return count;
    }
}
