/*
 * Assembles a platform whose missiles are particles, not separate objects. A child holds the
 * particle system, its renderer and a NukePlatformParticle that refers back to the NukePlatform,
 * which in turn holds the system and the fire points. The hull reads the same fire points, so the
 * painted tubes and the launching places stay in line.
 */
namespace Kestrane.Content;

/// <summary>A battery of six tubes that parks off the planet and fires three rounds of six before it leaves.</summary>
internal sealed class MissilePlatformEntry : ShipEntry
{
    /// <summary>
    /// Changing this adds or removes painted tubes and fire points together.
    /// </summary>
    private const int Tubes = 6;
    private const float TubeRing = 1.1f;
    private const float MissileSpeed = 11;

    private static readonly Colour Livery = Colour.Hex("#C8CDD4");
    private static readonly Colour Energy = Colour.Hex("#FF5A3A");

    public override int Order => 85;

    protected override Vector3 SeenFrom => new(0.8f, 0.6f, 1);

    protected override WeaponSettings Settings => new(Intensity: 1, Colour: Energy);

    /// <summary>
    /// Spaced evenly round a ring: index 0 is at (1.1, 0, 1.1), and index 1, at 60 degrees, at
    /// about (0.55, 0.95, 1.1). Each read works out a new array.
    /// </summary>
    private static Vector3[] FirePoints =>
        [
            .. Enumerable
                .Range(0, Tubes)
                .Select(i => 2 * MathF.PI * i / Tubes)
                .Select(angle => new Vector3(MathF.Cos(angle) * TubeRing, MathF.Sin(angle) * TubeRing, 1.1f)),
        ];

    /// <summary>
    /// Tubes and mouths keep the X and Y of their fire point and replace only Z. The glowing discs
    /// lie at 1.11, just in front of the fire points at 1.1.
    /// </summary>
    private static Model Hull =>
        Model.Cylinder(0.75f, 2.2f, sides: 6).Paint(Livery)
        + Model.Cone(0.75f, 0.6f, tipRadius: 0.3f, sides: 6).Move(z: -1.4f).Turn(y: 180).Paint(Hulls.Dark)
        + Model.Merge(
            FirePoints.Select(point =>
                Model.Cylinder(0.22f, 1.5f, sides: 8).Move(point with { Z = 0.35f }).Paint(Hulls.Steel)
                + Model.Disc(0.16f, sides: 8).Move(point with { Z = 1.11f }).Paint(Energy.Brightened(2))
            )
        )
        + Model.Box(3.6f, 0.12f, 0.8f).Move(z: -0.3f).Paint(Hulls.Dark);

    protected override void Build(TemplateBuilder weapon)
    {
        // The child comes first because the platform needs its particle system. The component that
        // points back is added further down, once the platform exists.
        var missiles = weapon.Child("Missiles").Add(Missiles(), out var system);
        missiles.Add(LookOfMissiles());
        var platform = new NukePlatform
        {
            objectHP = 30,
            damageIntensity = 3,
            damageRange = 1,
            amplitude = 8,
            _speed = 0,
            _nukePs = system,
            _firePoint = FirePoints,
            _fireEffect = weapon.Effect("Launch", Fx.Flash(Fx.Flame, 1.2f) + Fx.Smoke(1.5f, count: 3)),
            _particles = weapon.Effect("Impact", Salvos.Blast),
            _lineRenderer = [Strip(weapon, 1), Strip(weapon, -1)],
            _shootSound = Sounds.MissileLaunch,
            _impactSound = Sounds.MediumBlast,
        };
        missiles.Add(new NukePlatformParticle { platform = platform });
        weapon
            .Ship(platform, Hull, Shape.Capsule(0.8f, 2.4f), FactionId.Union, Energy, mass: 6)
            .Child("Sensor")
            .Trigger(Shape.Sphere(1.2f));
        // Begins again from the weapon, because the chain above has moved on to the Sensor child.
        weapon.Engines(Energy, 0.25f, 0.7f, new Vector3(0.5f, 0, -1.6f), new Vector3(-0.5f, 0, -1.6f));
    }

    /// <summary>
    /// Does not start on enable, so it waits to be told. World space keeps missiles in flight from
    /// being dragged along by the platform. At speed 11 for 5 seconds one flies at most 55 units,
    /// and taking two layers out of the mask lets it pass through projectiles and UFOs.
    /// </summary>
    private static ParticleSystem Missiles() =>
        new()
        {
            PlayOnEnable = false,
            Duration = 0,
            Burst = 1,
            Space = ParticleSpace.World,
            Shape = EmitterShape.Cone(4),
            StartSpeed = MissileSpeed,
            Lifetime = 5,
            Collision = ParticleCollision.Spent(
                GameLayers.Targets & ~LayerMask.Of(VantorraLayerMasks.Projectile, VantorraLayerMasks.UFO)
            ),
        };

    /// <summary>
    /// The full name is needed because, inside this class, Missiles alone means the method above.
    /// Each particle is drawn as a dart mesh that points along its flight.
    /// </summary>
    private static ParticleRenderer LookOfMissiles() =>
        new()
        {
            Mesh = global::Kestrane.Content.Missiles.Dart(Salvos.Livery).Burning(Fx.Flame),
            Material = Hulls.Metal,
            Facing = ParticleFacing.Mesh,
            MeshesFaceForward = true,
            TrailSeconds = 0.6f,
            TrailWidth = 0.14f,
            TrailMaterial = new Material("trail").Set("_Color", Fx.Flame.Brightened(1.6f)),
        };

    /// <summary>A strip of the player's colour along one flank.</summary>
    private static LineRenderer Strip(TemplateBuilder weapon, float side)
    {
        // The points are local, so the strip moves and turns with the platform.
        var strip = new LineRenderer
        {
            Material = Beams.Core(Energy),
            StartWidth = 0.08f,
            EndWidth = 0.08f,
            WorldSpace = false,
        };
        // The sign of side picks the flank: 1 puts the strip at X 0.8, and -1 at X -0.8.
        strip.SetPoints([new(side * 0.8f, 0, -0.9f), new(side * 0.8f, 0, 0.9f)]);
        weapon.Child(side > 0 ? "Right Strip" : "Left Strip").Add(strip);
        return strip;
    }
}
