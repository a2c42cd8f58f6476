namespace Kestrane.Engine.Scenes;

/// <summary>
/// A named place in the hierarchy that holds components. A new object is an inert template: its components get no
/// steps until it, or a copy of it, is launched into the scene.
/// </summary>
public sealed class SceneObject : Entity
{
    // Replaced rather than changed, so that a loop over the components survives a step that adds or removes one.
    private Component[] _components = [];
    private bool _condemned;
    private bool _dying;

    public SceneObject(string name)
    {
        Name = name;
        Object = this;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0..31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in _components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. <see cref="IsAwake"/> also takes its ancestors into account.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>In the scene, rather than a template.</summary>
    public bool IsLive { get; private set; }

    /// <summary>In the scene and active, as are all its ancestors.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>Due to be destroyed at the end of this frame. It still exists, but gets no further steps.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>A persistent root object survives scene loads, with its children and their routines.</summary>
    public bool Persistent { get; set; }

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Puts a new, empty object into the scene.</summary>
    public static SceneObject Spawn(string name, Transform? parent = null) => new SceneObject(name).Launch(parent);

    /// <summary>Brings this very template, not a copy, to life. Its local pose is kept.</summary>
    public SceneObject Launch(Transform? parent = null)
    {
        if (IsLive || Transform.Parent is not null)
            throw new InvalidOperationException($"{this} is not the root of a template.");
        if (parent.Exists() && !parent.Object.IsLive)
            throw new InvalidOperationException($"{this} cannot be launched inside the template {parent.Object}.");
        EnterScene();
        Transform.Attach(parent.Exists() ? parent : null);
        Lifecycle.Refresh(this);
        return this;
    }

    /// <summary>Adds a component. On an awake object, its create and enable steps run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {this}.");
        (component.Object, component.Transform) = (this, Transform);
        _components = [.. _components, component];
        component.Synchronise();
        return component;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame. A template ignores this.</summary>
    public void Destroy()
    {
        if (!IsLive || _condemned || IsDestroyed)
            return;
        _condemned = true;
        Lifecycle.Condemn(this);
        Lifecycle.Refresh(this);
    }

    /// <summary>Destroys the object after so many seconds of game time.</summary>
    public void Destroy(float delay) => TimedCalls.Add(this, delay, Destroy);

    /// <summary>Runs the disable steps of the object and its descendants, then their destroy steps, at once.</summary>
    public void DestroyNow()
    {
        if (!IsLive || _dying)
            return;
        _dying = true;
        Lifecycle.Refresh(this);
        foreach (var component in _components)
            component.Finish();

        // Children go last, because a destroy step may still move one to safety.
        while (Transform.FirstChildNotDying() is { } child)
            child.Object.DestroyNow();

        foreach (var component in _components)
            component.IsDestroyed = true;
        IsDestroyed = Transform.IsDestroyed = true;
        Transform.Detach();
        Stage.ObjectCount--;
    }

    /// <summary>Makes a copy and drops it. The first copy of each type of component is slow, and this chooses the moment.</summary>
    public void Rehearse() => this.CopyAsTemplate();

    public override string ToString() => $"'{Path}'";

    internal bool IsDying => _dying;

    private string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>Takes over the components of a copy in one go.</summary>
    internal void Adopt(Component[] components)
    {
        _components = components;
        foreach (var component in components)
            (component.Object, component.Transform) = (this, Transform);
    }

    internal void Remove(Component component) => _components = Array.FindAll(_components, other => other != component);

    /// <summary>Works out what this branch inherits from above, and lists the components that woke or fell asleep.</summary>
    internal void Inherit(List<Component> affected)
    {
        var parent = Transform.Parent?.Object;
        bool awake = IsLive && Active && !_dying && parent is not { IsAwake: false };
        bool doomed = _condemned || parent is { IsDoomed: true };
        if (awake == IsAwake && doomed == IsDoomed)
            return;
        (IsAwake, IsDoomed) = (awake, doomed);
        affected.AddRange(_components);
        foreach (var child in Transform.Children)
            child.Object.Inherit(affected);
    }

    internal void EnterScene()
    {
        IsLive = true;
        Stage.ObjectCount++;
        foreach (var child in Transform.Children)
            child.Object.EnterScene();
    }
}
