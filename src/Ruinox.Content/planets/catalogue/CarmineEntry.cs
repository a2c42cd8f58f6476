/*
 * Describes a settled, made-up world in the Alpha Centauri system, unlocked at level 3, whose
 * surface is built in layers. Bedrock gives the heights and land colours, and the sea, ice caps
 * and settlements follow on top of it. Air adds tinted clouds over the whole.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Red forests on the shores of a violet sea.</summary>
internal sealed class CarmineEntry : RockyPlanetEntry
{
    public override int Population => 3200;

    protected override Colour Accent => Colour.Hex("#F0506C");

    protected override Listing Listing => new(SystemType.Alpha_Centauri, Order: 130, PlanetSubTypes.Terran);

    /// <summary>Readies the surface that every made-up ball under clouds shares; Ghost Donut, shaped, has its own.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Unlock Unlock => Unlock.AtLevel(3);

    protected override Physique Physique => new(Kilometres: 12_100, EarthMasses: 0.9f, Density: 5790, Days: 0.8f);

    /// <summary>
    /// Haze is not passed and keeps its default, unlike the worlds here that set it.
    /// </summary>
    protected override Air Air =>
        new(Colour.Hex("#C890FF"), CloudCover: 0.3f) { Weather = 5, CloudColour = Colour.Hex("#FFE4F0") };

    /// <summary>
    /// The sea needs the bedrock's heights to find its shores, so Bedrock has to come first.
    /// Raising the level from -0.03 floods more of the land, and the ice caps then cover land and
    /// water beyond latitude 70.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 130)
            .Bedrock(
                relief: 0.8f,
                roughness: 0.6f,
                Colour.Hex("#E8B8A0"),
                Colour.Hex("#E0A090"),
                Colour.Hex("#B42838"),
                Colour.Hex("#701830"),
                Colour.Hex("#D8B8C0")
            )
            .Sea(level: -0.03f, Colour.Hex("#6858C0"), Colour.Hex("#1E1858"))
            .IceCaps(latitude: 70)
            .Settled(0.5f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#94504A"),
            Mantle: Colour.Hex("#62383C"),
            Depths: Colour.Hex("#3A2830"),
            CoreRadius: 11,
            CoreHeat: 9
        );
}
