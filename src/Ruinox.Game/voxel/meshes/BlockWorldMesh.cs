namespace Kestrane.Voxels;

/// <summary>A body of cubes, edited like any rock. Its mass is the number of blocks, and it takes no start values.</summary>
public sealed class BlockWorldMesh(VoxelBase body) : PlanetMeshBurst(body)
{
    private Blocks? _blocks;

    protected override void BuildMesh()
    {
        Marcher.Classify(Voxels.density);
        _blocks ??= new Blocks(Voxels, Marcher, Rng.Shared);
        mass = _blocks.Build(mesh);
    }
}
