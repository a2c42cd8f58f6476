using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A disc inside a wall of ice, under a sun and a moon of its own.</summary>
internal sealed class FlatEarthEntry : EarthlikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 1, PlanetSubTypes.Anomaly, Primary: "Earth");

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthFlat);

    protected override Air Air => base.Air with { CloudCover = 0.16f };

    protected override PlanetForm Form => Forms.Flat;

    protected override Interior Interior => base.Interior with { CoreRadius = 19 };
}
