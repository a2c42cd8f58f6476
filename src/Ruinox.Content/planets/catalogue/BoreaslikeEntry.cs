namespace Kestrane.Content;

/// <summary>Tundra and cold seas, which on Boreas itself lie under the ice.</summary>
internal abstract class BoreaslikeEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#8CE0FF");

    protected override Physique Physique => new(Kilometres: 11_300, EarthMasses: 0.62f, Density: 4900, Days: 1.9f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#B8D4E4"),
            Mantle: Colour.Hex("#5484A4"),
            Depths: Colour.Hex("#383840"),
            CoreRadius: 8,
            CoreHeat: 6
        );

    protected static Landscape Tundra =>
        new Landscape(seed: 220)
            .Bedrock(
                relief: 1.5f,
                roughness: 0.62f,
                Colour.Hex("#587860"),
                Colour.Hex("#4C7458"),
                Colour.Hex("#787C68"),
                Colour.Hex("#A8ACB0")
            )
            .Sea(level: 0.05f, Colour.Hex("#2C8CA8"), Colour.Hex("#103C68"));
}
