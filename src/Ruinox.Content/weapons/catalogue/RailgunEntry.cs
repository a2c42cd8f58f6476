/*
 * Builds a held gun whose slugs are particles. Build makes three systems with the same flight: the
 * visible slugs, a wider glow, and a ring check that can also hit planetary rings. The slugs'
 * object carries the damage component, and the ring check refers to that same component, so both
 * kinds of hit share one set of damage values. Flying gives all three their speed and life, which
 * keeps them together.
 */
namespace Kestrane.Content;

/// <summary>Thirty slugs a second, which pock the ground wherever the pointer wanders.</summary>
internal sealed class RailgunEntry : WeaponEntry
{
    /// <summary>
    /// With the 2.5 second life set in Flying, a slug travels at most 55 * 2.5 = 137.5 units.
    /// </summary>
    private const float Speed = 55;

    private static readonly Colour Tracer = Colour.Hex("#FFC23A");
    private static readonly LayerMask Rings = LayerMask.Of(VantorraLayerMasks.RingFace);
    private static readonly LayerMask Stations = LayerMask.Of(VantorraLayerMasks.Station);

    public override WeaponCategory Category => WeaponCategory.Energy;

    public override int Order => 50;

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings => new(Colour: Tracer);

    protected override Icon Portrait => Barrels.Portrait(() => Barrels.Rails(Tracer));

    protected override void Build(TemplateBuilder weapon)
    {
        // Clears the ring layer from the targets, so the visible slugs do not collide with rings.
        // The ring check below uses the full mask.
        var solid = ParticleCollision.Spent(GameLayers.Targets & ~Rings);
        var slugs = weapon.Effect("Slugs", Slug(width: 0.2f, heat: 3.5f, solid));
        var impact = weapon.Effect(
            "Impact",
            Fx.Flash(Fx.Flame, 2.4f)
                + Fx.Fireball(Fx.Flame, 1.7f, count: 1).Slowed(0.45f)
                + Fx.Sparks(Fx.Flame, 7, count: 5)
                + Fx.RockChips(7, count: 1).Slowed(0.6f)
        );
        var damage = new RailGunParticleProjectile
        {
            _impactParticles = impact,
            _ignoreLayers = Stations,
            _impactSound = Sounds.SlugHit,
            _removeOnReset = false,
            damageIntensity = 1,
            damageRange = 2.7f,
            amplitude = 12,
            ringDamageIntensity = 4,
        };
        // Wraps the object that the slugs already have, so the damage component sits beside their
        // particle system and the ring check and glow become its children.
        var stream = new TemplateBuilder(slugs.Object).Add(damage).Add(new StopParticlesOnReset());
        var ringCheck = Flying(ParticleCollision.Spent(GameLayers.Targets));
        stream.Child("Ring Check").Add(ringCheck).Add(new RailgunRingCollision { weapon = damage });
        // The glow takes a copy of the slugs' collision with Harmless set, so it meets the same
        // layers; the slugs' own collision is unchanged.
        weapon.Add(
            new Railgun
            {
                holdToFire = true,
                _railgunParticles = slugs,
                _ringCheckParticles = ringCheck,
                _particlesGlow = stream.Effect("Glow", Slug(width: 0.8f, heat: 1.5f, solid with { Harmless = true })),
                _shootSound = Sounds.Slug,
            }
        );
    }

    /// <summary>
    /// One particle for each play, and none on enable, so nothing flies until the system is told to
    /// play. The zero cone sends it straight ahead.
    /// </summary>
    private static ParticleSystem Flying(ParticleCollision collision) =>
        new()
        {
            PlayOnEnable = false,
            Duration = 0,
            Burst = 1,
            Shape = EmitterShape.Cone(0),
            Lifetime = 2.5f,
            StartSpeed = Speed,
            Collision = collision,
        };

    /// <summary>
    /// Slug and glow differ only in width, heat and collision: 0.2 wide at heat 3.5 against 0.8 at
    /// 1.5.
    /// </summary>
    private static Effect Slug(float width, float heat, ParticleCollision collision) =>
        new Effect(
            "Slug",
            () =>
                (
                    Flying(collision),
                    new()
                    {
                        Sprite = ParticleSprite.Spark,
                        Facing = ParticleFacing.Stretched,
                        Stretch = 0.022f,
                        Heat = heat,
                        DrawOrder = Fx.SmokeOrder + 3,
                    }
                )
        ).With(system => system.StartSize = width);
}
