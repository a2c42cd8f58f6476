/*
 * Describes a forest world as one chain of ground steps, with a flag set on the finished planet
 * object. Green bedrock gets lighter regions, then fissures in a watery colour that stand for
 * rivers, then the sea and the settlements. The rivers are cut separately from the sea, so its
 * level does not decide where they run.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>One steaming forest, threaded with rivers.</summary>
internal sealed class SylvaEntry : RockyPlanetEntry
{
    public override int Population => 640;

    protected override Colour Accent => Colour.Hex("#4CD060");

    protected override Listing Listing => new(SystemType.Alpha_Centauri, Order: 110, PlanetSubTypes.Terran);

    protected override Physique Physique => new(Kilometres: 13_600, EarthMasses: 1.2f, Density: 5440, Days: 1.2f);

    /// <summary>
    /// Haze is left out, so the default of Air applies; CloudCover has to be named to skip it.
    /// </summary>
    protected override Air Air => new(Colour.Hex("#70E0C0"), CloudCover: 0.34f) { Weather = 4 };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 110)
            .Bedrock(
                relief: 0.9f,
                roughness: 0.62f,
                Colour.Hex("#3C8428"),
                Colour.Hex("#1C5C24"),
                Colour.Hex("#2E7028"),
                Colour.Hex("#8C9458")
            )
            .Regions(Colour.Hex("#78A82C90"), share: 0.25f, size: 0.3f)
            .Fissures(Colour.Hex("#1C7C88"), size: 0.3f, width: 0.045f, depth: 0.1f)
            .Sea(level: -0.33f, Colour.Hex("#28A8A0"), Colour.Hex("#0C4C68"))
            .Settled(0.3f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#6E5A38"),
            Mantle: Colour.Hex("#5A4630"),
            Depths: Colour.Hex("#3A2E28"),
            CoreRadius: 11,
            CoreHeat: 10
        );

    /// <summary>
    /// Runs against the planet object itself, since this flag has no property to override here.
    /// </summary>
    protected override void Describe(PlanetObject planet) => planet.IsGalaxyRuinoxAchPlanet = true;
}
