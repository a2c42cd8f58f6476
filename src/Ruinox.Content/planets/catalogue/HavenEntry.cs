using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A second home, with green continents and busy coasts.</summary>
internal sealed class HavenEntry : RockyPlanetEntry
{
    public override int Population => 12_400;

    protected override Colour Accent => Colour.Hex("#6CD8B0");

    protected override Listing Listing => new(SystemType.Tau_Ceti, Order: 210, PlanetSubTypes.Terran);

    protected override Physique Physique => new(Kilometres: 15_200, EarthMasses: 1.8f, Density: 5850, Days: 1.3f);

    protected override Air Air => new(Colour.Hex("#70B8FF"), CloudCover: 0.33f) { Weather = 6 };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 213)
            .Bedrock(
                relief: 0.9f,
                roughness: 0.58f,
                Colour.Hex("#D8C890"),
                Colour.Hex("#C8C080"),
                Colour.Hex("#5C9440"),
                Colour.Hex("#2E6838"),
                Colour.Hex("#8C8468"),
                Colour.Hex("#E8E8E4")
            )
            .Sea(level: -0.14f, Colour.Hex("#2CA0B8"), Colour.Hex("#0C3470"))
            .IceCaps(latitude: 72)
            .Settled(0.7f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#84745C"),
            Mantle: Colour.Hex("#645040"),
            Depths: Colour.Hex("#40322C"),
            CoreRadius: 12,
            CoreHeat: 10
        );

    /// <summary>Settled from elsewhere, and still busy with freighters coming and going through its gates.</summary>
    protected override void Describe(PlanetObject planet)
    {
        planet.IsGalaxyRuinoxAchPlanet = true;
        // Turned a quarter, so that the gate on the near side is one that tilts out of the view.
        planet.gates = Traffic.Ring(gates: 4, turn: 90);
    }
}
