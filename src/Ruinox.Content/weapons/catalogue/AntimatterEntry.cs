/*
 * Sets up a slow projectile whose glowing fuse swells and collapses before the final blast. Build
 * hands the rules, a canister model and the payload colour to Carrying, and the base class then
 * attaches the data and registers the result. In Fuse only the bubble, the darkness and the flare
 * follow the size curve; the infall and the arcs are streamed beside them.
 */
namespace Kestrane.Content;

/// <summary>A pinprick, eight seconds of dread, and then the largest crater that one shot can make.</summary>
internal sealed class AntimatterEntry : WeaponEntry
{
    private static readonly Colour Payload = Colour.Hex("#D24BFF");

    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 40;

    /// <summary>A globe that swallows light and swells, and collapses at the last moment.</summary>
    private static Effect Fuse =>
        (
            Fx.Bubble(Payload, 6).Drawn(look => look.Heat = 2.2f)
            + Blasts.Darkness(8).Drawn(look => look.Lift = 0.6f)
            + Fx.Flare(Payload, 5)
        ).Swelling(Antimatter.FuseSeconds, Curve.Linear((0, 0.1f), (0.1f, 0.35f), (0.93f, 1), (0.97f, 0.6f), (1, 0)))
        + (Fx.Infall(Payload, 15, seconds: 0.9f, count: 10) + Fx.Arcs(Payload, 5, count: 2)).Streaming(6);

    /// <summary>
    /// The curve in Fuse counts in fractions of FuseSeconds: the globe has 0.35 of its size after a
    /// tenth, all of it at 0.93, 0.6 at 0.97 and none at 1. The fuse is added to the template while
    /// the arguments are evaluated, so before Carrying runs.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon.Carrying(
            new Antimatter
            {
                _moveSpeed = 9,
                damageRange = 4.5f,
                damageIntensity = 2,
                amplitude = 20,
                _antimatterParticles = weapon.Effect("Fuse", Fuse),
                _impactSound = Sounds.Implosion,
                _idleSound = Sounds.Fuse,
                _destroyedSound = Sounds.NuclearBlast,
                _impactEffect = Blasts.Energy(Payload, 3),
                _destroyedEffect =
                    Blasts.Tinted(Payload, 11)
                    + Fx.Bubble(Payload, 24).Slowed(2.5f)
                    + Fx.FlatRing(Payload, 40).Slowed(4)
                    + Fx.Arcs(Payload, 15, count: 12).Slowed(2.5f),
            },
            Missiles.Canister(Payload),
            Payload,
            length: 1.8f
        );

    protected override void Describe(WeaponSpawner entry) => entry.isNew = true;
}
