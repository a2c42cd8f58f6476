using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrane.Engine.Jobs;

namespace Kestrane.Engine.Physics;

/// <summary>A mesh's triangles at one moment, shared by every collider that took the mesh in that state.</summary>
internal sealed class MeshSnapshot : IThreadPoolWorkItem
{
    private static readonly ConditionalWeakTable<Mesh, MeshSnapshot> Latest = [];

    private readonly Hull _hull = new();

    /// <summary>
    /// False while a worker builds the grid. Waited on by spinning, and by helping with the sort once it is shared: a
    /// blocking wait allocates its lock on first use.
    /// </summary>
    private volatile bool _built = true;
    private volatile bool _wrapped;
    private int? _version;
    private int _holders;

    /// <summary>The snapshot that this one took over from, which the next preparation may rebuild once it is let go.</summary>
    private MeshSnapshot? _previous;

    private Mesh? _source;
    private int _room;

    public TriangleGrid Grid { get; } = new();

    /// <summary>Made when first wanted, on whichever core wants it first: a planet never needs one.</summary>
    public Hull Hull
    {
        get
        {
            if (!_wrapped)
                lock (_hull)
                {
                    if (!_wrapped)
                        _hull.Wrap(MemoryMarshal.Cast<Triangle, Vector3>(Grid.Triangles));
                    _wrapped = true;
                }
            return _hull;
        }
    }

    /// <summary>
    /// An outdated snapshot that nobody holds is rebuilt in place, so carving allocates nothing. Its grid keeps room for
    /// as many triangles as the mesh has room for.
    /// </summary>
    public static MeshSnapshot Take(Mesh mesh)
    {
        if (Latest.TryGetValue(mesh, out MeshSnapshot? snapshot))
            snapshot.AwaitBuild();
        if (snapshot is null || (snapshot._version != mesh.Version && snapshot._holders > 0))
            Latest.AddOrUpdate(mesh, snapshot = new MeshSnapshot());

        if (snapshot._version != mesh.Version)
        {
            snapshot.Grid.MayShare = true;
            snapshot.Grid.Build(mesh.Positions.Span, mesh.Indices.Span, mesh.Indices.Capacity / 3);
            (snapshot._version, snapshot._wrapped) = (mesh.Version, false);
        }
        snapshot._holders++;
        return snapshot;
    }

    /// <summary>
    /// Starts taking the mesh as it is now on a worker, for the next <see cref="Take"/> to find ready while the
    /// colliders go on using the snapshot that they hold. Only the mesh's positions and triangles are read, and they
    /// must stay as they are until that take; one that finds them changed builds again.
    /// </summary>
    public static void Prepare(Mesh mesh)
    {
        if (!Latest.TryGetValue(mesh, out MeshSnapshot? latest))
            return;
        latest.AwaitBuild();
        if (latest._version == mesh.Version)
            return;

        MeshSnapshot target = latest;
        if (latest._holders > 0)
        {
            target = latest._previous is { _holders: 0 } previous ? previous : new MeshSnapshot();
            target._previous = latest;
            Latest.AddOrUpdate(mesh, target);
        }
        (target._source, target._room, target._version, target._wrapped) = (
            mesh,
            mesh.Indices.Capacity / 3,
            mesh.Version,
            false
        );
        target._built = false;
        target.Grid.MayShare = false;
        ThreadPool.UnsafeQueueUserWorkItem(target, preferLocal: false);
    }

    public void Release() => _holders--;

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Grid.Build(_source!.Positions.Span, _source.Indices.Span, _room);
        }
        catch (Exception)
        {
            // A mesh that was changed meanwhile can be read half-written. The take finds it changed and builds again
            // on the frame's thread, where any fault in the mesh itself shows.
            _version = null;
        }
        finally
        {
            _source = null;
            _built = true;
        }
    }

    private void AwaitBuild()
    {
        if (!_built)
            Grid.MayShare = true;
        for (var spinner = new SpinWait(); !_built; )
        {
            ParallelFor.Help();
            spinner.SpinOnce(sleep1Threshold: -1);
        }
    }
}
