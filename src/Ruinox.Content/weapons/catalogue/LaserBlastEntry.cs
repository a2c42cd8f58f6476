/*
 * Builds a weapon that fires one solid bolt, and is the base for variants of it. Build asks Bolt
 * for the projectile, gives it a glow in the colour of Hue and adds it to a small sphere body on
 * the energy layer. A subclass can therefore override Hue and Bolt and leave the assembly alone.
 */
namespace Kestrane.Content;

/// <summary>One heavy bolt, which leaves a crater and a ring of fire.</summary>
internal class LaserBlastEntry : WeaponEntry
{
    private const float Speed = 42;

    public override WeaponCategory Category => WeaponCategory.Energy;

    public override int Order => 30;

    /// <summary>
    /// Reads the virtual Hue, so a subclass's colour arrives here without an override of Settings.
    /// </summary>
    protected override WeaponSettings Settings =>
        new(Intensity: 2, Speed: Speed, Colour: Hue) { Fixed = [UIWeaponCustomisationOptionType.Speed] };

    protected override Icon Portrait => Bolts(Vector3.Zero);

    protected virtual Colour Hue => Colour.Hex("#46FF6A");

    protected override void Build(TemplateBuilder weapon)
    {
        var bolt = Bolt();
        var glow = Fx.Halo(Hue, 1.5f) + Fx.Jet(Hue, 0.7f, 5) + Fx.Embers(Hue, 1.5f, count: 1).Streaming(60);
        // The glow is assigned after Bolt returns, so an override need not set _particles, and any
        // value it did set would be replaced.
        bolt._particles = weapon.Effect("Glow", glow).GlowingLayers();
        weapon.OnLayer(VantorraLayerMasks.WeaponEnergy).Body(mass: 1, Shape.Sphere(0.3f)).Add(bolt);
    }

    /// <summary>
    /// Has to return a new instance on each call, because Build writes to it and adds it to the
    /// weapon.
    /// </summary>
    protected virtual LaserBlast Bolt() =>
        new()
        {
            amplitude = 5,
            _shootSound = Sounds.HeavyShot,
            _destroyedSound = Sounds.EnergyBlast,
            _impactEffect =
                Blasts.Tinted(Fx.Flame, 5.5f) + Fx.FlatRing(Fx.Flame, 11).Slowed(2) + Fx.Arcs(Colour.White, 5),
        };

    protected Icon Bolts(params Vector3[] places) =>
        Portraits.Flight(
            () =>
                new TemplateBuilder("Bolt")
                    .Model(
                        Model
                            .Lathe(Spline.Profile((0, -2.2f), (0.13f, 0), (0.24f, 1.1f), (0, 1.5f)))
                            .Paint(Hue.Brightened(2.2f))
                            .ToMesh(),
                        Hulls.Metal
                    )
                    .Line(StockMaterials.Beam(Hue), 2.4f, new(0, 0, -2.4f), new(0, 0, 2.3f)),
            places
        );
}
