/*
 * Describes an icy moon as nearly flat, pale bedrock with rusty regions, fine cracks and long
 * streaks laid over it in turn.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Smooth ice, scored all over with rusty cracks.</summary>
internal sealed class EuropaEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#E4D4BC");

    protected override Listing Listing => new(SystemType.Sol, Order: 62, PlanetSubTypes.Satellite);

    protected override Physique Physique => new(Kilometres: 3122, EarthMasses: 0.008f, Density: 3013, Days: 3.55f);

    /// <summary>
    /// The relief of 0.22 keeps the ice smooth, so the marks are mostly colour. The fissures' depth
    /// is slight and opposite in sign to the 0.7 of Boreas's rifts. The streaks come last and run
    /// unbroken across the rest.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 62)
            .Bedrock(
                relief: 0.22f,
                roughness: 0.55f,
                Colour.Hex("#B4BCC4"),
                Colour.Hex("#DAD8D0"),
                Colour.Hex("#ECEAE2")
            )
            .Regions(Colour.Hex("#A87C54A0"), share: 0.3f, size: 0.5f, softness: 0.16f)
            .Fissures(Colour.Hex("#9A6C4C70"), size: 0.12f, width: 0.08f, depth: -0.04f)
            .Streaks(Colour.Hex("#8E4C2CD0"), count: 46, width: 0.014f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#CFE0EA"),
            Mantle: Colour.Hex("#2C6C9C"),
            Depths: Colour.Hex("#4A403C"),
            CoreRadius: 7,
            CoreHeat: 5
        );
}
