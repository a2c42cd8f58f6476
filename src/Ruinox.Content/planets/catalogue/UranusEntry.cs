/*
 * Sets a pale, quiet Cloudscape and a set of narrow rings on the base that giants share, then tips
 * the whole look over with Tilt.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A calm, pale ball that rolls on its side within thin rings.</summary>
internal sealed class UranusEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#9FE3E6");

    protected override Listing Listing => new(SystemType.Sol, Order: 80, PlanetSubTypes.GasGiant);

    protected override Physique Physique => new(Kilometres: 50_724, EarthMasses: 14.5f, Density: 1271, Days: 0.72f);

    protected override float Scale => 1.4f;

    protected override Air Air => new(Colour.Hex("#A8ECF4"), Haze: 0.9f);

    /// <summary>
    /// The -62 degrees about z are what lay it on its side.
    /// </summary>
    protected override Vector3 Tilt => new(0, 28, -62);

    /// <summary>
    /// Stops run from 0 at Inner to 1 at Outer, so the one at 0.3 lies at 19.5 + 0.3 * 7.5 = 21.75.
    /// The last two hex digits are alpha: near zero between the bright ringlets, and zero at both
    /// edges to fade them out.
    /// </summary>
    protected override Rings Rings =>
        new(
            Inner: 19.5f,
            Outer: 27,
            (0, "#8896A000"),
            (0.06f, "#8896A070"),
            (0.1f, "#8896A003"),
            (0.27f, "#8896A003"),
            (0.3f, "#9AA8B4A0"),
            (0.34f, "#8896A003"),
            (0.52f, "#8896A003"),
            (0.56f, "#A4B2BEB0"),
            (0.6f, "#8896A003"),
            (0.84f, "#8896A003"),
            (0.88f, "#D0DEE8F0"),
            (0.97f, "#C4D4E0E0"),
            (1, "#8896A000")
        );

    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 9,
            (-90, "#6FB4C4"),
            (-40, "#74BECE"),
            (-10, "#82CAD6"),
            (15, "#7AC2D2"),
            (38, "#98D6DC"),
            (48, "#BCE8E6"),
            (58, "#A8DEE0"),
            (90, "#D2F0EA")
        )
        {
            Turbulence = 0.25f,
            Grain = 0.35f,
            Storms = [.. Storm.Chain(26, 4, 0.045f, "#E6FAFA")],
        };
}
