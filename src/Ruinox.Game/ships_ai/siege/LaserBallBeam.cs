/*
 * Casts a ray from the barrel in each frame while the emitter is lit, stretches the beam to what
 * it strikes, and burns that. LaserBallBeamManager starts and stops it, but stopping only clears
 * _canFireBeam: OnUpdate then fades the beam and hides it at zero. Burn chooses the damage by what
 * the struck object carries.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>One of a <see cref="LaserBall"/>'s emitters. It does its damage once a frame, however long that is.</summary>
public sealed class LaserBallBeam : WeaponBase
{
    private const float Reach = 100;
    private const float FadeRate = 2;
    private const float FrozenBelowScale = 0.1f;
    private const float MoonReach = 1.5f;
    private const float DebrisShare = 0.2f;

    internal ParticleSystem impactParticleSystem = null!;
    internal MeshRenderer beam = null!;

    /// <summary>It fires along this one's up axis.</summary>
    internal Transform barrelT = null!;

    private bool _canFireBeam;

    public void ShootBeam(WeaponData weaponSettings)
    {
        // The range comes from the intensity too: at 2, a moon is dug with a range of 2 * 1.5 = 3,
        // and debris pushed with 2 * 0.2 = 0.4.
        damageIntensity = damageRange = weaponSettings.WeaponIntensity;
        beam.Object.Active = _canFireBeam = true;
    }

    public void StopShootBeam() => _canFireBeam = false;

    protected override void OnUpdate()
    {
        // Damage goes by frames and not by seconds, so without this a nearly stopped game would
        // burn on at the full rate.
        if (Time.Scale < FrozenBelowScale)
            return;
        beam.Object.Active = beam.Raise(SolidBeams.Power, (_canFireBeam ? FadeRate : -FadeRate) * Time.Delta) > 0;
        if (!_canFireBeam)
            return;

        var targets = GameController.Control._selectableMask;
        bool struck = PhysicsWorld.Raycast(
            barrelT.Position,
            barrelT.Up,
            out var hit,
            Reach,
            targets,
            QueryOptions.IgnoreTriggers
        );
        beam.StretchTo(struck ? hit.Distance : Reach);
        if (!struck)
            return;
        impactParticleSystem.PlayAt(hit.Point);
        Burn(hit.Collider.Object, hit.Point);
    }

    private void Burn(SceneObject target, Vector3 point)
    {
        // This is no part of the chain below: an object with a shield goes through that as well.
        if (target.Find<Shield>() is var shield && shield.Exists())
            shield.ShieldImpact(point, damageRange);
        if (MovingVoxels.On(target) is { } moon)
            moon.RemoveTerrain(point, damageRange * MoonReach, damageIntensity, VantorraLayerMasks.Projectile);
        else if (target.Layer == VantorraLayerMasks.Star)
        {
            // The layer alone ends the chain, so if no Star is found in the parents, nothing more
            // is tried.
            if (target.TryFindInParents(out Star? star))
                star.RemoveHealth();
        }
        else if (target.TryFind(out DebrisPiece? debris))
            debris.ApplyForce(point, damageIntensity * DebrisShare, damageRange, amplitude);
        else if (target.TryFind(out DamageBase? damageable))
            damageable.Damage(point, hpDamage);
        else
            DamageArea(point, intensity: 2, range: 2, shockwave: false);
    }
}
