/*
 * Describes a hot blue star through the values StarEntry asks for, its surface being a Photosphere
 * with no spots.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A blue star, too hot for spots.</summary>
internal sealed class RigelEntry : StarEntry
{
    protected override Colour Accent => Colour.Hex("#6FA8FF");

    protected override Unlock Unlock => Unlock.AtLevel(9);

    protected override Listing Listing => new(SystemType.Unknown, Order: 490, PlanetSubTypes.Star);

    /// <summary>
    /// Mass and diameter give the density: 1.2 million Earth masses over 4.2 million km come to
    /// about 185.
    /// </summary>
    protected override Physique Physique => new(Kilometres: 4_200_000, EarthMasses: 1_200_000, Density: 185, Days: 12);

    protected override Colour Flame => Colour.Hex("#3F6CFF");

    protected override float Kelvin => 12_100;

    protected override float Scale => 3.4f;

    protected override PlanetSurface Surface => new Photosphere(seed: 5, spots: 0);
}
