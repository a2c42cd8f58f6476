namespace Kestrane.Voxels;

/// <summary>A slab drawn as a bowl, in the plain form. It marches the whole grid, and takes no start values.</summary>
public sealed class CurvedMesh(VoxelBase body) : PlanetMesh(body)
{
    public override void OnPopulateChunk(IReadOnlyList<int> voxelIndexes) => BuildFirst();

    protected override void BuildMesh()
    {
        ProcessVerticesAndTriangles(Voxels.density);
        Bend(Marcher.Vertices);
        UpdateMesh(new VoxelLook(Marcher, Voxels));
    }
}
