namespace Kestrane.Engine.Scenes;

/// <summary>
/// Declares an object and its descendants. Each subsystem adds its own verbs (<c>Model</c>, <c>Body</c>) as
/// extensions. A builder converts to the object it builds.
/// </summary>
public sealed class TemplateBuilder(SceneObject target)
{
    public TemplateBuilder(string name)
        : this(new SceneObject(name)) { }

    public SceneObject Object { get; } = target;

    public Transform Transform => Object.Transform;

    public static implicit operator SceneObject(TemplateBuilder builder) => builder.Object;

    /// <summary>Starts a variant from a copy of another template.</summary>
    public static TemplateBuilder From(SceneObject template) => new(template.CopyAsTemplate());

    public TemplateBuilder Add(Component component) => Add<Component>(component, out _);

    /// <summary>Adds a component and hands it out, for wiring to another.</summary>
    public TemplateBuilder Add<T>(T component, out T added)
        where T : Component
    {
        added = Object.Add(component);
        return this;
    }

    /// <summary>Changes a component that an earlier verb added.</summary>
    public TemplateBuilder With<T>(Action<T> change)
        where T : class
    {
        change(Object.Get<T>());
        return this;
    }

    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Adds an empty child and returns the child's builder.</summary>
    public TemplateBuilder Child(string name) => Adopt(new SceneObject(name));

    /// <summary>Adds a copy of a template as a child and returns the child's builder.</summary>
    public TemplateBuilder Child(SceneObject template) => Adopt(template.CopyAsTemplate());

    /// <summary>Adds a child, builds it, and returns this builder.</summary>
    public TemplateBuilder Child(string name, Action<TemplateBuilder> build)
    {
        build(Child(name));
        return this;
    }

    public TemplateBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public TemplateBuilder At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Sets the local rotation, in Euler degrees.</summary>
    public TemplateBuilder Turned(float x, float y, float z)
    {
        Transform.LocalRotation = Quaternion.Euler(x, y, z);
        return this;
    }

    public TemplateBuilder LookingAt(Vector3 point)
    {
        Transform.LookAt(point);
        return this;
    }

    public TemplateBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public TemplateBuilder Scaled(float x, float y, float z)
    {
        Transform.LocalScale = new(x, y, z);
        return this;
    }

    public TemplateBuilder Named(string name)
    {
        Object.Name = name;
        return this;
    }

    public TemplateBuilder Tagged(string tag)
    {
        Object.Tag = tag;
        return this;
    }

    /// <summary>Sets the layer, which children added afterwards start on too.</summary>
    public TemplateBuilder OnLayer(int layer)
    {
        Object.Layer = layer;
        return this;
    }

    public TemplateBuilder Inactive()
    {
        Object.Active = false;
        return this;
    }

    private TemplateBuilder Adopt(SceneObject child)
    {
        if (child.Layer == 0)
            child.Layer = Object.Layer;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return new(child);
    }
}
