namespace Kestrane.Engine.Physics;

/// <summary>Casts a ray or a sphere through the colliders, keeping the nearest hits that fit, in order.</summary>
internal ref struct CastSearch(
    Ray ray,
    float radius,
    float reach,
    LayerMask mask,
    QueryOptions options,
    Span<RayHit> hits
) : ISearch
{
    private readonly Span<RayHit> _hits = hits;
    private readonly Vector3 _inverse = RayDistance.Invert(ray.Direction);
    private float _reach = reach;

    public int Count { get; private set; }

    public readonly bool Reaches(Bounds box) =>
        RayDistance.ThroughBox(ray.Origin, _inverse, _reach, box.Grown(radius), out _, out _);

    public void Visit(Proxy proxy)
    {
        if (
            !proxy.Answers(mask, options)
            || !proxy.Cast(ray, radius, _reach, (options & QueryOptions.BackFaces) != 0, out SurfaceHit hit)
        )
            return;

        Count = Math.Min(Count + 1, _hits.Length);
        int slot = Count - 1;
        for (; slot > 0 && _hits[slot - 1].Distance > hit.Distance; slot--)
            _hits[slot] = _hits[slot - 1];
        _hits[slot] = new RayHit(proxy.Collider, hit.Point, hit.Normal, hit.Distance);

        // Once the buffer is full, only nearer hits matter.
        if (Count == _hits.Length)
            _reach = _hits[^1].Distance;
    }
}
