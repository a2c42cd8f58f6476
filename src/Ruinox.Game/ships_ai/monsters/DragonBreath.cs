namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Sits beside the particles of a dragon's fire, each of which burns where it lands.</summary>
public sealed class DragonBreath : WeaponBase
{
    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        foreach (var hit in hits)
            DamageArea(hit.Point, damageIntensity, damageRange, shockwave: false);
    }
}
