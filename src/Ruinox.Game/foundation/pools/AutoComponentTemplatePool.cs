namespace Core.Utilities;

/// <summary>A pool of copies of a template.</summary>
/// <param name="initialize">Runs once on each new copy.</param>
public sealed class AutoComponentTemplatePool<T>(
    T template,
    Action<T>? initialize,
    Action<T>? reset,
    int initialCapacity
) : SceneComponentPool<T>(() => Make(template, initialize), reset, initialCapacity)
    where T : Component
{
    private static T Make(T template, Action<T>? initialize)
    {
        var element = template.Instantiate();
        initialize?.Invoke(element);
        return element;
    }
}
