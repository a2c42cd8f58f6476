using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Venus with its clouds blown away.</summary>
internal sealed class BareVenusEntry : VenuslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 1, PlanetSubTypes.Volcanic, Primary: "Venus");

    /// <summary>Readies the surface that every made-up world under a clear sky shares, Mercury among them.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Unlock Unlock => Unlock.By(AchievementType.VenusNoAtm);
}
