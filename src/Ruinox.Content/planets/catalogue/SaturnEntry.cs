/*
 * Describes a ringed giant with calm, hazy bands. As in other giants here, the rings are a
 * gradient from inner to outer edge and the clouds a gradient from pole to pole. The low
 * Turbulence keeps the bands nearly straight, and the cooler colours are kept for the far north.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Pale gold under haze, inside the brightest rings of all.</summary>
internal sealed class SaturnEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#E8D098");

    protected override Listing Listing => new(SystemType.Sol, Order: 70, PlanetSubTypes.GasGiant);

    /// <summary>The first ringed giant in the menu: the others share what it readies, its ring among them.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Physique Physique => new(Kilometres: 116_460, EarthMasses: 95.2f, Density: 687, Days: 0.44f);

    protected override float Scale => 1.7f;

    protected override Air Air => new(Colour.Hex("#E0D0A8"), Haze: 0.6f);

    protected override Vector3 Tilt => new(-2, 0, -17);

    /// <summary>
    /// Stops are shares of the 16.5 between Inner and Outer, so the dim division from 0.635 to 0.69
    /// lies at about 29.0 to 29.9. A lone clear stop, as at 0.908, makes a notch that fades in from
    /// both sides, while the pair at 0.97 and 0.985 holds a gap fully open.
    /// </summary>
    protected override Rings Rings =>
        new(
            Inner: 18.5f,
            Outer: 35,
            (0, "#6A5F5230"),
            (0.24f, "#8A7C6878"),
            (0.26f, "#C2AB86E0"),
            (0.42f, "#E6D2AAFF"),
            (0.62f, "#D6C19CF8"),
            (0.635f, "#40382E18"),
            (0.69f, "#50463A28"),
            (0.705f, "#BBAE96D8"),
            (0.9f, "#ABA08CC0"),
            (0.908f, "#00000000"),
            (0.92f, "#B0A692B0"),
            (0.965f, "#A89E8C98"),
            (0.97f, "#00000000"),
            (0.985f, "#00000000"),
            (0.99f, "#D8D0C0A0")
        );

    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 5,
            (-90, "#7C7A68"),
            (-60, "#B09A6C"),
            (-42, "#CDB27A"),
            (-30, "#BE9A62"),
            (-18, "#DDBF84"),
            (-8, "#EBD8A4"),
            (6, "#F0DFB0"),
            (14, "#D6B074"),
            (22, "#C49C64"),
            (30, "#E0C894"),
            (42, "#C6A874"),
            (55, "#B8A87C"),
            (68, "#94967E"),
            (76, "#6E8688"),
            (90, "#54707C")
        )
        {
            Turbulence = 0.3f,
            Grain = 0.55f,
            Storms = [new(38, 30, 0.07f, "#F5EDD6")],
        };
}
