/*
 * Describes a settled ocean world through the values it overrides for RockyPlanetEntry. They are
 * expression bodies, so each read works its value out afresh and no state is kept here. The ground
 * is a chain that starts as bedrock, is flooded by the sea and is then settled.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Warm ocean from pole to pole, with a scatter of atolls.</summary>
internal sealed class PelagiaEntry : RockyPlanetEntry
{
    public override int Population => 90;

    protected override Colour Accent => Colour.Hex("#30C8F0");

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 240, PlanetSubTypes.Ocean);

    protected override Unlock Unlock => Unlock.By(AchievementType.WaterWorld);

    /// <summary>
    /// Kilometres is a diameter: 1.9 Earth masses in a ball 16,400 km across come to about 4,900 kg
    /// per cubic metre, so mass, size and density have to change together.
    /// </summary>
    protected override Physique Physique => new(Kilometres: 16_400, EarthMasses: 1.9f, Density: 4920, Days: 0.9f);

    protected override Air Air => new(Colour.Hex("#58C0FF"), Haze: 1.1f, CloudCover: 0.3f) { Weather = 9 };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 240)
            .Bedrock(
                relief: 0.3f,
                roughness: 0.68f,
                Colour.Hex("#E8DCA8"),
                Colour.Hex("#E8DCA8"),
                Colour.Hex("#E8DCA8"),
                Colour.Hex("#58A848")
            )
            .Sea(level: 0.19f, Colour.Hex("#40D8D0"), Colour.Hex("#0848A0"))
            .Settled(1);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#1C78B0"),
            Mantle: Colour.Hex("#14487C"),
            Depths: Colour.Hex("#3C3434"),
            CoreRadius: 8,
            CoreHeat: 7
        );
}
