namespace Kestrane.PlanetRuinox.Weapons;

// How it looks. Every effect is optional, and appears at the weapon unless it is given a position.
public partial class WeaponBase
{
    // The parts of a beam or blade that take the look of the chosen menu entry.
    public LineRenderer[] lineRenderers = [];
    public ParticleRenderer[] psRenderers = [];
    public SceneObject? _innerGlowObj;
    public bool _enableGlow = true;

    internal SceneObject? _impactEffect;
    internal SceneObject? _destroyedEffect;
    internal SceneObject? _shotDownOverride;

    public SceneObject? CreateImpactEffect(Vector3? position = null) =>
        CreateEffect(_impactEffect, position, Quaternion.Identity);

    public SceneObject? CreateDestroyedEffect(Vector3? position = null) =>
        CreateEffect(_destroyedEffect, position, Transform.Rotation);

    /// <summary>A weapon with no such effect of its own shows its destroyed effect, and returns none.</summary>
    public SceneObject? CreateShotDownEffect(Vector3? position = null)
    {
        if (!_shotDownOverride.Exists())
            CreateDestroyedEffect();
        return CreateEffect(_shotDownOverride, position, Quaternion.Identity);
    }

    // The effects whose pools keep a copy ready for this weapon while it is in play.
    [Transient]
    private (SceneObject? Impact, SceneObject? Destroyed) _heldEffects;

    private void HoldEffects()
    {
        if (!PoolManager.instanceExists)
            return;
        _heldEffects = (_impactEffect, _destroyedEffect);
        PoolManager.instance.HoldEffect(_heldEffects.Impact);
        PoolManager.instance.HoldEffect(_heldEffects.Destroyed);
    }

    private void ReleaseEffects()
    {
        if (PoolManager.instanceExists)
        {
            PoolManager.instance.ReleaseEffect(_heldEffects.Impact);
            PoolManager.instance.ReleaseEffect(_heldEffects.Destroyed);
        }
        _heldEffects = default;
    }

    protected SceneObject? CreateEffect(SceneObject? template, Vector3? position, Quaternion rotation)
    {
        if (!template.Exists())
            return null;

        // A ball's thud or a missile's blast comes by the hundred, so a pool keeps the spent copies for the next.
        var place = position ?? Transform.Position;
        var pooled = PoolManager.instanceExists ? PoolManager.instance.GetEffect(template, place, rotation) : null;
        if (pooled.Exists())
            return pooled;
        var effect = template.Instantiate(place, rotation);

        // The smoke of a large blast would otherwise hang over the next planet.
        if (effect.Find<ParticleSystem>() is { DestroyWhenFinished: true })
            effect.Add(new DestroyOnReset());
        return effect;
    }
}
