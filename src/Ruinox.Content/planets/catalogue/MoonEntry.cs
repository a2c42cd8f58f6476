/*
 * Describes the Moon as pale highlands with dark, smoothed plains. The base class reads the
 * properties, and the look depends on the order of the steps in Surface.
 */
namespace Kestrane.Content;

/// <summary>Airless, battered highlands around dark plains of old lava.</summary>
internal sealed class MoonEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#C4C4C8");

    protected override Unlock Unlock => Unlock.AtLevel(2);

    protected override Listing Listing => new(PlanetObject.SystemType.Sol, Order: 31, PlanetSubTypes.Satellite);

    protected override Physique Physique => new(Kilometres: 3475, EarthMasses: 0.0123f, Density: 3344, Days: 27.3f);

    /// <summary>
    /// The plains come between two sets of craters. They flatten the large, older ones beneath
    /// them, and the small, fresh ones then mark plains and highlands alike; put first, those would
    /// be smoothed away too.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 2)
            .Bedrock(relief: 0.5f, roughness: 0.7f, Colour.Hex("#989694"), Colour.Hex("#C8C5BF"))
            .Craters(largest: 0.16f, density: 0.75f)
            .Regions(Colour.Hex("#5B5D63D8"), share: 0.32f, size: 0.55f, softness: 0.06f, flatten: 0.85f)
            .Craters(largest: 0.06f, density: 0.2f, freshness: 1);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8E8B87"),
            Mantle: Colour.Hex("#5E5C58"),
            Depths: Colour.Hex("#3A3736"),
            CoreRadius: 6,
            CoreHeat: 4.5f
        );
}
