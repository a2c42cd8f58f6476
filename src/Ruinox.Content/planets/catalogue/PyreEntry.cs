/*
 * Describes a hot giant whose dark cloud bands are broken by narrower, nearly black ones.
 * Cloudscape takes the colours from south pole to north pole, and GlowsBelow together with the
 * Glow colour supplies the fire. Nothing is stored, so the look can be tuned by editing values in
 * place.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A giant so near its star that fire shows between its bands of soot.</summary>
internal sealed class PyreEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#FF6A3A");

    protected override Unlock Unlock => Unlock.AtLevel(6);

    protected override Listing Listing => new(SystemType.TRAPPIST_1, Order: 390, PlanetSubTypes.GasGiant);

    protected override Physique Physique => new(Kilometres: 168_000, EarthMasses: 260, Density: 630, Days: 1.4f);

    protected override float Scale => 2.1f;

    protected override Air Air => new(Colour.Hex("#FF6A30"), Haze: 0.7f);

    protected override Vector3 Tilt => new(8, 0, -10);

    protected override Colour Glow => Colour.Hex("#FF6A1C");

    /// <summary>
    /// The darkest stops, at -42 or -34 and its like, sit close between lighter neighbours, which
    /// keeps the gaps narrow: the one at -13 has sooty stops 7 degrees to either side.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 52,
            (-90, "#3C3038"),
            (-55, "#4C3634"),
            (-42, "#240E08"),
            (-34, "#58403A"),
            (-20, "#4A302C"),
            (-13, "#140602"),
            (-6, "#644638"),
            (6, "#503430"),
            (13, "#100400"),
            (20, "#523834"),
            (32, "#6A4C40"),
            (40, "#200C06"),
            (48, "#4A3432"),
            (90, "#362C36")
        )
        {
            Turbulence = 1.4f,
            GlowsBelow = 0.27f,
            Storms = [new(26, 10, 0.13f, "#140602")],
        };
}
