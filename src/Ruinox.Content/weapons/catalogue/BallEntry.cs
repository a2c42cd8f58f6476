/*
 * Builds a bouncing, blinking ball, and serves as the base for other balls. Build is sealed and
 * fixes the assembly, while derived entries change the look and behaviour through Hue, Shell,
 * Potency and Rules. As this class is not abstract, an entry that derives directly from it is
 * offered as a variant in its row.
 */
namespace Kestrane.Content;

/// <summary>Bounces a few times, reddening, and blows up with every ball near it.</summary>
internal class BallEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 60;

    protected virtual Colour Hue => Colour.Hex("#FFB02E");

    protected virtual Model Shell => Gadgets.Plated(Colour.Hex("#565C66"));

    /// <summary>The scale of its object. The model stays the same size.</summary>
    protected virtual float Potency => 1;

    /// <summary>
    /// Build writes to the object it gets, so an override must return a new Ball each time. The
    /// shoot and bounce sounds, spawnDebris and _particlesBallHit are set there, whatever an
    /// override gives them.
    /// </summary>
    protected virtual Ball Rules =>
        new()
        {
            _hp = 0.035f,
            _bounciness = 0.25f,
            _bouncinessDampner = 0.85f,
            damageRange = 2.2f,
            damageIntensity = 2,
            amplitude = 4,
            _damageColour = (Colour.Hex("#FF1A0A"), Hue),
            _impactEffect = Fx.Sparks(Fx.Flame, 5) + Fx.Flash(Fx.Flame, 2) + Fx.Smoke(2.2f, Fx.Stone, count: 3),
            _destroyedEffect = Blasts.Tinted(Fx.Flame, 6),
            _impactSound = Sounds.RockImpact,
            _destroyedSound = Sounds.LargeBlast,
        };

    protected sealed override void Build(TemplateBuilder weapon)
    {
        // Dividing by Potency cancels the scale of the object: at 2 the radius is 0.325, which
        // scales back to 0.65. Potency must therefore not be zero.
        var (ball, radius) = (Rules, 0.65f / Potency);
        (ball._shootSound, ball._bounceSound, ball.spawnDebris) = (Sounds.Whoosh, Sounds.Bounce, false);
        ball._particlesBallHit = Fx.Sparks(Hue, 3, count: 6);
        weapon
            .OnLayer(VantorraLayerMasks.ExplodeBall)
            .Scaled(Potency)
            .Model(Shell.Scale(radius).ToMesh(Name), Gadgets.Blinking(Hue, blinksPerSecond: 2.5f))
            .Body(
                new RigidBody
                {
                    Mass = 3.5f,
                    Drag = 0.4f,
                    AngularDrag = 0.5f,
                },
                Shape.Sphere(radius).Bouncy(0.75f)
            )
            .Add(ball);
        // The inverse scale undoes the parent's, as for the radius.
        weapon.Child("Trail").Scaled(1 / Potency).Add(Gadgets.Streak(Hue, width: 0.6f, seconds: 0.3f));
    }
}
