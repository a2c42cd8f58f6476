/*
 * Describes a small, airless-looking moon whose shape comes from a Boulder instead of a plain
 * globe. The boulder supplies the form with its dent, and a separate Landscape supplies colour,
 * grooves and craters. The two take their own seeds, so shape and markings can be varied apart.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A grooved, dusty potato with one crater that nearly split it.</summary>
internal sealed class PhobosEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#B09A88");

    protected override Listing Listing => new(SystemType.Sol, Order: 41, PlanetSubTypes.Satellite);

    protected override Physique Physique => new(Kilometres: 220, EarthMasses: 2e-5f, Density: 1876, Days: 0.32f);

    /// <summary>
    /// The with expression copies the boulder's form and changes Size alone, so whatever else
    /// Boulder set up is carried over.
    /// </summary>
    protected override PlanetForm Form =>
        new Boulder(seed: 3, new(17, 12, 13.5f), Globe.Direction(22, 32), dentDepth: 3.2f).Form with
        {
            Size = 1.1f,
        };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 41)
            .Bedrock(relief: 0.8f, roughness: 0.6f, Colour.Hex("#62564E"), Colour.Hex("#8C7C70"), Colour.Hex("#AA988A"))
            .Streaks(Colour.Hex("#4E454070"), count: 22, width: 0.016f)
            .Craters(largest: 0.22f, density: 0.6f, freshness: 0.4f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#80726A"),
            Mantle: Colour.Hex("#5C524C"),
            Depths: Colour.Hex("#3E3836"),
            CoreRadius: 4,
            CoreHeat: 0
        );
}
