using BenchmarkDotNet.Attributes;
using Kestrane.Content;

namespace Kestrane.Benchmarks;

/// <summary>Nearly all of the first load of a giant or a star: baking its maps. Later loads reuse them.</summary>
public class GiantBenchmarks
{
    [Params("Jupiter", "Thalassa", "Pyre", "Mainframe", "Sun")]
    public string Planet { get; set; } = "";

    [Benchmark]
    public int BakeMaps()
    {
        GameLoop.ShutDown();
        GameContent.Register();
        var skin = AssetLibrary.Load<Material>($"PlanetMaterials/Core/{Planet}")!;
        return skin.Names.Sum(name => skin.GetTexture(name)?.Bytes.Length ?? 0);
    }
}
