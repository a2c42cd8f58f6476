using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrane.Engine.Physics;

/// <summary>A collider as the simulation sees it: its shape worked out in the world, and its leaf in the broad phase.</summary>
internal sealed class Proxy(Collider collider) : IDynamicTreeProxy
{
    /// <summary>The change of size, as a fraction, at which a body's inertia is worked out again.</summary>
    private const float NoticeableGrowth = 0.01f;

    /// <summary>Anything that strays beyond this is lost to the physics, before its numbers can upset the tree.</summary>
    private const float WorldEdge = 1e7f;

    private MeshSnapshot? _snapshot;
    private PlacedMesh _surface;
    private float _weighedSize;

    public Collider Collider => collider;

    /// <summary>Set while the collider is switched on.</summary>
    public ColliderSpace? Space { get; set; }

    public bool IsLive => Space is not null;

    /// <summary>Whether it has a shape in the world, which an empty mesh has not.</summary>
    public bool IsPlaced { get; private set; }

    public bool IsStale { get; set; }

    /// <summary>New each time the collider is switched on, so a pooled object starts with no history.</summary>
    public int Serial { get; set; }

    /// <summary>Counts the meshes it has been given.</summary>
    public int Revision { get; set; }

    /// <summary>Whether it has been placed anew since contacts were last looked for.</summary>
    public bool HasMoved { get; set; }

    public Motion? Body { get; private set; }

    public bool IsDynamic => Body is { IsDynamic: true };

    public Bounds Bounds { get; private set; }

    /// <summary>A primitive's exact shape, or the box round a mesh.</summary>
    public Convex Outline { get; private set; }

    public bool IsConcave { get; private set; }

    public ref readonly PlacedMesh Surface => ref _surface;

    /// <summary>The shape itself, or the hull that stands in for a mesh.</summary>
    public Convex Solid =>
        _snapshot is null
            ? Outline
            : new Convex(
                collider.Transform.PointToWorld(_snapshot.Hull.Centre),
                Outline.Rotation,
                collider.Transform.Scale,
                0,
                _snapshot.Hull
            );

    /// <summary>Half its thinnest dimension.</summary>
    public float Thickness => Outline.Radius - (-Outline.Extents).LargestComponent;

    public float Size => Outline.Radius + Outline.Extents.Length();

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; set; }

    /// <summary><see cref="Moved"/>, kept so that a pooled object can subscribe again without allocating.</summary>
    public Action OnMoved => field ??= Moved;

    public void Moved() => Space?.Invalidate(this);

    public void Reshaped()
    {
        Body?.Reweigh();
        Moved();
    }

    /// <summary>Catches up with the transform, the collider's settings and the body it belongs to.</summary>
    public void Refresh()
    {
        if (Body is not { IsLive: true } || Body.Transform != collider.Transform)
            Join(collider.Body?.Motion);
        collider.Place(this);
        IsPlaced &= Vector3.Abs(Bounds.Min).Length() < WorldEdge && Vector3.Abs(Bounds.Max).Length() < WorldEdge;
        HasMoved = true;

        if (MathF.Abs(Size - _weighedSize) > _weighedSize * NoticeableGrowth)
        {
            _weighedSize = Size;
            Body?.Reweigh();
        }
    }

    public void Withdraw()
    {
        Join(null);
        (Space, IsPlaced, _snapshot) = (null, false, null);
    }

    public void Become(in Convex shape) => (Outline, Bounds, IsPlaced) = (shape, shape.Bounds, true);

    public void Become(MeshSnapshot? snapshot, bool convex)
    {
        Transform transform = collider.Transform;
        _snapshot = snapshot;
        _surface = snapshot is null ? default : new PlacedMesh(snapshot.Grid, transform.LocalToWorld);
        IsConcave = !convex;
        IsPlaced = _surface.HasSurface;
        if (!IsPlaced)
            return;

        Bounds local = snapshot!.Grid.Bounds;
        Outline = new Convex(
            transform.PointToWorld(local.Centre),
            transform.Rotation,
            Vector3.Abs(local.HalfSize * transform.Scale),
            0
        );
        Bounds = _surface.Bounds;
    }

    public bool Cast(Ray ray, float radius, float reach, bool backFaces, out SurfaceHit hit) =>
        _snapshot is null ? Outline.Cast(ray, radius, reach, out hit)
        : radius > 0 ? _surface.SphereCast(ray, radius, reach, backFaces, out hit)
        : _surface.Raycast(ray, reach, backFaces, out hit);

    public bool Touches(in Convex shape) => IsConcave ? _surface.Touches(shape) : Penetration.Touching(shape, Solid);

    public bool Answers(LayerMask mask, QueryOptions options) =>
        mask.Contains(collider.Object.Layer) && !(collider.IsTrigger && (options & QueryOptions.IgnoreTriggers) != 0);

    /// <summary>Whether the two are allowed to touch at all.</summary>
    public bool Meets(Proxy other) =>
        Body != other.Body
        && Layers.Collide(collider.Object.Layer, other.Collider.Object.Layer)
        && !collider.Ignores(other.Collider)
        && !other.Collider.IsDoomed
        && Body?.IsJoinedTo(other.Body) != true;

    /// <summary>Whether this one keeps its triangles when the two are tested. Of two concave meshes, the smaller is wrapped.</summary>
    public bool IsTerrainTo(Proxy other) => IsConcave && (!other.IsConcave || Size > other.Size);

    private void Join(Motion? body)
    {
        if (body == Body)
            return;
        Body?.Detach(this);
        Body = body;
        Body?.Attach(this);
    }
}
