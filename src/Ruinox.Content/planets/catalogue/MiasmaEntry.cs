/*
 * Describes a volcanic planet with glowing acid seas under thick haze. Surface lays dark bedrock,
 * fills its low ground with acid and then lights whatever the sea covers. The air's colour, haze
 * and clouds are set apart from this, so the glow does not follow from them.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Black rock and pools of shining acid under a sickly sky.</summary>
internal sealed class MiasmaEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#B8F030");

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 230, PlanetSubTypes.Volcanic);

    protected override Unlock Unlock => Unlock.AtLevel(5);

    protected override Physique Physique => new(Kilometres: 14_000, EarthMasses: 1.4f, Density: 5820, Days: 3);

    protected override Air Air =>
        new(Colour.Hex("#A8D838"), Haze: 1.4f, CloudCover: 0.28f) { Weather = 8, CloudColour = Colour.Hex("#B4B868") };

    /// <summary>
    /// The glow step must follow Sea, whose coverage it reads. Full sea glows at 0.16, a shore half
    /// covered at 0.08 and dry rock not at all.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 230)
            .Bedrock(
                relief: 1,
                roughness: 0.66f,
                Colour.Hex("#5C6428"),
                Colour.Hex("#34382C"),
                Colour.Hex("#221E28"),
                Colour.Hex("#483C54")
            )
            .Sea(level: -0.12f, Colour.Hex("#B0E828"), Colour.Hex("#3C8C18"))
            .With((_, ref ground) => ground.Glow = ground.Sea * 0.16f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#565C34"),
            Mantle: Colour.Hex("#3C4030"),
            Depths: Colour.Hex("#2A2828"),
            CoreRadius: 12,
            CoreHeat: 9
        );
}
