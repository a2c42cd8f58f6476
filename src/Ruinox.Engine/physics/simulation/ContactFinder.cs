using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Kestrane.Engine.Jobs;

namespace Kestrane.Engine.Physics;

/// <summary>
/// Finds what every body touches, for the solver to push apart and the ledger to report. The search and the shapes'
/// tests only read, so each body's part is looked at on whichever core is free; what they find is then handed over in
/// the bodies' order, so a play comes out the same however the work was shared.
/// </summary>
internal sealed class ContactFinder(ColliderSpace space, Solver solver, ContactLedger ledger)
{
    /// <summary>Parts that a core takes at a time: a search and a few tests each, a microsecond or two.</summary>
    private const int PartsPerBatch = 32;

    /// <summary>Each core's room to search and gather in.</summary>
    [ThreadStatic]
    private static Workspace? _workspace;

    private readonly List<Proxy> _parts = [];
    private Findings[] _findings = [];

    public void Find(List<Motion> bodies)
    {
        _parts.Clear();
        foreach (Motion body in bodies)
        foreach (Proxy part in body.Parts)
            if (part.IsPlaced && !part.Collider.IsDoomed)
                _parts.Add(part);

        if (_findings.Length < _parts.Count)
            Array.Resize(ref _findings, Math.Max(_parts.Count, _findings.Length * 2));

        // Searches catch up with moved colliders first, which must not happen on several cores at once.
        space.Refresh();
        ParallelFor.Run(new Search(this), _parts.Count, PartsPerBatch);

        for (int i = 0; i < _parts.Count; i++)
        {
            foreach (ref readonly Touch touch in _findings[i].Touches)
                Hand(touch);

            // What was found would otherwise keep destroyed objects alive until the part is looked at again.
            _findings[i].Clear();
        }
        _parts.Clear();

        foreach (Motion body in bodies)
        foreach (Proxy part in body.Parts)
            part.HasMoved = false;
    }

    /// <summary>Everything that one part touches, in the order found.</summary>
    private void Look(int index)
    {
        Proxy part = _parts[index];
        ref Findings findings = ref _findings[index];
        findings.Clear();
        Workspace workspace = _workspace ??= new Workspace();

        // Two bodies find each other; the older collider deals with the pair.
        foreach (Proxy other in space.Near(part.Bounds, workspace.Near))
            if (
                (other.Body is null || other.Serial > part.Serial)
                && part.Bounds.Overlaps(other.Bounds)
                && part.Meets(other)
            )
                Test(part, other, ref findings, workspace.Manifold);
        workspace.Near.Clear();
    }

    private void Test(Proxy first, Proxy second, ref Findings findings, Manifold manifold)
    {
        // The second is the ground that the first lies on.
        if (first.IsConcave == second.IsConcave ? first.Size > second.Size : first.IsConcave)
            (first, second) = (second, first);

        if (first.Collider.IsTrigger || second.Collider.IsTrigger)
        {
            if (second.Touches(first.Solid))
                findings.Add(first, second, pushes: false, default);
            return;
        }

        // A kinematic body that lies where it landed is not news every time the ground under it is rebuilt.
        bool pushes = first.IsDynamic || second.IsDynamic;
        if (!pushes && !IsAnimated(first) && !IsAnimated(second) && !ledger.WereTouching(first, second))
            return;

        Gather(first, second, manifold);
        if (!manifold.Points.IsEmpty)
            findings.Add(first, second, pushes, manifold.Points);
    }

    private void Hand(in Touch touch)
    {
        ReadOnlySpan<Penetration> points = touch.Points;
        ledger.Record(touch.First, touch.Second, points.IsEmpty ? default : points[0]);
        if (touch.Pushes)
            solver.Separate(touch.First, touch.Second, points);
    }

    private static void Gather(Proxy first, Proxy second, Manifold manifold)
    {
        manifold.Clear();
        Convex solid = first.Solid;
        if (second.IsConcave)
        {
            foreach (Triangle triangle in second.Surface.Near(first.Bounds))
                if (Penetration.Between(solid, triangle, out Penetration overlap))
                    Add(manifold, solid, overlap, triangle, first.Thickness);
        }
        else if (Penetration.Between(solid, second.Solid, out Penetration overlap))
            Add(manifold, solid, overlap, second.Solid, first.Thickness);
    }

    /// <summary>A box would rock and sink on one point, so each of its corners that is in the ground bears too.</summary>
    private static void Add<T>(Manifold manifold, in Convex solid, in Penetration deepest, in T ground, float spacing)
        where T : IGround
    {
        manifold.Add(deepest, spacing);
        if (!solid.IsBox || deepest.Depth <= 0)
            return;

        for (int i = 0; i < Convex.Corners; i++)
        {
            Vector3 corner = solid.Corner(i);
            float depth = Vector3.Dot(deepest.Point - corner, deepest.Normal);
            if (depth > 0 && ground.Bears(corner, deepest.Normal))
                manifold.Add(new Penetration(corner + deepest.Normal * depth, deepest.Normal, depth), spacing);
        }
    }

    private static bool IsAnimated(Proxy proxy) => proxy.Body is not null && proxy.HasMoved;

    private readonly struct Search(ContactFinder finder) : IJob
    {
        public void Execute(int index) => finder.Look(index);
    }

    [InlineArray(Manifold.Capacity)]
    private struct Points
    {
        private Penetration _first;
    }

    /// <summary>A touch found, kept until it can be handed over in order. A trigger's has no points.</summary>
    private struct Touch
    {
        public Proxy First;
        public Proxy Second;
        public bool Pushes;
        public int Count;
        public Points Stored;

        [UnscopedRef]
        public readonly ReadOnlySpan<Penetration> Points => ((ReadOnlySpan<Penetration>)Stored)[..Count];
    }

    private sealed class Workspace
    {
        public List<Proxy> Near { get; } = [];

        public Manifold Manifold { get; } = new();
    }

    /// <summary>One part's touches, whose room is kept from step to step.</summary>
    private struct Findings
    {
        // Most parts touch nothing, so the room comes with the first touch.
        private Touch[]? _touches;
        private int _count;

        [UnscopedRef]
        public readonly ReadOnlySpan<Touch> Touches => _touches.AsSpan(0, _count);

        public void Clear()
        {
            _touches.AsSpan(0, _count).Clear();
            _count = 0;
        }

        public void Add(Proxy first, Proxy second, bool pushes, ReadOnlySpan<Penetration> points)
        {
            if (_count == (_touches?.Length ?? 0))
                Array.Resize(ref _touches, Math.Max(2, _count * 2));
            ref Touch touch = ref _touches![_count++];
            (touch.First, touch.Second, touch.Pushes, touch.Count) = (first, second, pushes, points.Length);
            points.CopyTo(touch.Stored);
        }
    }
}
