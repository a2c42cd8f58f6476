/*
 * Puts the shared Earth on the cube form, with its own menu place, unlocking achievement and
 * achievement tag, and inherits surface, air and interior from EarthlikeEntry.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Earth with corners.</summary>
internal sealed class CubeEarthEntry : EarthlikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 3, PlanetSubTypes.Anomaly, Primary: "Earth");

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthCube);

    protected override PlanetForm Form => Forms.Cube;

    protected override void Describe(PlanetObject planet) => planet.achievementPlanet = AchievementPlanets.CubeEarth;
}
