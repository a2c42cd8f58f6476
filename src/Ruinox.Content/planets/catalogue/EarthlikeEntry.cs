namespace Kestrane.Content;

/// <summary>What Earth has in common with the worlds that it can be turned into. They must not share its tag.</summary>
internal abstract class EarthlikeEntry : RockyPlanetEntry
{
    public override int Population => 7800;

    protected override Colour Accent => Colour.Hex("#4D9BFF");

    protected override Physique Physique => new(Kilometres: 12_742, EarthMasses: 1, Density: 5514, Days: 1);

    protected override Air Air => new(Colour.Hex("#62A2FF"), CloudCover: 0.42f);

    protected override PlanetSurface Surface => new EarthSurface();

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8C7660"),
            Mantle: Colour.Hex("#6B4A38"),
            Depths: Colour.Hex("#43302B"),
            CoreRadius: 11.5f,
            CoreHeat: 10
        );
}
