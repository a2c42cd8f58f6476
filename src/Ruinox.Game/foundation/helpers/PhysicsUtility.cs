namespace Kestrane.Foundation;

/// <summary>
/// Shared buffers for physics queries, and small helpers to go with them. The engine's casts write their hits nearest
/// first, a single cast answers through an out value, particles are read where they live and their hits come to
/// <c>OnParticlesHit</c> as a span, and a mask answers <see cref="LayerMask.Contains"/> itself; so the only buffers
/// here are those that many callers fill with colliders or hits.
/// </summary>
public static class PhysicsUtility
{
    /// <summary>The most results that a query can give.</summary>
    public const int BufferSize = 1000;

    // The next query overwrites these. Walk a copy if anything that you call on the way may make one of its own.
    public static readonly Collider[] colliders = new Collider[BufferSize];
    public static readonly RayHit[] raycastHits = new RayHit[BufferSize];
    public static readonly Collider[] singleCollider = new Collider[1];

    static PhysicsUtility() => Memory.Empties(colliders, raycastHits, singleCollider);

    public static void IgnoreColliders(IEnumerable<Collider> first, IEnumerable<Collider> second)
    {
        foreach (var a in first)
        {
            foreach (var b in second)
            {
                if (a != b)
                    a.Ignore(b);
            }
        }
    }

    /// <summary>Takes off or adds at most one full turn.</summary>
    public static float ClampWithin180Degrees(float angle) =>
        angle switch
        {
            > 180 => angle - 360,
            < -180 => angle + 360,
            _ => angle,
        };

    public static Vector3 ClampWithin180Degrees(Vector3 angles) =>
        new(ClampWithin180Degrees(angles.X), ClampWithin180Degrees(angles.Y), ClampWithin180Degrees(angles.Z));
}
