/*
 * Puts together a flying dragon that breathes fire, and the open-jawed pose for its picture. In
 * Summon the weapon itself carries the tag and the physical body, while the figure hangs beneath
 * it with its own animator playing Drake.Flight. Breath layers the fire on a child of the head, so
 * it follows the head's movement, and the system it returns is handed to the Dragon along with the
 * jaw.
 */
namespace Kestrane.Content;

/// <summary>Swoops in over the player's shoulder and lays a line of fire across the land.</summary>
internal sealed class DragonEntry : MonsterEntry
{
    public override int Order => 10;

    public override Vector3 SeenFrom => new(0.6f, 0.4f, 1);

    protected override void Pose(TemplateBuilder picture)
    {
        var dragon = Drake.Figure.BuildOn(picture, Drake.Scales);
        dragon["Jaw"].Turned(30, 0, 0);
        dragon["Head"].Scaled(1.3f);
        foreach (var (side, sign) in Figure.Sides)
            dragon["Arm" + side].Turned(0, 0, 24 * sign);
    }

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        var body = Drake.Figure.BuildOn(
            weapon.Child("Body").Add(new Animator { Graph = new(Drake.Flight) }),
            Drake.Scales
        );
        weapon.Tagged(Borders.DragonTag).Body(mass: 50, Shape.Sphere(1));
        // The eyes hang from the weapon, not the animated body, so the flight clip doesn't sway
        // them. The jaw and breath belong to the figure and do move with it.
        return new Dragon
        {
            _ai = new AIDragon(),
            objectHP = 600,
            _eyes = weapon.Child("Eyes").At(0, 0, 4).Transform,
            _jaw = body["Jaw"].Transform,
            _jawRotOpen = Quaternion.Euler(36, 0, 0),
            _particles = Breath(body["Head"].Child("Breath").At(0, -0.3f, 1)),
            _growl = Sounds.DragonRoar,
            _shootSound = Sounds.FlameBeam,
            _destroyedEffect = Blasts.Large,
        };
    }

    /// <summary>Only the first layer, which is sparse, does any harm. The rest of the fire just splashes.</summary>
    private static ParticleSystem Breath(TemplateBuilder mouth)
    {
        var ground = GameLayers.Planets | LayerMask.Of(VantorraLayerMasks.Shield, VantorraLayerMasks.MovingVoxel);
        var flame = Fx.Flamethrower(Fx.Flame, width: 2.4f, length: 15);
        // The thinned layer is spent where it hits and sets off a small burst there, so its low
        // density also keeps the number of bursts down. The full layer bounces off the same
        // ground, marked harmless.
        var fire =
            flame
                .Denser(0.2f)
                .With(system =>
                    (system.Collision, system.HitEffect) = (
                        ParticleCollision.Spent(ground),
                        Fx.Fireball(Fx.Flame, 3, count: 2) + Fx.Embers(Fx.Flame, 5, count: 3)
                    )
                )
            + flame.With(system => system.Collision = ParticleCollision.Bouncing(ground, 0.1f) with { Harmless = true })
            + Fx.Halo(Fx.Flame, 1).With(system => system.Prewarm = false);
        mouth.Add(
            new DragonBreath
            {
                damageIntensity = 2,
                damageRange = 4,
                amplitude = 4,
                _removeOnReset = false,
            }
        );
        // Built without playing, so no fire shows until the system is started.
        return fire.BuildOn(mouth, playing: false);
    }
}
