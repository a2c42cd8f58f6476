/*
 * Turns the beam's particle strikes into harm, accepting one strike per interval however many
 * particles land. An accepted strike may first count towards the planet's doom, then hurts the
 * object struck or, failing that, the area round the point.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Sits on a stream of particles, and hurts what they strike. Enough hits on the planet doom it.</summary>
public sealed class PlanetKillerBeam : WeaponBase
{
    private const float HitInterval = 0.25f;
    private const int HitsSurvived = 8;
    private const float HitPointDamage = 100;

    /// <summary>A template, used once. Without one the beam only digs.</summary>
    internal ApocalypseEvent? apocalypseEvent;

    private int _impacts;
    private float _damageDelay;
    private bool _hit;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (Time.Now < _damageDelay)
            return;
        _damageDelay = Time.Now + HitInterval;
        var point = hits[0].Point;
        // Strikes on anything that cannot be doomed leave the count alone. The ninth counted
        // strike is the first to exceed 8, at least 2 seconds after the first (8 waits of 0.25).
        if (CanBeDoomed(struck) && ++_impacts > HitsSurvived)
        {
            if (apocalypseEvent.Exists())
                apocalypseEvent.Instantiate(Vector3.Zero, Quaternion.Identity).OnSpawn(Vector3.Zero);
            apocalypseEvent = null;
        }

        if (hits[0].Collider.TryFindInParents(out DamageBase? damageable))
            damageable.Damage(point, HitPointDamage);
        else
            DamageArea(point, damageIntensity, damageRange, shockwave: false, checkShield: false);
        if (!_hit)
            CreateImpactEffect(point);
        _hit = true;
    }

    /// <summary>
    /// With no current planet the type is null, which differs from Living, so the answer can still
    /// be true.
    /// </summary>
    private static bool CanBeDoomed(SceneObject target) =>
        target.Layer is VantorraLayerMasks.Body or VantorraLayerMasks.GasGiant
        && !PlanetController.apocalypse
        && PlanetController.currentPlanetStatic?.planetType != PlanetObject.PlanetType.Living;
}
