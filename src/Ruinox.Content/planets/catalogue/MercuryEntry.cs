/*
 * Describes Mercury as an airless, heavily cratered ball. The base class reads the properties, and
 * Surface builds its Landscape anew each time from seed 11. The core radius of 12.5 is what makes
 * the core so large in the interior.
 */
namespace Kestrane.Content;

/// <summary>A scorched, cratered crust over a core that is most of the planet.</summary>
internal sealed class MercuryEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#B9A48F");

    protected override Listing Listing => new(PlanetObject.SystemType.Sol, Order: 10, PlanetSubTypes.Rocky);

    protected override Physique Physique => new(Kilometres: 4879, EarthMasses: 0.055f, Density: 5427, Days: 58.6f);

    /// <summary>
    /// Regions come before both sets of craters so that the impacts mark them. The small, fresher
    /// craters come last, or the large and dense ones would wear them away.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 11)
            .Bedrock(relief: 0.6f, roughness: 0.5f, Colour.Hex("#776A5E"), Colour.Hex("#9A8A78"), Colour.Hex("#B5A38C"))
            .Regions(Colour.Hex("#565660B0"), share: 0.3f, size: 0.4f, softness: 0.2f)
            .Regions(Colour.Hex("#C0A17AC0"), share: 0.15f, size: 0.7f, softness: 0.12f, flatten: 0.6f)
            .Craters(largest: 0.2f, density: 0.85f)
            .Craters(largest: 0.07f, density: 0.35f, freshness: 1.5f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8C7E6E"),
            Mantle: Colour.Hex("#5F554E"),
            Depths: Colour.Hex("#45403F"),
            CoreRadius: 12.5f,
            CoreHeat: 8
        );
}
