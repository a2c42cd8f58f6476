namespace Kestrane.Content;

/// <summary>Lava plains and volcanoes, glimpsed through a thick, sulphurous sky.</summary>
internal sealed class VenusEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#F0C879");

    protected override Physique Physique => new(Kilometres: 12_104, EarthMasses: 0.815f, Density: 5243, Days: -243);

    protected override Air Air =>
        new(Colour.Hex("#F2C777"), Haze: 1.5f, CloudCover: 0.85f) { CloudColour = Colour.Hex("#F3DDA8") };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 12)
            .Bedrock(relief: 0.7f, roughness: 0.5f, Colour.Hex("#A8682A"), Colour.Hex("#CC9040"), Colour.Hex("#E6BC70"))
            .Regions(Colour.Hex("#8A4E24B0"), share: 0.3f, size: 0.45f, softness: 0.15f, flatten: 0.7f)
            .Canyon(Globe.Direction(-12, -40), Globe.Direction(6, 35), width: 0.035f, Colour.Hex("#E8C584"))
            .Volcano(Globe.Direction(26, 20), radius: 0.12f, Colour.Hex("#7A4622"))
            .Volcano(Globe.Direction(-24, -12), radius: 0.08f, Colour.Hex("#7A4622"))
            .Volcano(Globe.Direction(8, 160), radius: 0.1f, Colour.Hex("#7A4622"));

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#A87A42"),
            Mantle: Colour.Hex("#744A2E"),
            Depths: Colour.Hex("#472E26"),
            CoreRadius: 12,
            CoreHeat: 10
        );

    protected override void Describe(PlanetObject planet)
    {
        planet.achievementPlanet = PlanetObject.AchievementPlanets.Venus;
        (planet.overwriteOrdering, planet.ordering) = (true, 20);
    }
}
