/*
 * Builds a mine from two spheres: a wide trigger on a child, which senses, and a smaller body on
 * the weapon itself, which carries the model and the Mine component. Warning colours the blinking
 * lamps, the spawn effect and part of the explosion.
 */
namespace Kestrane.Content;

/// <summary>Waits above the planet for something to come near, and rams it.</summary>
internal sealed class MineEntry : WeaponEntry
{
    /// <summary>
    /// Scales both the casing and the body. The body's sphere is 0.6 * 1.5 = 0.9, and the lamps on
    /// the spikes are centred at 1.62 * 0.6 = 0.97, so the tips stand just outside it.
    /// </summary>
    private const float Radius = 0.6f;
    private const float SensorRadius = 9;

    private static readonly Colour Warning = Colour.Hex("#FF3030");

    public override WeaponCategory Category => WeaponCategory.Defensive;

    public override int Order => 40;

    /// <summary>
    /// Range is set but is not listed in Fixed, unlike the other two. It is also separate from
    /// SensorRadius, so changing one leaves the other as it was.
    /// </summary>
    protected override WeaponSettings Settings =>
        new(Intensity: 5, Speed: 250)
        {
            Range = 7,
            Fixed = [UIWeaponCustomisationOptionType.Intensity, UIWeaponCustomisationOptionType.Speed],
        };

    /// <summary>
    /// Modelled round a ball of size 1 and scaled in Build. AllRound applies only to the bracketed
    /// spike and its lamp.
    /// </summary>
    private static Model Casing =>
        Model.Icosphere(1).Paint(Colour.Hex("#66707C"))
        + Model.Torus(0.98f, 0.07f).Paint(Gadgets.Lamp)
        + (
            Model.Lathe([(0.24f, 0.9f), (0.22f, 1.08f), (0.1f, 1.14f), (0.07f, 1.6f)], sides: 8).Paint(Hulls.White)
            + Model.Icosphere(0.13f, 1).Move(z: 1.62f).Paint(Gadgets.Lamp)
        ).AllRound();

    protected override void Build(TemplateBuilder weapon)
    {
        // On no layer of the mine's, so that neither blasts nor the pointer find it.
        weapon.Child("Sensor").Trigger(Shape.Sphere(SensorRadius));
        weapon
            .OnLayer(VantorraLayerMasks.ExplodeBall)
            .Tagged(Mine.DefensiveTag)
            .Model(Casing.Scale(Radius).ToMesh(Name), Gadgets.Blinking(Warning, blinksPerSecond: 0.8f))
            .Body(mass: 2, Shape.Sphere(Radius * 1.5f))
            .Add(
                new Mine
                {
                    damageIntensity = 25,
                    amplitude = 4,
                    spawnEffect = Fx.ShockRing(Warning, 4) + Fx.Flare(Warning, 4),
                    _shootSound = Sounds.Arming,
                    _destroyedSound = Sounds.LargeBlast,
                    _destroyedEffect =
                        Blasts.Tinted(Colour.Hex("#FF6A3A"), 5)
                        + Fx.Bubble(Warning, 13)
                        + Fx.Shards(12, Hulls.Steel, count: 16),
                }
            );
    }
}
