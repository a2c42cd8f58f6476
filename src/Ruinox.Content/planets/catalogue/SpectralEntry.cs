/*
 * Describes a ghost planet whose looks come from GhostlyEntry; this class adds its listing, its
 * unlock and the mark that ties it to an achievement.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The ghost of a destroyed Earth.</summary>
internal sealed class SpectralEntry : GhostlyEntry
{
    protected override Listing Listing => new(SystemType.Unknown, Order: 400, PlanetSubTypes.Anomaly);

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthGhost);

    protected override void Describe(PlanetObject planet) => planet.achievementPlanet = AchievementPlanets.Spectral;
}
