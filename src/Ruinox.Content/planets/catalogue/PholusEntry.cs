/*
 * Describes a ringed gas giant by handing GiantEntry its colours, rings and cloud bands. Two
 * gradients do most of the work: one runs across the rings from inner to outer edge, the other
 * over the clouds from pole to pole. Both list their stops in rising order.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Violet and rose, with three broad rings of pink ice.</summary>
internal sealed class PholusEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#C58CF0");

    protected override Unlock Unlock => Unlock.AtLevel(3);

    protected override Listing Listing => new(SystemType.Alpha_Centauri, Order: 180, PlanetSubTypes.GasGiant);

    protected override Physique Physique => new(Kilometres: 98_400, EarthMasses: 140, Density: 1680, Days: 0.5f);

    protected override float Scale => 1.6f;

    protected override Air Air => new(Colour.Hex("#C89CFF"), Haze: 0.8f);

    protected override Vector3 Tilt => new(2, 0, 14);

    protected override Colour Glow => Colour.Hex("#FF58C8");

    /// <summary>
    /// Stops are shares of the way from Inner to Outer. Two clear stops bound each gap and keep it
    /// empty for its whole width: 0.28 to 0.36 is 20 + 18 * 0.28 = 25.0 to 26.5.
    /// </summary>
    protected override Rings Rings =>
        new(
            Inner: 20,
            Outer: 38,
            (0, "#7A5CB040"),
            (0.05f, "#9C7CD0D0"),
            (0.26f, "#C8A4E0F0"),
            (0.28f, "#00000000"),
            (0.36f, "#00000000"),
            (0.38f, "#F0C4D8FF"),
            (0.66f, "#D890BCE0"),
            (0.68f, "#00000000"),
            (0.77f, "#00000000"),
            (0.79f, "#8CA4E8C0"),
            (1, "#6C78C840")
        );

    /// <summary>
    /// The spread adds the storms from Chain to the same list as the single pale one.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 21,
            (-90, "#2A1E52"),
            (-55, "#4A2E86"),
            (-38, "#9A62B8"),
            (-28, "#52308E"),
            (-15, "#E0A0C8"),
            (-6, "#F2D0DC"),
            (4, "#A052A8"),
            (14, "#5C3496"),
            (24, "#C884C8"),
            (34, "#ECC0DA"),
            (44, "#7444A4"),
            (60, "#46308A"),
            (90, "#262458")
        )
        {
            Turbulence = 1.2f,
            Storms = [new(18, 25, 0.14f, "#F6DCE8"), .. Storm.Chain(-32, 7, 0.06f, "#38206A")],
        };
}
