using System.Buffers;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// The colliders that an area query found, in a borrowed buffer of their own. Walk these rather than a shared buffer
/// wherever what is done to one collider can set off another blast.
/// </summary>
public readonly ref struct Overlap
{
    private readonly Collider[] _buffer;
    private readonly Span<Collider> _found;

    private Overlap(Collider[] buffer, int count)
    {
        _buffer = buffer;
        _found = buffer.AsSpan(0, count);
    }

    public static Overlap Sphere(Vector3 centre, float radius, LayerMask mask, QueryOptions options = default)
    {
        var buffer = ArrayPool<Collider>.Shared.Rent(PhysicsUtility.BufferSize);
        return new(
            buffer,
            PhysicsWorld.OverlapSphere(centre, radius, buffer.AsSpan(0, PhysicsUtility.BufferSize), mask, options)
        );
    }

    public static Overlap Capsule(Vector3 from, Vector3 to, float radius, LayerMask mask)
    {
        var buffer = ArrayPool<Collider>.Shared.Rent(PhysicsUtility.BufferSize);
        return new(
            buffer,
            PhysicsWorld.OverlapCapsule(from, to, radius, buffer.AsSpan(0, PhysicsUtility.BufferSize), mask)
        );
    }

    public Span<Collider>.Enumerator GetEnumerator() => _found.GetEnumerator();

    public void Dispose()
    {
        _found.Clear();
        ArrayPool<Collider>.Shared.Return(_buffer);
    }
}
