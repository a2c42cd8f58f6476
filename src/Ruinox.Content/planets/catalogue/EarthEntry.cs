/*
 * Adds to the shared Earth what belongs to the real one: borders, its place among the Terran
 * worlds, and its type and achievement tag.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Home.</summary>
internal sealed class EarthEntry : EarthlikeEntry
{
    protected override bool HasBorders => true;

    protected override Listing Listing => new(SystemType.Sol, Order: 30, PlanetSubTypes.Terran);

    protected override void Describe(PlanetObject planet)
    {
        planet.planetType = PlanetType.Earth;
        planet.achievementPlanet = AchievementPlanets.Earth;
    }
}
