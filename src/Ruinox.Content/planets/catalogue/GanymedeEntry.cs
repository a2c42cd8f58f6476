/*
 * Describes Ganymede through overridden properties that the base class reads for its listing,
 * physical figures, surface and interior. Nothing is worked out until a property is read, and each
 * read of Surface builds a new Landscape from the same seed.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Dark old plates adrift in paler, grooved ice, splashed with white craters.</summary>
internal sealed class GanymedeEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#B0A494");

    protected override Listing Listing => new(SystemType.Sol, Order: 63, PlanetSubTypes.Satellite);

    protected override Physique Physique => new(Kilometres: 5268, EarthMasses: 0.025f, Density: 1936, Days: 7.15f);

    /// <summary>
    /// Craters follow the dark regions and the fissures so that they mark both, and the caps come
    /// last to lie over the rest.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 63)
            .Bedrock(relief: 0.4f, roughness: 0.65f, Colour.Hex("#8E8A86"), Colour.Hex("#B4AC9E"))
            .Regions(Colour.Hex("#54463AF0"), share: 0.42f, size: 0.7f, softness: 0.025f)
            .Fissures(Colour.Hex("#B0ACA4B0"), size: 0.45f, width: 0.13f, depth: 0.08f)
            .Craters(largest: 0.09f, density: 0.3f, freshness: 1)
            .Vents(Colour.Hex("#F4F4F8"), ring: Colour.Hex("#E4E8F0A0"), spacing: 0.27f)
            .IceCaps(latitude: 76);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#A8A8A8"),
            Mantle: Colour.Hex("#6C8496"),
            Depths: Colour.Hex("#463E3A"),
            CoreRadius: 7,
            CoreHeat: 6
        );
}
