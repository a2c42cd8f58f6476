/*
 * Describes a crystal world made of two layers of facets and a finishing pass. The large facets
 * set the main relief and colour, and the small ones add a fainter grain over them. Polish then
 * reads the resulting height to find the seams, so it has to follow both.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Grown over with violet crystal, which shines along its seams.</summary>
internal sealed class PrismEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#B878FF");

    protected override Listing Listing => new(SystemType.TRAPPIST_1, Order: 330, PlanetSubTypes.Rocky);

    protected override Unlock Unlock => Unlock.AtLevel(7);

    protected override Physique Physique => new(Kilometres: 13_300, EarthMasses: 1.04f, Density: 5040, Days: 9.2f);

    protected override PlanetSurface Surface =>
        new Landscape(seed: 330)
            .Facets(size: 0.26f, relief: 7, Colour.Hex("#341868"), Colour.Hex("#B080F0"))
            .Facets(size: 0.07f, relief: 0.7f, Colour.Hex("#28186040"), Colour.Hex("#E8D0FF40"))
            .With(Polish);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#9060D0"),
            Mantle: Colour.Hex("#583898"),
            Depths: Colour.Hex("#2C2050"),
            CoreRadius: 7,
            CoreHeat: 5
        );

    private static void Polish(Vector3 direction, ref Ground ground)
    {
        // Edges are reversed: seam is 1 at a height of 0.1 or less, 0.5 at 0.25 and 0 from 0.4 up,
        // so light gathers in the low joints.
        float seam = Scalar.SmoothStep(0.4f, 0.1f, ground.Height);
        ground.Coat(Colour.Hex("#70E8FF"), seam);
        (ground.Sea, ground.Glow) = (0.8f, seam * 0.45f);
    }
}
