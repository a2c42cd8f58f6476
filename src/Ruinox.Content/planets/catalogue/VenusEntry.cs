/*
 * Takes ground, size and core from VenuslikeEntry, adds a dense yellow sky and a place in the
 * list, and marks the planet for its achievement in Describe.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Its ground is only glimpsed through a thick, sulphurous sky.</summary>
internal sealed class VenusEntry : VenuslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 20, PlanetSubTypes.Volcanic);

    protected override Air Air =>
        new(Colour.Hex("#F2C777"), Haze: 1.7f, CloudCover: 0.8f) { Weather = 2, CloudColour = Colour.Hex("#E6D0A0") };

    protected override void Describe(PlanetObject planet) => planet.achievementPlanet = AchievementPlanets.Venus;
}
