using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The first spring in a billion years.</summary>
internal sealed class ThawedBoreasEntry : BoreaslikeEntry
{
    public override int Population => 260;

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 1, PlanetSubTypes.Terran, Primary: "Boreas");

    protected override Unlock Unlock => Unlock.By(AchievementType.BoreasNoIce);

    protected override Air Air => new(Colour.Hex("#8CD8FF"), CloudCover: 0.25f);

    protected override PlanetSurface Surface =>
        Tundra
            .Fissures(Colour.Hex("#2C8CA8"), size: 0.5f, width: 0.08f)
            .Regions(Colour.Hex("#B078C070"), share: 0.12f, size: 0.2f)
            .IceCaps(latitude: 62)
            .Settled(0.3f);
}
