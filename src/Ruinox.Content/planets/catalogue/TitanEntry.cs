/*
 * Describes a hazy moon by figures alone on top of RockyPlanetEntry: bedrock, then dunes, then a
 * dark sea at level -0.2, all grown from seed 71.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Dark dunes and lakes of methane under an orange smog.</summary>
internal sealed class TitanEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#F0A038");

    protected override Listing Listing => new(SystemType.Sol, Order: 71, PlanetSubTypes.Satellite);

    /// <summary>
    /// Kilometres is the diameter. The figures agree with each other, since 0.0225 Earth masses in
    /// a ball 5,150 km wide come to about 1,880 kg per cubic metre, so change them together.
    /// </summary>
    protected override Physique Physique => new(Kilometres: 5150, EarthMasses: 0.0225f, Density: 1880, Days: 15.9f);

    protected override Air Air =>
        new(Colour.Hex("#F09A28"), Haze: 3.2f, CloudCover: 0.12f) { Weather = 3, CloudColour = Colour.Hex("#F4C878") };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 71)
            .Bedrock(
                relief: 0.6f,
                roughness: 0.55f,
                Colour.Hex("#5C4420"),
                Colour.Hex("#A87C2C"),
                Colour.Hex("#D0A444")
            )
            .Dunes(spacing: 0.035f, height: 0.1f)
            .Sea(level: -0.2f, Colour.Hex("#2E3A30"), Colour.Hex("#101C20"));

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#9A7A48"),
            Mantle: Colour.Hex("#5E7684"),
            Depths: Colour.Hex("#40362E"),
            CoreRadius: 6,
            CoreHeat: 4
        );
}
