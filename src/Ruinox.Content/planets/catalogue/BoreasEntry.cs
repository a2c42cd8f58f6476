/*
 * Turns the shared Boreas tundra into an ice world and tags it for its achievement.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>One glacier, split by rifts of blue.</summary>
internal sealed class BoreasEntry : BoreaslikeEntry
{
    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 220, PlanetSubTypes.Icy);

    protected override Air Air => new(Colour.Hex("#8CD8FF"), Haze: 0.7f);

    /// <summary>
    /// Frozen comes before Fissures, so the blue rifts are cut into the ice and are not themselves
    /// frozen over.
    /// </summary>
    protected override PlanetSurface Surface =>
        Tundra.Frozen().Fissures(Colour.Hex("#1C88C8"), size: 0.5f, width: 0.13f, depth: 0.7f);

    protected override void Describe(PlanetObject planet)
    {
        planet.planetType = PlanetType.Ice;
        planet.achievementPlanet = AchievementPlanets.Boreas;
    }
}
