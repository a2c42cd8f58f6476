namespace Kestrane.Voxels;

/// <summary>A slab drawn as a bowl, in the job form. Its voxels stay flat.</summary>
public sealed class CurvedMeshBurst(VoxelBase body) : PlanetMeshBurst(body)
{
    protected override void Shape(Span<Vector3> vertices) => Bend(vertices);
}
