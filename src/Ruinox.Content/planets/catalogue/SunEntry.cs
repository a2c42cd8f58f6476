/*
 * Describes the sun through the values StarEntry asks for, with a lightly spotted Photosphere.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Our own star. With Earth it gives system mode its units.</summary>
internal sealed class SunEntry : StarEntry
{
    protected override Colour Accent => Colour.Hex("#FFA030");

    protected override Unlock Unlock => Unlock.By(AchievementType.SunPlanet);

    protected override Listing Listing => new(SystemType.Sol, Order: 0, PlanetSubTypes.Star);

    /// <summary>
    /// System mode takes its units from here and from Earth, so a change would reach beyond this
    /// star.
    /// </summary>
    protected override Physique Physique => new(Kilometres: 1_392_700, EarthMasses: 333_000, Density: 1408, Days: 25);

    protected override Colour Flame => Colour.Hex("#E2691F");

    protected override float Kelvin => 5778;

    protected override PlanetSurface Surface => new Photosphere(seed: 3, spots: 0.1f);
}
