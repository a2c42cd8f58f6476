namespace Kestrane.Content;

/// <summary>Home.</summary>
internal sealed class EarthEntry : RockyPlanetEntry
{
    public override int Population => 7800;

    protected override Colour Accent => Colour.Hex("#4D9BFF");

    protected override Physique Physique => new(Kilometres: 12_742, EarthMasses: 1, Density: 5514, Days: 1);

    protected override Air Air => new(Colour.Hex("#62A2FF"), CloudCover: 0.42f);

    protected override PlanetSurface Surface => new EarthSurface();

    protected override Texture Borders => EarthSurface.Borders;

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8C7660"),
            Mantle: Colour.Hex("#6B4A38"),
            Depths: Colour.Hex("#43302B"),
            CoreRadius: 11.5f,
            CoreHeat: 10
        );

    protected override void Describe(PlanetObject planet)
    {
        planet.planetType = PlanetObject.PlanetType.Earth;
        planet.achievementPlanet = PlanetObject.AchievementPlanets.Earth;
        (planet.overwriteOrdering, planet.ordering) = (true, 30);
    }
}
