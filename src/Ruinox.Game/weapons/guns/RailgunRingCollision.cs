namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Listens to an unseen twin of the railgun's stream, so that slugs can hole a ring and still fly on.</summary>
public sealed class RailgunRingCollision : Component
{
    /// <summary>Whose damage it deals.</summary>
    internal WeaponBase weapon = null!;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.TryFind(out RingObject? ring))
                ring.DamageRing(Transform.Position, hit.Point, weapon.ringDamageRange, weapon.ringDamageIntensity);
            else if (
                hit.Collider.Object.Layer == VantorraLayerMasks.Station
                && hit.Collider.TryFindInParents(out DamageBase? station)
            )
                station.Damage(hit.Point, weapon.damageIntensity);
        }
    }
}
