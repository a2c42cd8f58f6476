/*
 * Homes in as a Warhead does, strikes once on landing and again when its fuse runs out. Land
 * remembers the shield it hit, if any, and buries the missile while the effect plays.
 * OnPhysicsStep then counts down to Detonate, which passes the impact on to that shield.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Sticks where it lands, gathers itself, and then takes the same great bite whatever its template says.</summary>
public sealed class Antimatter : Warhead
{
    public const float FuseSeconds = 8.25f;

    private const float LandingShare = 1 / 3f;
    private const float BlastIntensity = 2;
    private const float BlastRange = 7;
    private const float ShieldImpactSize = 300;

    /// <summary>Plays for the length of the fuse.</summary>
    internal ParticleSystem _antimatterParticles = null!;

    private float _waitToBlow = FuseSeconds;
    private Shield? _shield;

    protected override void Land(Contact contact)
    {
        _shield = contact.Collider.Find<Shield>();
        DamageArea(contact.Point, damageIntensity, damageRange * LandingShare, shockwave: true);
        Bury();
        _antimatterParticles.Play();
        PlayIdleSound(passiveAudio: true, loop: false);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The fuse burns only after landing, because the earlier tests skip the subtraction. With
        // steps of 0.02 s it takes about 413 of them.
        if (HasLanded && !_destroyed && (_waitToBlow -= Time.PhysicsStep) <= 0)
            Detonate();
    }

    private void Detonate()
    {
        DestroyGameObject(shotDown: false);
        DamageArea(Transform.Position, BlastIntensity, BlastRange, shockwave: true);
        // The landing may have met no shield, or the shield may have gone while the fuse burned.
        if (_shield.Exists())
            _shield.ShieldImpact(Transform.Position, ShieldImpactSize);
    }
}
