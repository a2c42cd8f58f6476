/*
 * Builds a two-stage rocket from two models that share one origin, where the stages meet. The
 * front stage is the weapon itself, and the booster is a child on the debris layer with its own
 * DebrisPiece. SpaceYRocket gets that piece and the engine effects of both stages, so it can part
 * them in flight. The booster must therefore be finished before the rocket component is made.
 */
namespace Kestrane.Content;

/// <summary>Takes its time, drops a stage, and burns a continent.</summary>
internal sealed class RocketEntry : WeaponEntry
{
    /// <summary>
    /// Where the booster's flame starts, measured from the joint between the stages. The nozzle
    /// cone is placed from it as well, so the two move together.
    /// </summary>
    private const float Tail = -1.9f;

    private static readonly Colour Livery = Colour.Hex("#E8622A");
    private static readonly Colour UpperFlame = Colour.Hex("#6FB4FF");

    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 30;

    private static Model FrontStage =>
        Model.Lathe((0, 0), (0.2f, 0), (0.1f, 0.2f), (0.25f, 0.24f), (0.25f, 0.75f)).Paint(Hulls.Steel)
        + Model.Lathe((0.25f, 0.7f), (0.33f, 0.85f), (0.33f, 1.25f)).Paint(Hulls.White)
        + Model.Lathe((0.33f, 1.25f), (0.29f, 1.48f), (0.17f, 1.72f), (0, 1.9f)).Paint(Livery);

    /// <summary>
    /// Reaches forward past the joint: the dark band is centred at 0.14 and is 0.22 long, so it
    /// ends at 0.25. That covers the front stage's nozzle, which lies between 0 and 0.24, while the
    /// stages are together.
    /// </summary>
    private static Model BackStage =>
        Model.Cylinder(0.28f, 1.8f).Move(z: -0.8f).Paint(Hulls.White)
        + Model.Cylinder(0.29f, 0.22f).Move(z: 0.14f).Paint(Hulls.Dark)
        + Model.Cylinder(0.29f, 0.16f).Move(z: -0.4f).Paint(Livery)
        + Model.Cone(0.26f, 0.3f, tipRadius: 0.12f).Move(z: Tail + 0.1f).Paint(Hulls.Dark)
        + (Model.Cylinder(0.13f, 0.9f).Paint(Hulls.White) + Model.Cone(0.13f, 0.3f).Move(z: 0.6f).Paint(Livery))
            .Move(y: 0.4f, z: -1.3f)
            .Around(4);

    protected override void Build(TemplateBuilder weapon)
    {
        var hull = Shape.Capsule(radius: 0.35f, height: 1.9f);
        var booster = weapon
            .Child("Back Stage")
            .OnLayer(VantorraLayerMasks.Debris)
            .Model(BackStage.ToMesh("Booster"), Hulls.Metal)
            .Solid(hull);
        // Must follow Solid, which puts the collider there. While attached, the booster then adds
        // no second shape to the rocket, whose own capsule is 3.6 high to take in both stages.
        booster.Get<Collider>().Enabled = false;
        // Kept in a variable because the same instance is added to the booster and given to the
        // rocket as _backStage. Its blast is far smaller than the rocket's, with a range of 2.5
        // against 11.
        var spent = new DebrisPiece
        {
            _singleUse = true,
            damageRange = 2.5f,
            damageIntensity = 1,
            amplitude = 4,
            _destroyedEffect = Blasts.ShipOf(2),
            _destroyedSound = Sounds.SmallBlast,
        };
        booster.Add(spent);
        weapon
            .OnLayer(VantorraLayerMasks.Projectile)
            .Model(FrontStage.ToMesh("Rocket"), Hulls.Metal)
            .Body(mass: 1, Shape.Capsule(radius: 0.35f, height: 3.6f))
            .Add(
                new SpaceYRocket
                {
                    _rotateSpeed = 2,
                    _moveSpeed = 6,
                    damageRange = 11,
                    damageIntensity = 6,
                    amplitude = 30,
                    _backStage = spent,
                    _backStageParticles = booster.PlayingEffect(
                        "Engine",
                        Fx.Exhaust(Fx.Flame, 0.55f, 3) + Fx.SmokeTrail(0.9f, seconds: 1.6f),
                        Vector3.Forward * Tail
                    ),
                    _frontStageParticles = weapon.Effect(
                        "Engine",
                        Fx.Exhaust(UpperFlame, 0.4f, 2.2f) + Fx.Sparks(Fx.Flame, 3) + Fx.FlatRing(Colour.White, 4)
                    ),
                    _shootSound = Sounds.MissileLaunch,
                    _idleSound = Sounds.RocketLoop,
                    _stageSeparate = Sounds.StageSeparation,
                    _destroyedSound = Sounds.NuclearBlast,
                    _destroyedEffect = Blasts.Large + Fx.FlatRing(Fx.Flame, 24).Slowed(3.5f),
                    _shotDownOverride = Blasts.Ship,
                }
            );
    }
}
