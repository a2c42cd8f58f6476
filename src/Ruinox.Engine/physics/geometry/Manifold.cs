namespace Kestrane.Engine.Physics;

/// <summary>The few overlaps that stand for all those between two colliders, deepest first.</summary>
internal sealed class Manifold
{
    /// <summary>As many as the solver takes for one pair.</summary>
    public const int Capacity = 4;

    private const float AlikeCosine = 0.95f;

    private readonly Penetration[] _points = new Penetration[Capacity];
    private int _count;

    public ReadOnlySpan<Penetration> Points => _points.AsSpan(0, _count);

    public void Clear() => _count = 0;

    /// <summary>Of two overlaps that push the same way from within <paramref name="spacing"/>, keeps the deeper.</summary>
    public void Add(Penetration overlap, float spacing)
    {
        int slot = 0;
        while (slot < _count && !AreAlike(_points[slot], overlap, spacing))
            slot++;

        if (slot == _count && _count < Capacity)
            _count++;
        else
        {
            slot = Math.Min(slot, Capacity - 1);
            if (_points[slot].Depth >= overlap.Depth)
                return;
        }

        for (; slot > 0 && _points[slot - 1].Depth < overlap.Depth; slot--)
            _points[slot] = _points[slot - 1];
        _points[slot] = overlap;
    }

    private static bool AreAlike(in Penetration a, in Penetration b, float spacing) =>
        Vector3.Dot(a.Normal, b.Normal) > AlikeCosine && Vector3.DistanceSquared(a.Point, b.Point) < spacing * spacing;
}
