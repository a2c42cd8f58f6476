using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrane.Engine.Physics;

/// <summary>A mesh's triangles at one moment, shared by every collider that took the mesh in that state.</summary>
internal sealed class MeshSnapshot
{
    private static readonly ConditionalWeakTable<Mesh, MeshSnapshot> Latest = [];

    private readonly Hull _hull = new();
    private bool _wrapped;
    private int? _version;
    private int _holders;

    public TriangleGrid Grid { get; } = new();

    /// <summary>Made when first wanted: a planet never needs one.</summary>
    public Hull Hull
    {
        get
        {
            if (!_wrapped)
                _hull.Wrap(MemoryMarshal.Cast<Triangle, Vector3>(Grid.Triangles));
            _wrapped = true;
            return _hull;
        }
    }

    /// <summary>
    /// An outdated snapshot that nobody holds is rebuilt in place, so carving allocates nothing. Its grid keeps room for
    /// as many triangles as the mesh has room for.
    /// </summary>
    public static MeshSnapshot Take(Mesh mesh)
    {
        if (
            !Latest.TryGetValue(mesh, out MeshSnapshot? snapshot)
            || (snapshot._version != mesh.Version && snapshot._holders > 0)
        )
            Latest.AddOrUpdate(mesh, snapshot = new MeshSnapshot());

        if (snapshot._version != mesh.Version)
        {
            snapshot.Grid.Build(mesh.Positions.Span, mesh.Indices.Span, mesh.Indices.Capacity / 3);
            (snapshot._version, snapshot._wrapped) = (mesh.Version, false);
        }
        snapshot._holders++;
        return snapshot;
    }

    public void Release() => _holders--;
}
