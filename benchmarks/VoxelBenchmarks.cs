using BenchmarkDotNet.Attributes;
using Kestrane.Tests.Voxels;

namespace Kestrane.Benchmarks;

/// <summary>The standard planet, 31 voxels a side under a shell of 10,242 vertices.</summary>
public class VoxelBenchmarks
{
    private static readonly Vector3 Hit = new(0, 0, -PlanetRig.Radius);

    private PlanetRig _rig = null!;

    [Params(WorkForm.Job, WorkForm.Plain)]
    public WorkForm Form { get; set; }

    [GlobalSetup]
    public void SetUp() => _rig = new PlanetRig(Form);

    [GlobalCleanup]
    public void CleanUp() => GameLoop.ShutDown();

    /// <summary>Marching, welding, vertex colours and normals.</summary>
    [Benchmark]
    public void Mesh() => _rig.Body.Mesher.CreateMeshData();

    /// <summary>All that a hit costs, though the game spreads it over two frames.</summary>
    [Benchmark]
    public void EditMeshShellAndCollider()
    {
        _rig.Body.ApplyDamage(1, 4.2f, 0, Hit, amplitude: 1);
        _rig.Body.RemoveTerrain(Hit, 4, amplitude: 1, spawnDebris: false);
        _rig.Body.Mesher.CreateMeshData();
        _rig.Body.Mesher.UpdateMeshCollider();
        _rig.Shell.UpdatePopulationCount(addSubtractPopulation: true);
    }

    /// <summary>Filling the grid, the first mesh and reading the start values.</summary>
    [Benchmark]
    public void CreatePlanet()
    {
        WorldGenerator.chunk!.Object.DestroyNow();
        _rig.World.CreatePlanet(_rig.Planet, _rig.World.Transform);
    }
}
