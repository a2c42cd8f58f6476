namespace Kestrane.Content;

/// <summary>A red dwarf, blotched all over with spots.</summary>
internal sealed class ProximaEntry : StarEntry
{
    protected override Colour Accent => Colour.Hex("#FF4A22");

    protected override Unlock Unlock => Unlock.AtLevel(7);

    protected override Physique Physique => new(Kilometres: 214_500, EarthMasses: 40_660, Density: 56_800, Days: 90);

    protected override Colour Flame => Colour.Hex("#D8281A");

    protected override float Kelvin => 3042;

    protected override float Scale => 2.4f;

    protected override PlanetSurface Surface => new Photosphere(seed: 8, Accent, spots: 0.36f);

    protected override void Describe(PlanetObject planet)
    {
        planet.parentSystem = PlanetObject.SystemType.Alpha_Centauri;
        (planet.overwriteOrdering, planet.ordering) = (true, 190);
    }
}
