/*
 * Describes a volcanic world of dark rock, lit by two nets of glowing fissures and by lava in its
 * lowest ground.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A black crust adrift on molten rock.</summary>
internal sealed class CinderEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#FF6428");

    protected override Listing Listing => new(SystemType.TRAPPIST_1, Order: 310, PlanetSubTypes.Volcanic);

    protected override Physique Physique => new(Kilometres: 14_200, EarthMasses: 1.37f, Density: 5450, Days: 1.5f);

    protected override Air Air => new(Colour.Hex("#FF5820"), Haze: 0.4f);

    /// <summary>
    /// Fine, dim cracks come first and broad, bright ones over them. LavaSeas goes last because it
    /// reads the final height and the glow the fissures have left.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 310)
            .Bedrock(relief: 1, roughness: 0.66f, Colour.Hex("#30201C"), Colour.Hex("#282426"), Colour.Hex("#4A4442"))
            .Fissures(Colour.Hex("#D03008"), size: 0.11f, width: 0.07f, depth: 0.15f, glow: 0.4f)
            .Fissures(Colour.Hex("#FF7014"), size: 0.4f, width: 0.085f, glow: 0.9f)
            .With(LavaSeas);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#4A3C38"),
            Mantle: Colour.Hex("#48281E"),
            Depths: Colour.Hex("#401C14"),
            CoreRadius: 14,
            CoreHeat: 10
        );

    protected override void Describe(PlanetObject planet) => planet.IsGalaxyRuinoxAchPlanet = true;

    private static void LavaSeas(Vector3 direction, ref Ground ground)
    {
        // Nothing is molten above -0.42 and everything is below -0.55.
        float molten = Scalar.SmoothStep(-0.42f, -0.55f, ground.Height);
        // Deeper lava shifts towards yellow: the mix is 0.1 at height -0.55 and 0.3 at -0.75.
        ground.Coat(Colour.Mix(Colour.Hex("#E83808"), Colour.Hex("#FFA828"), -0.45f - ground.Height), molten);
        // Taking the larger value keeps a fissure's glow where there is little or no lava.
        ground.Glow = MathF.Max(ground.Glow, molten * 0.8f);
    }
}
