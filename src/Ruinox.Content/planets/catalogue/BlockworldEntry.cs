/*
 * Describes an artificial block planet by its turf colours, faceted surface and ice caps, and
 * leaves its form to BlockPlanetEntry.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Islands of grass and sand in a sea of cubes, with snow on the top and bottom layers.</summary>
internal sealed class BlockworldEntry : BlockPlanetEntry
{
    /// <summary>
    /// The first and third colours are the same green and blue that Surface gives its facets, so a
    /// change to either belongs in both places, or the blocks and the mapped surface drift apart.
    /// </summary>
    protected override (Colour, Colour, Colour)? Turf =>
        (Colour.Hex("#58A838"), Colour.Hex("#E0CC88"), Colour.Hex("#2C70D8"));

    protected override Colour Accent => Colour.Hex("#78C848");

    protected override Listing Listing => new(SystemType.Unknown, Order: 405, PlanetSubTypes.Artificial);

    protected override Physique Physique => new(Kilometres: 9000, EarthMasses: 0.35f, Density: 5480, Days: 1);

    protected override PlanetSurface Surface =>
        new Landscape(seed: 405)
            .Facets(size: 0.25f, relief: 1, Colour.Hex("#2C70D8"), Colour.Hex("#58A838"))
            .IceCaps(latitude: 66);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8A6240"),
            Mantle: Colour.Hex("#77726E"),
            Depths: Colour.Hex("#45302C"),
            CoreRadius: 13,
            CoreHeat: 3.2f
        );
}
