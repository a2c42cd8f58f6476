/*
 * Gives Venus-like planets their shared ground, size and core, and leaves listing and air to the
 * entries that derive from it.
 */
namespace Kestrane.Content;

/// <summary>Lava plains and volcanoes.</summary>
internal abstract class VenuslikeEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#F0C879");

    /// <summary>
    /// Days is negative because Venus spins backwards, once in about 243 days.
    /// </summary>
    protected override Physique Physique => new(Kilometres: 12_104, EarthMasses: 0.815f, Density: 5243, Days: -243);

    /// <summary>
    /// Globe.Direction takes latitude, then longitude, with south and west negative. The canyon
    /// thus runs from 12 south, 40 west to 6 north, 35 east, and the volcano at longitude 160
    /// stands on the far side from it.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 12)
            .Bedrock(
                relief: 0.9f,
                roughness: 0.62f,
                Colour.Hex("#7E401C"),
                Colour.Hex("#C07C30"),
                Colour.Hex("#EAB860")
            )
            .Regions(Colour.Hex("#642E18C0"), share: 0.3f, size: 0.45f, softness: 0.1f, flatten: 0.7f)
            .Fissures(Colour.Hex("#F4D08890"), size: 0.3f, width: 0.05f, depth: -0.12f)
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
}
