using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Venus with its clouds blown away.</summary>
internal sealed class BareVenusEntry : VenuslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 1, PlanetSubTypes.Volcanic, Primary: "Venus");

    protected override Unlock Unlock => Unlock.By(AchievementType.VenusNoAtm);
}
