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
        if (collider.Object.Layer == VantorraLayerMasks.Shield)
            collider.Find<Shield>()?.ShieldImpact(point, damageRange);
        if (collider.Object.Layer == VantorraLayerMasks.Station)
            collider.Find<DamageBase>()?.Damage(point, 0);
        else
            DamageArea(point, intensity: 0, damageRange, shockwave: true);
        Play3dDestroyedSound(Transform.Position);
    }
}
