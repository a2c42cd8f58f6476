using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Even a ghost can have a hole put through it.</summary>
internal sealed class GhostDonutEntry : GhostlyEntry
{
    protected override Listing Listing =>
        new(SystemType.Unknown, Order: 1, PlanetSubTypes.Anomaly, Primary: "Spectral");

    protected override Unlock Unlock => Unlock.By(AchievementType.GhostDonut);

    protected override PlanetForm Form => Forms.Donut;
}
