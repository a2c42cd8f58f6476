using System.Runtime.InteropServices;

namespace Kestrane.Engine.Scenes;

/// <summary>An object's pose and its place in the hierarchy. World values are worked out when they are asked for.</summary>
public sealed class Transform : Entity
{
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _stale = true;

    internal Transform(SceneObject owner) => (Object, Transform) = (owner, this);

    /// <summary>Raised whenever <see cref="Version"/> changes. Handlers must only take note.</summary>
    internal event Action? Moved;

    /// <summary>Changes whenever this transform or an ancestor is moved, turned, scaled or re-parented.</summary>
    public int Version { get; private set; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view that re-parenting or <c>DestroyNow</c> invalidates; copy it before doing either in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
            AnnounceHierarchyChange();
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value, value.AllFinite);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var unit = value == _localRotation ? value : Quaternion.Normalize(value);
            Change(ref _localRotation, unit, float.IsFinite(unit.W));
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value, value.AllFinite);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale along this transform's own axes, leaving out any skew.</summary>
    public Vector3 Scale =>
        Parent is null
            ? _localScale
            : new(
                Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
                Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
                Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward)
            );

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref _localToWorld;
        }
    }

    /// <summary>All zeros when a scale of zero leaves nothing to invert.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    private List<Transform>? Siblings => Parent?._children ?? (Object.IsLive ? Stage.RootList : null);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Unscaled(_localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - _localPosition), _localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns by Euler degrees about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Turns on the spot about a world axis.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Quaternion.About(worldAxis, degrees) * Rotation;

    /// <summary>Swings round a world axis through a point, turning as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.About(worldAxis, degrees);
        SetPose(centre + turn * (Position - centre), turn * Rotation);
    }

    /// <summary>Points +z at a world point. Nothing changes when that point is its own position.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalised is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction, up ?? Vector3.Up);
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant with that name, depth first.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Object.Name == name ? child : child.FindChild(name)) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Becomes the last child of a parent, or a root when that is absent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.Exists() ? parent : null;
        if (parent == Parent || Object.IsDying)
            return;
        if (parent is not null && (parent.Object.IsLive != Object.IsLive || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Object} cannot become a child of {parent.Object}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.One;
            LocalScale = Unscaled(scale, Scale);
        }
        AnnounceHierarchyChange();
        Lifecycle.Refresh(Object);
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent._children ??= [];
        Siblings?.Add(this);
        Invalidate();
    }

    /// <summary>Leaves its siblings but remembers its parent, so a destroyed object's pose stays readable.</summary>
    internal void Detach()
    {
        // Short-lived objects are near the end.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    internal Transform? FirstChildNotDying() => _children?.Find(child => !child.Object.IsDying);

    internal void CopyLocalPose(Transform source) =>
        (_localPosition, _localRotation, _localScale) = (
            source._localPosition,
            source._localRotation,
            source._localScale
        );

    private static Vector3 Unscaled(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, vector / scale);

    // One not-a-number would spread through physics and every child, far from its cause, so it is stopped here.
    private void Change<T>(ref T part, T value, bool isFinite)
        where T : IEquatable<T>
    {
        if (!isFinite)
        {
            Log.Error($"{Object} refused the pose value {value}.\n{Environment.StackTrace}");
        }
        else if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        _stale = true;
        Version++;
        Moved?.Invoke();
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!_stale)
            return;
        _stale = false;
        _rotation = _localRotation;
        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = _localPosition;
        if (Parent is null)
            return;
        _localToWorld *= Parent.LocalToWorld;
        _rotation = Parent._rotation * _localRotation;
    }

    private void AnnounceHierarchyChange()
    {
        foreach (var component in Object.Components)
            component.OnHierarchyChanged();
        foreach (var child in Children)
            child.AnnounceHierarchyChange();
    }
}
