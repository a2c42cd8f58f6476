namespace Core.Utilities;

/// <summary>A scene's pools, one for each poolable template. Their elements are children of its object.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Templates whose pools are filled over the scene's first frames rather than on first use.</summary>
    internal List<Poolable> poolables = [];

    private readonly Dictionary<Poolable, Pool<Poolable>> m_Pools = [];

    // None for a template that holds more than particles, whose copies may keep state of their own.
    private readonly Dictionary<SceneObject, Pool<Poolable>?> m_Effects = [];
    private readonly Dictionary<SceneObject, int> m_Holders = [];

    // The most weapons that held each effect at once since the pools were last trimmed.
    private readonly Dictionary<SceneObject, int> _mostHolders = [];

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

    /// <summary>
    /// A copy of a one-shot particle effect, playing at the pose given: it comes back to its pool once it has played out,
    /// or when the planet is reset. None if the template is more than particles that remove themselves.
    /// </summary>
    public SceneObject? GetEffect(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (EffectPoolOf(template) is not { } pool)
            return null;
        var effect = pool.Get().Transform;
        (effect.Position, effect.Rotation, effect.LocalScale) = (position, rotation, template.Transform.LocalScale);
        return effect.Object;
    }

    /// <summary>
    /// Counts one more live weapon that may set the effect off, and makes a copy ahead for each of them, so that a crowd
    /// going off in one frame takes copies rather than making them.
    /// </summary>
    public void HoldEffect(SceneObject? template)
    {
        if (!template.Exists() || EffectPoolOf(template) is not { } pool)
            return;
        int holders = m_Holders[template] = m_Holders.GetValueOrDefault(template) + 1;
        _mostHolders[template] = Math.Max(_mostHolders.GetValueOrDefault(template), holders);
        if (pool.Count < holders)
            pool.Grow(1);
    }

    /// <summary>The weapon is out of play. The copies made for it stay for the next.</summary>
    public void ReleaseEffect(SceneObject? template)
    {
        if (template.Exists() && m_Holders.TryGetValue(template, out int holders))
            m_Holders[template] = holders - 1;
    }

    /// <summary>
    /// Lets go of the idle copies that no moment since the last trim needed: a template's pool keeps what its busiest
    /// moment lent out or its pool was first filled with, an effect's what the most weapons holding it at once could
    /// set off together. Called as the planet changes, so a tour of the planets keeps what the last one's worst burst
    /// asked for, not the largest of every planet's.
    /// </summary>
    public void TrimToBusiest()
    {
        foreach (var (template, pool) in m_Pools)
            pool.Trim(Math.Max(pool.Busiest, template.initialPoolCapacity));
        foreach (var (template, pool) in m_Effects)
        {
            if (pool is null)
                continue;
            pool.Trim(Math.Max(pool.Busiest, _mostHolders.GetValueOrDefault(template)));
            _mostHolders[template] = m_Holders.GetValueOrDefault(template);
        }
    }

    private Pool<Poolable>? EffectPoolOf(SceneObject template)
    {
        if (!m_Effects.TryGetValue(template, out var pool))
            m_Effects[template] = pool = IsOneShotEffect(template) ? EffectPool(template) : null;
        return pool;
    }

    private SceneComponentPool<Poolable> EffectPool(SceneObject template)
    {
        SceneComponentPool<Poolable>? pool = null;
        return pool = new(MakeCopy, null, 0);

        Poolable MakeCopy()
        {
            var copy = template.CopyAsTemplate();
            copy.Active = false;
            copy.Add(new DestroyOnReset());
            var poolable = copy.Add(new Poolable { pool = pool });
            copy.Find<ParticleSystem>()!.KeepForReuse(static system => Poolable.TryPool(system.Object));
            copy.Launch(Transform);
            return poolable;
        }
    }

    private static bool IsOneShotEffect(SceneObject template) =>
        template.Find<ParticleSystem>() is { DestroyWhenFinished: true } && OnlyParticles(template.Transform);

    private static bool OnlyParticles(Transform root)
    {
        foreach (var component in root.Object.Components)
        {
            if (component is not (ParticleSystem or ParticleRenderer))
                return false;
        }
        foreach (var child in root.Children)
        {
            if (!OnlyParticles(child))
                return false;
        }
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
