/*
 * Describes a small red star by handing StarEntry its heat, flame colour and size, with a
 * Photosphere as its surface.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A red dwarf, blotched all over with spots.</summary>
internal sealed class ProximaEntry : StarEntry
{
    protected override Colour Accent => Colour.Hex("#FF4A22");

    protected override Unlock Unlock => Unlock.AtLevel(7);

    protected override Listing Listing => new(SystemType.Alpha_Centauri, Order: 190, PlanetSubTypes.Star);

    protected override Physique Physique => new(Kilometres: 214_500, EarthMasses: 40_660, Density: 56_800, Days: 90);

    protected override Colour Flame => Colour.Hex("#D8281A");

    protected override float Kelvin => 3042;

    protected override float Scale => 2.4f;

    /// <summary>
    /// The share of spots is heavy beside the 0.1 used for the sun, which gives the blotched look.
    /// </summary>
    protected override PlanetSurface Surface => new Photosphere(seed: 8, spots: 0.36f);
}
