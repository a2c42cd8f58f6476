/*
 * Describes a hollow anomaly whose cracks shine. Form swaps the ball's shape for a hollow one, and
 * Surface lays down rock, craters and dark fissures before it hands each point of ground to Gleam.
 * Gleam finds the fissures by their colour alone, so the palette and its thresholds must be
 * changed together.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A dull crust with nothing inside, lined with crystal that shines through its cracks.</summary>
internal sealed class GeodeEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#E060D0");

    protected override Listing Listing => new(SystemType.Unknown, Order: 420, PlanetSubTypes.Anomaly);

    protected override Physique Physique => new(Kilometres: 12_000, EarthMasses: 0.3f, Density: 1980, Days: 4);

    protected override PlanetForm Form => Forms.Ball with { Shape = new VoxelTypeHollow() };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 420)
            .Bedrock(relief: 1.1f, roughness: 0.6f, Colour.Hex("#484450"), Colour.Hex("#78727C"), Colour.Hex("#A49CA0"))
            .Craters(largest: 0.12f, density: 0.3f)
            .Fissures(Colour.Hex("#2A1430"), size: 0.75f, width: 0.17f, depth: 1)
            .With(Gleam);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#C8B8D8"),
            Mantle: Colour.Hex("#A040C8"),
            Depths: Colour.Hex("#6C28A8"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// Edges given high to low make the step fall: green of 0.1 or less gives full depth, 0.2 or
    /// more gives none. The fissures' green of hex 14 is about 0.08, while the darkest bedrock's 44
    /// is about 0.27 and stays bare.
    /// </summary>
    private static void Gleam(Vector3 direction, ref Ground ground)
    {
        float depth = Scalar.SmoothStep(0.2f, 0.1f, ground.Colour.G);
        if (depth <= 0)
            return;
        // Squaring favours the purple: an Id of 0.5 mixes in only a quarter of the pink.
        float facet = Noise.Cells(direction * 34).Id;
        ground.Coat(Colour.Mix(Colour.Hex("#7020B0"), Colour.Hex("#FF90F0"), facet * facet), depth);
        ground.Glow = depth * 0.45f;
    }
}
