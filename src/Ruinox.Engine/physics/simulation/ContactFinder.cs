namespace Kestrane.Engine.Physics;

/// <summary>Finds what every body touches, for the solver to push apart and the ledger to report.</summary>
internal sealed class ContactFinder(ColliderSpace space, Solver solver, ContactLedger ledger)
{
    private readonly Manifold _manifold = new();

    public void Find(List<Motion> bodies)
    {
        foreach (Motion body in bodies)
        foreach (Proxy part in body.Parts)
        {
            if (!part.IsPlaced || part.Collider.IsDoomed)
                continue;

            // Two bodies find each other; the older collider deals with the pair.
            foreach (Proxy other in space.Near(part.Bounds))
                if (
                    (other.Body is null || other.Serial > part.Serial)
                    && part.Bounds.Overlaps(other.Bounds)
                    && part.Meets(other)
                )
                    Test(part, other);
        }

        foreach (Motion body in bodies)
        foreach (Proxy part in body.Parts)
            part.HasMoved = false;
    }

    private void Test(Proxy first, Proxy second)
    {
        // The second is the ground that the first lies on.
        if (first.IsConcave == second.IsConcave ? first.Size > second.Size : first.IsConcave)
            (first, second) = (second, first);

        if (first.Collider.IsTrigger || second.Collider.IsTrigger)
        {
            if (second.Touches(first.Solid))
                ledger.Record(first, second, default);
            return;
        }

        // A kinematic body that lies where it landed is not news every time the ground under it is rebuilt.
        bool pushes = first.IsDynamic || second.IsDynamic;
        if (!pushes && !IsAnimated(first) && !IsAnimated(second) && !ledger.WereTouching(first, second))
            return;

        Gather(first, second);
        if (_manifold.Points.IsEmpty)
            return;
        ledger.Record(first, second, _manifold.Points[0]);
        if (pushes)
            solver.Separate(first, second, _manifold.Points);
    }

    private void Gather(Proxy first, Proxy second)
    {
        _manifold.Clear();
        Convex solid = first.Solid;
        if (second.IsConcave)
        {
            foreach (Triangle triangle in second.Surface.Near(first.Bounds))
                if (Penetration.Between(solid, triangle, out Penetration overlap))
                    Add(solid, overlap, triangle, first.Thickness);
        }
        else if (Penetration.Between(solid, second.Solid, out Penetration overlap))
            Add(solid, overlap, second.Solid, first.Thickness);
    }

    /// <summary>A box would rock and sink on one point, so each of its corners that is in the ground bears too.</summary>
    private void Add<T>(in Convex solid, in Penetration deepest, in T ground, float spacing)
        where T : IGround
    {
        _manifold.Add(deepest, spacing);
        if (!solid.IsBox || deepest.Depth <= 0)
            return;

        for (int i = 0; i < Convex.Corners; i++)
        {
            Vector3 corner = solid.Corner(i);
            float depth = Vector3.Dot(deepest.Point - corner, deepest.Normal);
            if (depth > 0 && ground.Bears(corner, deepest.Normal))
                _manifold.Add(new Penetration(corner + deepest.Normal * depth, deepest.Normal, depth), spacing);
        }
    }

    private static bool IsAnimated(Proxy proxy) => proxy.Body is not null && proxy.HasMoved;
}
