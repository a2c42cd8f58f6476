/*
 * Makes a swarm of locusts out of one particle system, in which each particle is drawn as a small
 * mesh. The mesh is built from the Strut and Wing helpers, mirrored for its second side, and
 * cached on first use, so the picture and every swarm share it. Summon sets up the cloud and its
 * renderer on the weapon, then returns the LocustSwarm that carries the health, damage and sounds.
 */
using static Kestrane.Content.Anatomy;

namespace Kestrane.Content;

/// <summary>A plague that strips one region down to the mantle.</summary>
internal sealed class LocustsEntry : MonsterEntry
{
    private const float PlagueSeconds = 16;

    private static readonly Colour Shell = Colour.Hex("#6E8422");
    private static readonly Colour Legs = Colour.Hex("#40300F");

    public override int Order => 30;

    public override Vector3 SeenFrom => new(1, 0.7f, 0.6f);

    /// <summary>About a unit long, and spare, because there are hundreds. The tips of its wings are marked to flutter.</summary>
    private static Mesh Locust =>
        field ??= (
            Model
                .Lathe(
                    [(0, -0.6f), (0.09f, -0.3f), (0.12f, 0.15f), (0.08f, 0.26f), (0.11f, 0.36f), (0, 0.48f)],
                    sides: 5,
                    crease: 180
                )
                .Paint(skin => Colour.Mix(Legs, Shell, 1 + skin.Position.Z * 1.5f))
            + (
                Bead(0.045f, 0.055f, 0.05f, Colour.Hex("#FF4020").Brightened(2), sides: 4).Move(0.08f, 0.05f, 0.38f)
                + Strut(0.05f, new(0.1f, -0.04f, 0), new(0.2f, 0.22f, -0.35f), new(0.22f, -0.25f, -0.55f))
                + Strut(0.025f, new(0.08f, -0.06f, 0.18f), new(0.2f, -0.12f, 0.28f), new(0.18f, -0.3f, 0.3f))
                + Strut(0.014f, new(0.03f, 0.08f, 0.42f), new(0.16f, 0.3f, 0.72f))
                + Wing(0.75f, 0.16f).Turn(0, 10, 24).Move(0.05f, 0.1f, 0.16f)
                + Wing(0.62f, 0.3f).Turn(0, 40, 14).Move(0.05f, 0.09f, 0.08f)
            ).Mirror()
        ).ToMesh("Locust");

    /// <summary>
    /// One locust at full size with two small ones near it. They use the plain material, without
    /// the flutter variant that the swarm asks for.
    /// </summary>
    protected override void Pose(TemplateBuilder picture)
    {
        foreach (
            var (place, size) in ((Vector3, float)[])
                [(default, 1), (new(0, 0.7f, -0.45f), 0.4f), (new(0.3f, -0.4f, 0.5f), 0.35f)]
        )
            picture.Child("Locust").At(place).Scaled(size).Model(Locust, Carapace());
    }

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        // With 200 born a second, each living 1.4 to 2.2 seconds, the cloud settles at about 360
        // after the opening burst of 60. The negative speed sends them inwards from the shell they
        // start in, and growing and shrinking over the first and last 12% of life keeps them from
        // popping in and out.
        var swarm = new ParticleSystem
        {
            Duration = PlagueSeconds,
            RealTime = true,
            Space = ParticleSpace.Local,
            Burst = 60,
            Rate = 200,
            Lifetime = (1.4f, 2.2f),
            Shape = EmitterShape.Sphere(4.6f, hollow: 0.5f),
            StartSpeed = (-1.5f, -3.5f),
            StartSize = (0.75f, 1.2f),
            SizeOverLife = Curve.Linear((0, 0), (0.12f, 1), (0.88f, 1), (1, 0)),
            Turbulence = 6,
            Orbit = (20, 70),
            Collision = ParticleCollision.Bouncing(GameLayers.Targets, 1) with { Radius = 0.4f },
        };
        weapon
            .Add(swarm)
            .Add(
                new ParticleRenderer
                {
                    Mesh = Locust,
                    Material = Carapace("FLUTTER"),
                    Facing = ParticleFacing.Mesh,
                    MeshesFaceForward = true,
                }
            );
        return new LocustSwarm
        {
            _ai = new AILocustSwarm(),
            _impactParticles = weapon.Effect(
                "Crumbs",
                Fx.RockChips(4, count: 2) + Fx.Mist(2, Fx.Stone, count: 1).Slowed(0.4f)
            ),
            objectHP = 200,
            damageIntensity = 0.12f,
            damageRange = 2.6f,
            amplitude = 2.5f,
            spawnDebris = false,
            _idleSound = Sounds.LocustBuzz,
            _impactSound = Sounds.Nibble,
        };
    }

    private static Material Carapace(params string[] variants) =>
        Hide(Colour.Hex("#605830"), grain: 1, roughness: 0.4f, variants);

    /// <summary>
    /// Tapers to 30% of the radius at the far end, so a 0.05 thigh ends at 0.015. Three sides keep
    /// it cheap.
    /// </summary>
    private static Model Strut(float radius, params Vector3[] path) =>
        Model.Tube(path, along => radius * (1 - 0.7f * along), sides: 3).Paint(Legs);

    /// <summary>
    /// The width is scaled by 0.15 at the root, about 1.15 just past the middle and 0.46 at the
    /// tip. Alpha is the flutter mark rather than transparency to paint with: it runs from 1 at the
    /// root to 0 at the tip, so repainting a wing must keep it.
    /// </summary>
    private static Model Wing(float length, float width) =>
        Model
            .Patch(3, 1, (u, v) => new(u * length, 0, (v - 0.5f) * width * (0.15f + float.SinPi(u * 0.9f))))
            .Paint(skin => Colour.Mix(Legs, Ivory, skin.Uv.X * 0.6f).WithAlpha(1 - skin.Uv.X));
}
