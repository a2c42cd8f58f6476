using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrane.Engine.Physics;

/// <summary>Decides which of the tree's boxes a search enters, and receives the colliders in them.</summary>
internal interface ISearch
{
    bool Reaches(Bounds box);

    void Visit(Proxy proxy);
}

/// <summary>
/// Every live collider, in a tree of boxes. A change only marks its collider; the tree catches up at the next search,
/// so a query always sees the world as it is and a hundred moves cost one refit.
/// </summary>
internal sealed class ColliderSpace
{
    /// <summary>How many steps of travel a moving collider's leaf leaves room for.</summary>
    private const float StepsOfRoom = 6;

    /// <summary>Room to turn and grow in, as a fraction of the collider's size.</summary>
    private const float Slack = 0.1f;

    // Pairs are found by searching, so the tree keeps none of its own.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Proxy> _stale = [];
    private readonly List<Proxy> _found = [];
    private int _lastSerial;

    public void Add(Proxy proxy)
    {
        proxy.Space = this;
        proxy.Serial = ++_lastSerial;
        proxy.Collider.Transform.Moved += proxy.OnMoved;
        Invalidate(proxy);
    }

    public void Remove(Proxy proxy)
    {
        proxy.Collider.Transform.Moved -= proxy.OnMoved;
        proxy.Withdraw();
        Uproot(proxy);
    }

    public void Invalidate(Proxy proxy)
    {
        if (!proxy.IsStale)
            _stale.Add(proxy);
        proxy.IsStale = true;
    }

    /// <summary>Catches up with the colliders that changed. With none, it reads nothing shared, so cores may search at once.</summary>
    public void Refresh()
    {
        if (_stale.Count == 0)
            return;
        foreach (Proxy proxy in _stale)
        {
            proxy.IsStale = false;
            if (!proxy.IsLive)
                continue;
            proxy.Refresh();
            if (proxy.IsPlaced)
                MakeRoom(proxy, proxy.Bounds);
            else
                Uproot(proxy);
        }
        _stale.Clear();
    }

    /// <summary>Makes sure that searches which reach the box find the collider.</summary>
    public void MakeRoom(Proxy proxy, Bounds box)
    {
        bool planted = proxy.NodePtr != DynamicTree.NullNode;
        if (planted && _tree.Nodes[proxy.NodePtr].ExpandedBox.Contains(new JBoundingBox(box.Min, box.Max)))
            return;

        Bounds roomy = box.Swept((proxy.Body?.Travel ?? default) * StepsOfRoom).Grown(proxy.Size * Slack);
        proxy.WorldBoundingBox = new JBoundingBox(roomy.Min, roomy.Max);
        if (planted)
            _tree.Update(proxy);
        else
            _tree.AddProxy(proxy, active: false);
    }

    /// <summary>Rebalances a little of the tree, and lets go of the last search's finds.</summary>
    public void Tidy()
    {
        // A collider found once and destroyed since would otherwise keep its whole object alive until the next search.
        _found.Clear();
        _tree.Update(multiThread: false, 0);
    }

    /// <summary>The colliders whose leaves meet a box. The list is reused by the next call.</summary>
    public List<Proxy> Near(Bounds box) => Near(box, _found);

    /// <summary>The colliders whose leaves meet a box, put in a list of the caller's, which is cleared first.</summary>
    public List<Proxy> Near(Bounds box, List<Proxy> found)
    {
        found.Clear();
        var search = new BoxSearch(box, found);
        Search(ref search);
        return found;
    }

    public void Search<T>(ref T search)
        where T : ISearch, allows ref struct
    {
        Refresh();
        if (_tree.Root == DynamicTree.NullNode)
            return;

        ReadOnlySpan<DynamicTree.Node> nodes = _tree.Nodes;
        Span<int> pending = stackalloc int[nodes[_tree.Root].Height + 2];
        pending[0] = _tree.Root;
        for (int count = 1; count > 0; )
        {
            ref readonly DynamicTree.Node node = ref nodes[pending[--count]];
            if (!search.Reaches(BoundsOf(node.ExpandedBox)))
                continue;
            if (node.IsLeaf)
                search.Visit((Proxy)node.Proxy!);
            else
                (pending[count++], pending[count++]) = (node.Left, node.Right);
        }
    }

    /// <summary>The tree's vectors have the same layout as ours, so a box is read in place.</summary>
    private static Bounds BoundsOf(in TreeBox box) =>
        new(
            Unsafe.As<JVector, Vector3>(ref Unsafe.AsRef(in box.Min)),
            Unsafe.As<JVector, Vector3>(ref Unsafe.AsRef(in box.Max))
        );

    private void Uproot(Proxy proxy)
    {
        if (proxy.NodePtr != DynamicTree.NullNode)
            _tree.RemoveProxy(proxy);
        proxy.NodePtr = DynamicTree.NullNode;
    }

    private readonly struct BoxSearch(Bounds area, List<Proxy> found) : ISearch
    {
        public bool Reaches(Bounds box) => area.Overlaps(box);

        public void Visit(Proxy proxy) => found.Add(proxy);
    }
}
