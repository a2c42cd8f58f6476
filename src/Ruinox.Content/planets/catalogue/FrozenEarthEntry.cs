/*
 * Turns the shared Earth into an ice world by replacing its surface, air, accent and population,
 * while its physique and interior stay as inherited.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Iced over from pole to pole, with a few people holding out.</summary>
internal sealed class FrozenEarthEntry : EarthlikeEntry
{
    public override int Population => 120;

    protected override Colour Accent => Colour.Hex("#BFE4FF");

    protected override Listing Listing => new(SystemType.Sol, Order: 5, PlanetSubTypes.Icy, Primary: "Earth");

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthFrozen);

    protected override Air Air => new(Colour.Hex("#A8D4FF"), Haze: 0.7f, CloudCover: 0.15f);

    /// <summary>
    /// Terra comes first, so Frozen has Earth's land and sea to ice over.
    /// </summary>
    protected override PlanetSurface Surface => new Landscape(seed: 1).Terra().Frozen();

    protected override void Describe(PlanetObject planet) => planet.planetType = PlanetType.Ice;
}
