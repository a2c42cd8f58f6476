/*
 * Builds a missile whose blast heals instead of harming. Build gives weapon.Carrying a
 * RegenMissile, a canister model, the shared Life colour and a length. The Wave effect is attached
 * to the template first and its handle stored in the component.
 */
namespace Kestrane.Content;

/// <summary>Heals half a planet in one slow wave.</summary>
internal sealed class RegenMissileEntry : WeaponEntry
{
    /// <summary>
    /// Taken from the component, so the look follows the healing time. Wave uses it for the dome's
    /// swelling and the motes' lifetime. Without drag, motes at speed 0.85 to 1 travel 0.85 to 1
    /// times this many units.
    /// </summary>
    private const float Seconds = RegenMissile.HealingSeconds;

    public override WeaponCategory Category => WeaponCategory.Defensive;

    public override int Order => 20;

    private static Colour Life => RegenBeamEntry.Life;

    /// <summary>A dome and a swarm of motes that keep pace with the healing.</summary>
    private static Effect Wave =>
        Fx.Bubble(Life, 2.2f * Seconds)
            .Swelling(Seconds, Curve.Linear((0, 0), (1, 1)))
            .Drawn(look => (look.Heat, look.Lift, look.FadeOverLife) = (1.1f, 0.5f, Envelopes.Linger))
        + Fx.Embers(Life, 7, count: 500)
            .With(system =>
                (system.Lifetime, system.StartSpeed, system.Drag, system.Turbulence) = (Seconds, (0.85f, 1), 0, 0)
            )
        + Fx.Halo(Life, 1.5f);

    protected override void Build(TemplateBuilder weapon) =>
        weapon.Carrying(
            new RegenMissile
            {
                _moveSpeed = 10,
                ringDamageIntensity = 0,
                _wave = weapon.Effect("Wave", Wave),
                _impactSound = Sounds.Mending,
                _idleSound = Sounds.HealingBeam,
                _impactEffect = Fx.Flash(Life, 6) + Fx.Rays(Life, 7).Slowed(2) + Fx.FlatRing(Life, 12).Slowed(3),
            },
            Missiles.Canister(Life),
            Life,
            length: 1.6f
        );
}
