/*
 * Describes a small moon as a dented boulder with a pale, dusty surface.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A small, pale pebble, its craters filled in with dust.</summary>
internal sealed class DeimosEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#D8BC98");

    protected override Listing Listing => new(SystemType.Sol, Order: 42, PlanetSubTypes.Satellite);

    protected override Physique Physique => new(Kilometres: 120, EarthMasses: 4e-6f, Density: 1471, Days: 1.26f);

    /// <summary>
    /// The with expression keeps the form that Boulder makes, its shape included, and changes just
    /// the tilt and size.
    /// </summary>
    protected override PlanetForm Form =>
        new Boulder(seed: 8, new(14, 10.5f, 10), Globe.Direction(-35, -25), dentDepth: 2).Form with
        {
            Tilt = new(0, 0, 24),
            Size = 0.9f,
        };

    /// <summary>
    /// Relief is low and the craters small and sparse, which leaves the ground smooth. The pale
    /// regions are laid before the craters, so the craters mark them as well as the bare bedrock.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 42)
            .Bedrock(relief: 0.4f, roughness: 0.5f, Colour.Hex("#A08A70"), Colour.Hex("#C0A888"), Colour.Hex("#DCC8A8"))
            .Regions(Colour.Hex("#E8DCC490"), share: 0.2f, size: 0.4f, softness: 0.15f)
            .Craters(largest: 0.12f, density: 0.2f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#B09C80"),
            Mantle: Colour.Hex("#84725E"),
            Depths: Colour.Hex("#584C42"),
            CoreRadius: 4,
            CoreHeat: 0
        );
}
