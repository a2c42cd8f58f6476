namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Deals the damage of the slugs in the particle system beside it.</summary>
public sealed class RailGunParticleProjectile : WeaponBase
{
    internal ParticleSystem _impactParticles = null!;

    /// <summary>These stop a slug but are not hurt by it.</summary>
    internal LayerMask _ignoreLayers;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (_ignoreLayers.Contains(struck.Layer))
            return;
        foreach (var hit in hits)
        {
            Play3dImpactSound(hit.Point);
            _impactParticles.Transform.Position = hit.Point;
            _impactParticles.Play();
            if (MovingVoxels.On(struck) is null && struck.TryFind(out DamageBase? damageable))
                damageable.Damage(hit.Point, damageIntensity);
            else
                DamageArea(hit.Point, damageIntensity, damageRange, shockwave: false);
        }
    }
}
