namespace Core.Utilities;

/// <summary>Marks a template whose copies are reused instead of being destroyed.</summary>
public class Poolable : Component
{
    internal int initialPoolCapacity = 10;

    /// <summary>The pool that lent this out; none on a template or a plain copy.</summary>
    [field: Transient]
    public Pool<Poolable>? pool { get; internal set; }

    /// <summary>A copy of a template: from its pool if it is poolable, and otherwise a new one.</summary>
    public static SceneObject TryGetPoolable(SceneObject template) =>
        PoolManager.instanceExists && template.TryFind(out Poolable? poolable)
            ? PoolManager.instance.GetPoolable(poolable).Object
            : template.Instantiate();

    /// <summary>Puts an object back into the pool it came from, or destroys it if it came from none.</summary>
    public static void TryPool(SceneObject instance)
    {
        if (PoolManager.instanceExists && instance.Find<Poolable>() is { pool: not null } poolable)
            poolable.Repool();
        else
            instance.Destroy();
    }

    public virtual void Repool()
    {
        Transform.SetParent(PoolManager.instance.Transform, keepWorldPose: false);
        pool!.Return(this);
    }
}
