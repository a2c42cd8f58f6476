/*
 * Measures Galaxy.Spawn alone: setup applies the first preset's shape once, outside the timing,
 * and each run spawns again on that instance.
 */
using BenchmarkDotNet.Attributes;
using Kestrane.Content;

namespace Kestrane.Benchmarks;

public class GalaxyBenchmarks
{
    private readonly Galaxy _galaxy = new TemplateBuilder("Galaxy").StarField(GalaxyPresets.All[0]).Get<Galaxy>();

    [GlobalSetup]
    public void TakeShape() => _galaxy.TakeShape(GalaxyPresets.All[0]);

    /// <summary>What each movement of a slider costs.</summary>
    [Benchmark]
    public void Respawn() => _galaxy.Spawn();
}
