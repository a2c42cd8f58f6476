/*
 * Describes Io as sulphur plains with two sets of volcanic vents. Its properties are read by the
 * base class, and Surface is the only one built from a chain of steps. Each read makes a fresh
 * Landscape from seed 61, so a change made to a returned one does not carry over to the next.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Sulphur in every shade, pocked with live volcanoes.</summary>
internal sealed class IoEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#F0D848");

    protected override Listing Listing => new(SystemType.Sol, Order: 61, PlanetSubTypes.Satellite);

    protected override Physique Physique => new(Kilometres: 3643, EarthMasses: 0.015f, Density: 3528, Days: 1.77f);

    /// <summary>
    /// The vents follow both sets of regions so that their rings show on top of the patches. Only
    /// the second set is given a glow, and its spacing of 0.21 is half that of the first.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 61)
            .Bedrock(
                relief: 0.4f,
                roughness: 0.65f,
                Colour.Hex("#B8862C"),
                Colour.Hex("#DCC448"),
                Colour.Hex("#E8E08C")
            )
            .Regions(Colour.Hex("#F2F0D8C0"), share: 0.22f, size: 0.35f)
            .Regions(Colour.Hex("#7C7838A0"), share: 0.16f, size: 0.25f)
            .Vents(Colour.Hex("#241812"), ring: Colour.Hex("#C8481CE0"), spacing: 0.42f)
            .Vents(Colour.Hex("#C8340A"), ring: Colour.Hex("#201410F0"), spacing: 0.21f, glow: 0.22f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#C8B04C"),
            Mantle: Colour.Hex("#86562C"),
            Depths: Colour.Hex("#43302B"),
            CoreRadius: 13,
            CoreHeat: 10
        );
}
