namespace Core.Utilities;

/// <summary>A pool whose elements' objects are active only while they are lent out.</summary>
public class SceneComponentPool<T>(Func<T> factory, Action<T>? reset, int initialCapacity)
    : Pool<T>(factory, reset, initialCapacity)
    where T : Component
{
    public override T Get(Action<T>? resetOverride)
    {
        // Something else may have destroyed an element while it lay in the pool.
        var element = base.Get(resetOverride);
        while (!element.Exists() || element.Object.IsDoomed)
            element = base.Get(resetOverride);
        element.Object.Active = true;
        return element;
    }

    public override void Return(T pooledItem)
    {
        pooledItem.Object.Active = false;
        base.Return(pooledItem);
    }

    protected override void Discard(T element)
    {
        if (element.Exists())
            element.Object.Destroy();
    }
}
