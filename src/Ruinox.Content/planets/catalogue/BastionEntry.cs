/*
 * Supplies the figures, colours and plated surface of a shielded planet through overrides of
 * RockyPlanetEntry, while Describe writes its type, system, shield mechanic and planetXP onto the
 * PlanetObject it is given.
 */
namespace Kestrane.Content;

/// <summary>A machine the size of a world, behind a shield that keeps coming back until its generator is destroyed.</summary>
internal sealed class BastionEntry : RockyPlanetEntry
{
    public override int Population => 950;

    protected override Colour Accent => Shields.Strong;

    /// <summary>
    /// Mass, width and density agree, so change them together: (9800 / 12742)³ is 0.455 of Earth's
    /// volume, and 0.62 / 0.455 × 5514 comes to about 7500.
    /// </summary>
    protected override Physique Physique => new(Kilometres: 9800, EarthMasses: 0.62f, Density: 7500, Days: 2);

    protected override PlanetSurface Surface =>
        new Landscape(seed: 11).Plated(
            dark: Colour.Hex("#1C2128"),
            light: Colour.Hex("#8C99A8"),
            conduit: Colour.Hex("#FFB04A")
        );

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#77828E"),
            Mantle: Colour.Hex("#454D57"),
            Depths: Colour.Hex("#262A31"),
            CoreRadius: 8,
            CoreHeat: 9
        );

    protected override void Describe(PlanetObject planet)
    {
        planet.planetType = PlanetObject.PlanetType.Shielded;
        planet.parentSystem = PlanetObject.SystemType.Unknown;
        planet.planetRuinoxMechanics = [Shields.WorldShield];
        planet.planetXP = 100;
    }
}
