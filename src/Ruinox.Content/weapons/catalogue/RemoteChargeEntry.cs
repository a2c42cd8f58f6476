/*
 * Builds a charge that is launched, settles and is set off remotely through its RemoteDetonation
 * component. Drum supplies one model for both the icon and the weapon. Build scales that model,
 * gives it a body, and hands the component its engine and beacon effects, both placed at the
 * drum's back.
 */
namespace Kestrane.Content;

/// <summary>Lay as many as you like, then press the button.</summary>
internal sealed class RemoteChargeEntry : WeaponEntry
{
    /// <summary>
    /// Scales the mesh, the collision sphere and the effects' offset together, so they stay aligned
    /// when it changes. The sphere's radius becomes 0.5 * 1.3 = 0.65. The damage range is set apart
    /// from it, and so is the icon, which shows the drum unscaled.
    /// </summary>
    private const float Size = 1.3f;

    /// <summary>
    /// Shared by the painted lamp and the beacon's flare and ring. The paint is brightened 2.5
    /// times, which takes red above 1, the level at which Hulls.Metal glows.
    /// </summary>
    private static readonly Colour Lamp = Colour.Hex("#FF3020");
    private static readonly Colour Hazard = Colour.Hex("#F2B91E");

    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 50;

    protected override Icon Portrait =>
        Portraits.Of(() => new TemplateBuilder("Charge").Model(Drum.ToMesh(), Hulls.Metal));

    /// <summary>A banded drum on three claws, with a lamp and an aerial on its back.</summary>
    private static Model Drum =>
        Model.Lathe((0, -0.3f), (0.3f, -0.3f), (0.4f, -0.2f), (0.4f, 0.15f), (0.25f, 0.28f), (0, 0.5f)).Paint(Hazard)
        + Model.Cylinder(0.41f, 0.07f).Move(z: -0.12f).Row(2, new(0, 0, 0.18f)).Paint(Hulls.Dark)
        + Model
            .Tube([new(0, 0.36f, 0), new(0, 0.62f, 0.15f), new(0, 0.56f, 0.65f)], along => 0.075f - 0.06f * along)
            .Around(3)
            .Paint(Hulls.Steel)
        + Model.Sphere(0.14f).Move(z: -0.32f).Paint(Lamp.Brightened(2.5f))
        + Model.Cylinder(0.018f, 0.5f, sides: 6).Move(y: 0.24f, z: -0.5f).Paint(Hulls.White);

    protected override void Build(TemplateBuilder weapon)
    {
        // Comes to 0.585 behind the origin, just inside the tip of the scaled lamp: (0.32 + 0.14)
        // * 1.3 = 0.598. Move it if the drum's back changes shape.
        var back = Vector3.Back * 0.45f * Size;
        weapon
            .OnLayer(VantorraLayerMasks.Projectile)
            .Model(Drum.Scale(Size).ToMesh("Charge"), Hulls.Metal)
            .Body(mass: 1, Shape.Sphere(0.5f * Size))
            .Add(
                new RemoteDetonation
                {
                    _moveSpeed = 11,
                    damageRange = 1.05f,
                    amplitude = 9,
                    // Enough to outlast the blasts of a great many neighbours.
                    objectHP = 60,
                    _engine = weapon.PlayingEffect("Engine", Fx.Exhaust(Fx.Flame, 0.3f, 1.5f), back),
                    _beacon = weapon.Effect(
                        "Beacon",
                        (Fx.Flare(Lamp, 3) + Fx.ShockRing(Lamp, 3)).Slowed(2).Streaming(1.6f).Carried(),
                        back
                    ),
                    _shootSound = Sounds.MissileLaunch,
                    _impactSound = Sounds.Arming,
                    _destroyedSound = Sounds.LargeBlast,
                    _impactEffect = Fx.Sparks(Fx.Flame, 3) + Fx.Smoke(1.6f, Fx.Stone, count: 3),
                    _destroyedEffect = Blasts.Tinted(Fx.Flame, 7),
                    _shotDownOverride = Blasts.Small,
                }
            );
    }
}
