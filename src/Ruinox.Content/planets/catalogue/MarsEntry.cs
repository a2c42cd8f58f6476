using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Mars as it is. Only this one carries the tag by which it is carved into the others.</summary>
internal sealed class MarsEntry : MarslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 40, PlanetSubTypes.Desert);

    protected override void Describe(PlanetObject planet)
    {
        planet.achievementPlanet = AchievementPlanets.Mars;
        planet.moon = Moons.Captured((Distance: 21, Scale: 0.3f), (Distance: 27, Scale: 0.2f));
    }
}
