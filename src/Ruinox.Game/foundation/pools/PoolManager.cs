namespace Core.Utilities;

/// <summary>A scene's pools, one for each poolable template. Their elements are children of its object.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Templates whose pools are filled over the scene's first frames rather than on first use.</summary>
    internal List<Poolable> poolables = [];

    private readonly Dictionary<Poolable, Pool<Poolable>> m_Pools = [];

    /// <summary>An active copy of the template, for the caller to place.</summary>
    public Poolable GetPoolable(Poolable template)
    {
        var pool = PoolOf(template);
        var poolable = pool.Get();
        poolable.pool = pool;
        return poolable;
    }

    /// <summary>False when the instance is gone or came from no pool.</summary>
    public bool ReturnPoolable(Poolable? poolable)
    {
        if (!poolable.Exists() || poolable.pool is not { } pool)
            return false;
        pool.Return(poolable);
        poolable.Transform.SetParent(Transform);
        return true;
    }

    protected override void OnStart() => StartRoutine(FillPools());

    private IEnumerator<Wait> FillPools()
    {
        foreach (var template in poolables)
        {
            yield return Wait.EndOfFrame;
            PoolOf(template);
        }
    }

    private Pool<Poolable> PoolOf(Poolable template)
    {
        if (!m_Pools.TryGetValue(template, out var pool))
            m_Pools[template] = pool = new AutoComponentTemplatePool<Poolable>(
                template,
                Adopt,
                null,
                template.initialPoolCapacity
            );
        return pool;
    }

    private void Adopt(Poolable element) => element.Transform.SetParent(Transform, keepWorldPose: false);
}
