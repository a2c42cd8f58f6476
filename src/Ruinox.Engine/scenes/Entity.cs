using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Engine.Scenes;

/// <summary>
/// An object, its transform or one of its components. References to one outlive it, so test them with
/// <see cref="EntityExtensions.Exists"/>, never with <c>?.</c>, <c>??</c> or <c>is null</c>.
/// </summary>
public abstract class Entity
{
    private static int _lastId;

    private protected Entity() { }

    /// <summary>Unique, and greater for entities made later.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>The object this belongs to; an object's is itself.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    internal bool IsDestroyed { get; set; }

    /// <summary>This entity's counterpart while the object it belongs to is being copied.</summary>
    internal Entity? Twin { get; set; }

    /// <summary>The object's first component of a class or interface that it must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}.");

    /// <summary>The object's first component of a class or interface, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Object.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The object's first component of a class or interface, if it has one that is there.</summary>
    public bool TryFind<T>([NotNullWhen(true)] out T? found)
        where T : class => IsThere(found = Find<T>());

    /// <summary>Searches the object, then its ancestors, for one that is there.</summary>
    public bool TryFindInParents<T>([NotNullWhen(true)] out T? found)
        where T : class => IsThere(found = FindInParents<T>());

    /// <summary>Searches the object, then its descendants, depth first, for one that is there.</summary>
    public bool TryFindInChildren<T>([NotNullWhen(true)] out T? found, bool includeInactive = false)
        where T : class => IsThere(found = FindInChildren<T>(includeInactive));

    private static bool IsThere(object? found) => found is Entity entity ? entity.Exists() : found is not null;

    /// <summary>Searches the object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>Searches the object, then its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.Active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on the object and its descendants, depth first.</summary>
    /// <param name="results">A list to append to, for callers that must not allocate.</param>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in Object.Components)
        {
            if (component is T match)
                results.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.Active)
                child.FindAllInChildren(includeInactive, results);
        }
        return results;
    }

    public override string ToString() => $"{GetType().Name} on {Object}";
}
