/*
 * Describes a ringless giant whose character lies in its Cloudscape: many narrow bands in sharp
 * contrast, stirred at 1.7 times the default turbulence, with storms laid over them.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Copper-green, and torn by more storms than any other.</summary>
internal sealed class VerdigrisEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#5FD0A0");

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 280, PlanetSubTypes.GasGiant);

    protected override Physique Physique => new(Kilometres: 121_000, EarthMasses: 210, Density: 1350, Days: 0.35f);

    protected override float Scale => 1.8f;

    protected override Air Air => new(Colour.Hex("#8CE8BC"), Haze: 0.6f);

    protected override Vector3 Tilt => new(6, 0, 12);

    protected override Colour Glow => Colour.Hex("#C8FF48");

    /// <summary>
    /// Bands must run from south to north and reach both poles, as latitude becomes a gradient
    /// place: -14 lands at -14 / 180 + 0.5 = 0.42. Storms apply in the order listed, each to the
    /// pressure and colour left by those before, so a later one paints over an earlier.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 33,
            (-90, "#143C3C"),
            (-58, "#1E6458"),
            (-44, "#7CBC94"),
            (-34, "#1C6A5C"),
            (-22, "#D4DCA0"),
            (-14, "#B07A40"),
            (-8, "#2E8C70"),
            (4, "#A4D8B0"),
            (12, "#14564E"),
            (24, "#48A484"),
            (33, "#E0E4B4"),
            (39, "#A87440"),
            (46, "#2A7C68"),
            (62, "#62A88C"),
            (90, "#16403E")
        )
        {
            Turbulence = 1.7f,
            Storms =
            [
                new(20, 35, 0.17f, "#D89048"),
                new(-12, -15, 0.13f, "#E8F0CC"),
                new(44, -30, 0.1f, "#0E403C"),
                .. Storm.Chain(-42, 8, 0.07f, "#D8E8BC"),
            ],
        };
}
