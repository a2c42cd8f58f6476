/*
 * Builds a gun whose shot is a layered particle effect laid along a beam. Build makes the effect
 * first, takes its glowing layers, then creates a force field and hooks it to the last layer. The
 * GaussGun is created last, because it refers to the effect, the layers and the field. Charge
 * colours every part of the shot, while the impact mixes it with flame.
 */
namespace Kestrane.Content;

/// <summary>Punches a hole that the stars can be seen through.</summary>
internal sealed class GaussGunEntry : WeaponEntry
{
    /// <summary>This far behind the gun, the cone that it bores is about 6 units wide at the planet.</summary>
    private const float Focus = 440;

    private static readonly Colour Charge = Colour.Hex("#5A8CFF");

    public override WeaponCategory Category => WeaponCategory.Energy;

    public override int Order => 40;

    protected override bool IsPermanent => true;

    protected override Icon Portrait => Barrels.Portrait(() => Barrels.Coil(Charge));

    protected override void Build(TemplateBuilder weapon)
    {
        var shot = weapon.Effect("Shot", Core + Coils + Motes);
        shot.Object.Add(new StopParticlesOnReset());
        var layers = shot.GlowingLayers();
        weapon
            .Child("Field")
            .Add(
                new ParticleForceField
                {
                    EndRange = 2,
                    Length = 0,
                    SwirlSpeed = 3,
                    SwirlGrip = 30,
                },
                out var field
            );
        // Only the last glowing layer feels the field. Motes ends the sum that makes the shot, and
        // particlesBurst below has three values beside its three terms, so adding or moving a term
        // there means checking both places.
        layers[^1].Fields.Add(field);
        // The focus is an empty child placed 440 units behind the gun, so it moves and turns with
        // the weapon.
        weapon.Add(
            new GaussGun
            {
                gauss = true,
                gaussPoint = weapon.Child("Focus").At(Vector3.Back * Focus).Transform,
                shootEffect = shot,
                particlesLength = layers,
                particlesBurst = [2.5f, 0.7f, 4],
                forceField = field,
                damageRange = 3,
                damageIntensity = 12,
                _shootSound = Sounds.RailgunShot,
                _impactEffect =
                    Fx.Flash(Charge, 7)
                    + Fx.Streak(Charge, 22)
                    + Fx.FlatRing(Charge, 15).Slowed(1.6f)
                    + Fx.Sparks(Fx.Flame, 14, count: 50)
                    + Fx.Streamers(Fx.Flame, 11, count: 9)
                    + Fx.Cinders(Fx.Flame, 12, count: 16),
            }
        );
    }

    /// <summary>It sits close to the line of sight, so that the player looks down the channel.</summary>
    protected override void Describe(WeaponSpawner entry) => entry.offset = new(-2.5f, 2.15f, 0);

    /// <summary>
    /// Starts as a flash and becomes a streak: the sprite, the facing and an aspect of 16 are set
    /// over the look that the flash came with.
    /// </summary>
    private static Effect Core =>
        AlongBeam(Fx.Flash(Charge, 0.24f).Slowed(3), radius: 0)
            .Drawn(look =>
                (look.Sprite, look.Facing, look.Aspect) = (ParticleSprite.Spark, ParticleFacing.Aligned, 16)
            );

    private static Effect Coils =>
        AlongBeam(Fx.FlatRing(Charge, 1.5f).Slowed(1.3f).Drawn(look => look.Heat = 2.4f), radius: 0);

    private static Effect Motes => AlongBeam(Fx.Embers(Charge, 0.7f).Slowed(0.7f), radius: 0.3f);

    /// <summary>
    /// Gives each layer the same emitter, a beam of length 1, so that they line up. A radius of 0
    /// keeps particles on the axis; the motes' 0.3 scatters them round it.
    /// </summary>
    private static Effect AlongBeam(Effect layer, float radius) =>
        layer.With(system => system.Shape = EmitterShape.Beam(length: 1, radius)).Drawn(look => look.Lift = 0);
}
