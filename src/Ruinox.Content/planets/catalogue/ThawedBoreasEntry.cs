/*
 * Lays a settled tundra, with ice caps from latitude 62, under thin cloud of 0.25 cover, and
 * leaves whatever it does not override to BoreaslikeEntry.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The first spring in a billion years.</summary>
internal sealed class ThawedBoreasEntry : BoreaslikeEntry
{
    public override int Population => 260;

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 1, PlanetSubTypes.Terran, Primary: "Boreas");

    protected override Unlock Unlock => Unlock.By(AchievementType.BoreasNoIce);

    protected override Air Air => new(Colour.Hex("#8CD8FF"), CloudCover: 0.25f) { Weather = 7 };

    protected override PlanetSurface Surface => Tundra.IceCaps(latitude: 62).Settled(0.3f);
}
