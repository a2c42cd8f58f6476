/*
 * Describes a water world built as a giant, although it is listed among the oceans. Cloudscape,
 * used elsewhere for gas bands, here paints currents: blues and greens by latitude, with pale
 * stops at both poles for caps. High Turbulence stirs the bands together and the full Gloss makes
 * the surface shine like water.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Water all the way down. It ends in a splash.</summary>
internal sealed class ThalassaEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#2FB8E0");

    protected override Unlock Unlock => Unlock.AtLevel(4);

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 290, PlanetSubTypes.Ocean);

    protected override Physique Physique => new(Kilometres: 36_000, EarthMasses: 9.5f, Density: 2320, Days: 0.9f);

    protected override float Scale => 1.3f;

    protected override Air Air => new(Colour.Hex("#62C0FF"), Haze: 0.9f);

    protected override Colour Glow => Colour.Hex("#30D8E8");

    protected override float Gloss => 1;

    protected override PlanetSurface Surface =>
        new Cloudscape(
            seed: 41,
            (-90, "#9CC8D8"),
            (-68, "#14587C"),
            (-40, "#083C68"),
            (-20, "#0A6490"),
            (-6, "#12A0B0"),
            (8, "#0A6A98"),
            (22, "#0E8CA8"),
            (36, "#084674"),
            (64, "#105880"),
            (90, "#A4D0DC")
        )
        {
            Turbulence = 1.9f,
            Grain = 0.6f,
            Cirrus = 0.36f,
            Storms = [new(8, -22, 0.1f, "#F0F8FC")],
        };
}
