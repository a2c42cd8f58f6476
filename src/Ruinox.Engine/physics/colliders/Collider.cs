namespace Kestrane.Engine.Physics;

/// <summary>
/// A shape that casts hit and bodies run into. It follows its transform, scale included, and is on its object's layer.
/// </summary>
public abstract class Collider : Component
{
    private Proxy? _proxy;
    private HashSet<Collider>? _ignored;

    /// <summary>A trigger blocks nothing and reports what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>0 stops dead and 1 loses no speed. The bouncier of two colliders decides.</summary>
    public float Bounciness { get; set; }

    /// <summary>0 is ice. Two colliders use their average.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The nearest body on this object or above it.</summary>
    public RigidBody? Body
    {
        get
        {
            for (Transform? at = Transform; at != null; at = at.Parent)
                if (at.Find<RigidBody>() is { Enabled: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>In the world. Just a point while the collider is off or has no mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            Simulation.Current.Space.Refresh();
            return _proxy is { IsPlaced: true } ? _proxy.Bounds : Bounds.Around(Transform.Position, Vector3.Zero);
        }
    }

    internal SceneObject Owner => Body is { } body ? body.Object : Object;

    internal Proxy Proxy => _proxy ??= new Proxy(this);

    /// <summary>Stops, or restores, contacts and triggers between the two. It lasts through being switched off and on.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (!ignore)
        {
            _ignored?.Remove(other);
            other._ignored?.Remove(this);
        }
        else if (other != this)
        {
            (_ignored ??= []).Add(other);
            (other._ignored ??= []).Add(this);
        }
    }

    public bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    /// <summary>Tells the proxy what this shape looks like in the world now.</summary>
    internal abstract void Place(Proxy proxy);

    protected override void OnEnable() => Simulation.Current.Space.Add(Proxy);

    protected override void OnDisable() => Simulation.Current.Space.Remove(Proxy);

    protected override void OnDestroy()
    {
        if (_ignored is null)
            return;
        foreach (Collider other in _ignored)
            other._ignored?.Remove(this);
        _ignored = null;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _proxy?.Reshaped();
    }
}
