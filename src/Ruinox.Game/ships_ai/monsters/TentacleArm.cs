namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The tip of one tentacle, which gouges the ground that it touches and passes its wounds to the creature.</summary>
public sealed class TentacleArm : WeaponBase
{
    private const float SlapChance = 2f / 9;

    internal Tentacles _tentacles = null!;
    internal ParticleSystem _particles = null!;

    public override void Damage(Vector3 hitPos, float damage) => _tentacles.Damage(hitPos, damage);

    protected override void OnContactEnter(Contact contact)
    {
        if (
            _tentacles.shieldImpact
            || contact.Object.Layer is not (VantorraLayerMasks.Body or VantorraLayerMasks.GasGiant)
        )
            return;
        _particles.Transform.Position = contact.Point;
        _particles.Play();
        DamageArea(contact.Point, damageIntensity, damageRange, shockwave: false);
        if (Rng.Shared.Chance(SlapChance))
            Play3dImpactSound(contact.Point);
    }
}
