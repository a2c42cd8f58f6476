/*
 * Builds a heavy drill whose bit is a child of its own, so that it can turn while the housing does
 * not. Build first makes the parts that the rules refer to, then the body and the two looping
 * sounds, and adds the rules last. Forward is +z: the bit starts at z 0 and the housing and
 * exhaust lie behind it.
 */
namespace Kestrane.Content;

/// <summary>Tunnels right through the planet, and out of the far side.</summary>
internal sealed class DrillEntry : WeaponEntry
{
    /// <summary>
    /// Shared by the cone, the threads, the material and the ray point, which must change together.
    /// </summary>
    private const float BitLength = 2.4f;

    private static readonly Colour Yellow = Colour.Hex("#F2B01E");

    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 70;

    /// <summary>A cone with three threads wound round it.</summary>
    private static Model Bit =>
        (
            Model.Cone(0.9f, BitLength).Move(z: BitLength / 2)
            + Model
                .Tube(
                    [.. Enumerable.Range(0, 33).Select(step => Thread(step / 32f))],
                    along => 0.15f - 0.11f * along,
                    sides: 4
                )
                .Around(3)
        ).Paint(Colour.Hex("#C3C9D1"));

    /// <summary>
    /// Everything here stays at or behind z 0, where the bit begins. The glowing plate at -2.31
    /// closes the nozzle, and Build starts the exhaust at about the same place.
    /// </summary>
    private static Model Housing =>
        Model.Lathe((0, -1.9f), (0.6f, -1.9f), (0.85f, -1.5f), (0.85f, -0.3f), (0, -0.3f)).Paint(Yellow)
        + Model.Cylinder(0.95f, 0.3f).Move(z: -0.15f).Paint(Hulls.Dark)
        + Model.Box(0.36f, 0.24f, 1.4f, bevel: 0.08f).Move(y: 0.88f, z: -1.05f).Around(4).Paint(Hulls.Dark)
        + Model.Box(0.42f, 0.1f, 0.1f).Move(y: 1.02f, z: -1.55f).Row(5, new(0, 0, 0.25f)).Around(4).Paint(Hulls.Steel)
        + Model.Cone(0.52f, 0.4f, tipRadius: 0.36f).Move(z: -2.1f).Paint(Hulls.Steel)
        + Model.Cylinder(0.42f, 0.04f).Move(z: -2.31f).Paint(Fx.Flame.Brightened(3));

    protected override void Build(TemplateBuilder weapon)
    {
        // The object must exist before the chain below, which fills its two audio fields through
        // out arguments. The ray point sits halfway along the bit, at z 1.2.
        var drill = new Drill
        {
            _rotateDrill = weapon
                .Child("Bit")
                .Model(Bit.ToMesh("Bit"), new Material("weapons/drill").Set("_Length", BitLength))
                .Transform,
            _rayPoint = weapon.Child("Tip").At(0, 0, BitLength / 2).Transform,
            _impact = weapon.Effect("Impact", Spoil),
            _velocityMultiplier = 11,
            damageRange = 5,
            damageIntensity = 2,
            amplitude = 4,
            hpDamage = 2,
            objectHP = 30,
            _shootSound = Sounds.MissileLaunch,
            _destroyedSound = Sounds.ShipExplosion,
            _destroyedEffect = Blasts.Ship,
        };
        weapon.PlayingEffect("Engine", Fx.Exhaust(Fx.Flame, width: 0.5f, length: 2.5f), new(0, 0, -2.3f));
        weapon
            .OnLayer(VantorraLayerMasks.Projectile)
            .Model(Housing.ToMesh(Name), Hulls.Metal)
            .Body(new RigidBody { Mass = 50, ResistsSpin = true }, Shape.Capsule(radius: 0.8f, height: 4.2f))
            .Add(new AudioSource { Clip = Sounds.DrillLoop, Loop = true }, out drill._audioSource)
            .Add(new AudioSource { Clip = Sounds.RumbleLoop, Loop = true }, out drill._impactSource)
            .Add(drill);
    }

    /// <summary>Thrown back along the tunnel.</summary>
    private static Effect Spoil =>
        Fx.Fireball(Fx.Flame, 2.4f, count: 3)
        + (Fx.Sparks(Fx.Flame, 14, count: 30) + Fx.Cinders(Fx.Flame, 16, count: 8) + Fx.Smoke(4, Fx.Stone, count: 2))
            .Aimed(50)
            .Turned(0, 180, 0);

    /// <summary>
    /// Follows the surface of the cone from base to tip, in one and a third turns. Halfway along,
    /// it has turned by 240 degrees, with radius 0.45 at z 1.2. Bit samples it at 33 points, 15
    /// degrees apart, and thins the tube from 0.15 to 0.04.
    /// </summary>
    private static Vector3 Thread(float along) =>
        Quaternion.Euler(0, 0, along * 480) * new Vector3(0.9f * (1 - along), 0, along * BitLength);
}
