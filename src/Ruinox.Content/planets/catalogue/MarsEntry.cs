using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Mars as it is. Only this one carries the tag by which it is carved into the others.</summary>
internal sealed class MarsEntry : MarslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 40, PlanetSubTypes.Desert);

    protected override void Describe(PlanetObject planet) => planet.achievementPlanet = AchievementPlanets.Mars;
}
