/*
 * Builds a small rubble world whose skin is a ball pushed out into boulders by Lump, with two
 * layers of facets and a shading step over it.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A heap of boulders that only its own weight holds together.</summary>
internal sealed class CairnEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#A89C90");

    protected override Listing Listing => new(SystemType.Unknown, Order: 415, PlanetSubTypes.Rocky);

    protected override Physique Physique => new(Kilometres: 900, EarthMasses: 1e-4f, Density: 1570, Days: 0.4f);

    protected override PlanetForm Form =>
        new(new VoxelTypeUneven(), Forms.Ball.Grid)
        {
            Skin = () => Model.Icosphere(PlanetMeshes.Radius, 5).Displace(Lump),
        };

    /// <summary>
    /// The last step darkens the hollows by height: 0.45 of full brightness at height 0 or below,
    /// 0.725 at 0.45, and untouched from 0.9 up. It follows both facet layers because it reads the
    /// height they leave.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 415)
            .Facets(size: 0.17f, relief: 3.4f, Colour.Hex("#4C4644"), Colour.Hex("#A89888"))
            .Facets(size: 0.055f, relief: 0.8f, Colour.Hex("#38343470"), Colour.Hex("#B8A89870"))
            .With(
                (_, ref ground) =>
                    ground.Colour = ground.Colour.Brightened(0.45f + 0.55f * Scalar.SmoothStep(0, 0.9f, ground.Height))
            );

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#847A70"),
            Mantle: Colour.Hex("#5C544E"),
            Depths: Colour.Hex("#3E3836"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    private static float Lump(Vector3 point)
    {
        // The gap between the two nearest cell centres is 0 on a border, which makes the creases
        // between boulders. From a gap of 0.6 inwards a boulder has its full height, 0.85 for a
        // size of 0.5.
        var (nearest, second, size) = Noise.Cells(point / 5);
        return Scalar.SmoothStep(0, 0.6f, second - nearest) * (0.4f + size * 0.9f);
    }
}
