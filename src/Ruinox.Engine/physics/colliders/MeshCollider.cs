namespace Kestrane.Engine.Physics;

/// <summary>The triangles of a mesh as they were when it was assigned. With none, nothing can find or touch it.</summary>
public sealed class MeshCollider : Collider
{
    private MeshSnapshot? _snapshot;

    /// <summary>Assign it again after editing it. That ends the collider's contacts, and they begin anew.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            Reshape(ref field, value);
            if (Proxy.IsLive)
                Hold(value);
        }
    }

    /// <summary>
    /// Whether contacts and overlaps treat it as a solid wrapped round the mesh. Otherwise it is a hollow surface that
    /// pushes out of its front only. Casts always use the triangles.
    /// </summary>
    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// Starts gathering a mesh's triangles on a worker, so that the next assignment of it finds them ready. Until then
    /// its positions and triangles must not change; if they do, that assignment gathers them again itself.
    /// </summary>
    public static void Prepare(Mesh mesh) => MeshSnapshot.Prepare(mesh);

    internal override void Place(Proxy proxy) => proxy.Become(_snapshot, IsConvex);

    protected override void OnEnable()
    {
        Hold(Mesh);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hold(null);
    }

    private void Hold(Mesh? mesh)
    {
        _snapshot?.Release();
        _snapshot = mesh is null ? null : MeshSnapshot.Take(mesh);
        Proxy.Revision++;
    }
}
