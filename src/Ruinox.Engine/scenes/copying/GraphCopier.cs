namespace Kestrane.Engine.Scenes;

/// <summary>
/// Copies an object with its descendants in two passes: first a blank twin of every entity, then their fields, with
/// each reference to something inside the graph pointed at its twin.
/// </summary>
internal sealed class GraphCopier
{
    [ThreadStatic]
    private static GraphCopier? _spare;

    private readonly List<Entity> _sources = [];
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies the object that an entity belongs to, and returns that entity's twin.</summary>
    public static Entity Copy(Entity source)
    {
        if (!source.Exists())
            throw new InvalidOperationException($"{source} has been destroyed and cannot be copied.");
        var copier = _spare ?? new GraphCopier();
        _spare = null;
        try
        {
            copier.MakeTwins(source.Object);
            copier.FillTwins();
            return source.Twin!;
        }
        finally
        {
            copier.Forget();
            _spare = copier;
        }
    }

    /// <summary>What the copy holds where the source holds this value.</summary>
    public T Map<T>(T value) =>
        value switch
        {
            null => value,
            Entity entity => (T)(object)(entity.Twin ?? entity),
            _ => (T)(_copies.GetValueOrDefault(value) ?? ValueCopier.Of(value.GetType()).Copy(this, value)),
        };

    /// <summary>Records a copy before its contents are filled in, which keeps aliases and cycles as they were.</summary>
    public T Remember<T>(object source, T copy)
        where T : class
    {
        _copies[source] = copy;
        return copy;
    }

    private SceneObject MakeTwins(SceneObject source)
    {
        var twin = Pair(
            source,
            new SceneObject(source.Name)
            {
                Tag = source.Tag,
                Layer = source.Layer,
                Active = source.Active,
            }
        );
        Pair(source.Transform, twin.Transform).CopyLocalPose(source.Transform);

        var components = new Component[source.Components.Length];
        for (int i = 0; i < components.Length; i++)
            components[i] = Pair(source.Components[i], ComponentLayout.Of(source.Components[i].GetType()).Create());
        twin.Adopt(components);

        foreach (var child in source.Transform.Children)
            MakeTwins(child.Object).Transform.Attach(twin.Transform);
        return twin;
    }

    private void FillTwins()
    {
        foreach (var source in _sources)
        {
            if (source is not Component { Twin: Component twin } component)
                continue;
            (twin.Enabled, twin.Order) = (component.Enabled, component.Order);
            ComponentLayout.Of(component.GetType()).CopyFields(this, component, twin);
        }
    }

    private T Pair<T>(T source, T twin)
        where T : Entity
    {
        source.Twin = twin;
        _sources.Add(source);
        return twin;
    }

    private void Forget()
    {
        foreach (var source in _sources)
            source.Twin = null;
        _sources.Clear();
        _copies.Clear();
    }
}
