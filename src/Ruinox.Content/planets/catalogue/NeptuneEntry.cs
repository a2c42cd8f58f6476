/*
 * Describes Neptune as a blue giant made of latitude bands with two dark storms. The base class
 * reads its size, tilt and air from the properties, while Surface builds a new Cloudscape on each
 * read.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Deep blue, with a dark storm and streaks of white cloud.</summary>
internal sealed class NeptuneEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#4F7DFF");

    protected override Listing Listing => new(SystemType.Sol, Order: 90, PlanetSubTypes.GasGiant);

    protected override Physique Physique => new(Kilometres: 49_244, EarthMasses: 17.1f, Density: 1638, Days: 0.67f);

    protected override float Scale => 1.4f;

    protected override Air Air => new(Colour.Hex("#5C94FF"), Haze: 0.9f);

    protected override Vector3 Tilt => new(8, 0, 20);

    /// <summary>
    /// Bands must stay in rising order from -90 to 90. The storms' blues are darker than the bands
    /// they lie on, at -8 and 42, and would fade from view if those were darkened.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 12,
            (-90, "#3A66C8"),
            (-62, "#22409E"),
            (-48, "#3560CC"),
            (-25, "#3C70DE"),
            (-5, "#2E58C4"),
            (12, "#3E74E0"),
            (30, "#4C88E8"),
            (48, "#3260CA"),
            (65, "#2A4CAE"),
            (90, "#24408F")
        )
        {
            Turbulence = 0.55f,
            Grain = 0.5f,
            Cirrus = 0.16f,
            Storms = [new(-8, 18, 0.19f, "#1A2E82"), new(42, -25, 0.07f, "#20388E")],
        };
}
