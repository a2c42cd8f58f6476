using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A red disc, under a sun and a moon of its own.</summary>
internal sealed class FlatMarsEntry : MarslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 1, PlanetSubTypes.Anomaly, Primary: "Mars");

    protected override Unlock Unlock => Unlock.By(AchievementType.FlatMars);

    protected override PlanetForm Form => Forms.Flat;

    protected override Interior Interior => base.Interior with { CoreRadius = 19 };
}
