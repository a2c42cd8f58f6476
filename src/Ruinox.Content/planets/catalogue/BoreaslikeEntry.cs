/*
 * Holds what worlds of the Boreas kind share: accent, physique, interior and a ready-made Tundra
 * landscape that a derived entry can use bare or build further on, as BoreasEntry does with ice
 * and rifts.
 */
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

    /// <summary>
    /// Each read builds a new Landscape, so the steps a derived entry chains on cannot pile up from
    /// one read to the next.
    /// </summary>
    protected static Landscape Tundra =>
        new Landscape(seed: 220)
            .Bedrock(
                relief: 1.5f,
                roughness: 0.62f,
                Colour.Hex("#587860"),
                Colour.Hex("#A8A060"),
                Colour.Hex("#3C7C58"),
                Colour.Hex("#C8D0D4")
            )
            .Regions(Colour.Hex("#B078C0A0"), share: 0.2f, size: 0.2f)
            .Sea(level: 0.05f, Colour.Hex("#2C8CA8"), Colour.Hex("#103C68"));
}
