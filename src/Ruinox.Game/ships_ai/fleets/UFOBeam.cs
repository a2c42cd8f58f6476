namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A saucer's beam, which is a stream of particles. The first of them to land sets off a blast.</summary>
public sealed class UFOBeam : WeaponBase
{
    /// <summary>Its up is turned away from what was hit.</summary>
    internal SceneObject _beamBlast = null!;

    private bool _firstCollide;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (_firstCollide)
            return;
        _firstCollide = true;
        var (point, normal, _, collider) = hits[0];
        _beamBlast.Instantiate(point, Quaternion.Between(Vector3.Up, normal));
        if (
            collider.Object.Layer == VantorraLayerMasks.Shield
            && collider.Find<Shield>() is var shield
            && shield.Exists()
        )
            shield.ShieldImpact(point, damageRange);
        if (collider.Object.Layer != VantorraLayerMasks.Station)
            DamageArea(point, intensity: 0, damageRange, shockwave: true);
        else if (collider.Find<DamageBase>() is var station && station.Exists())
            station.Damage(point, 0);
        Play3dDestroyedSound(Transform.Position);
    }
}
