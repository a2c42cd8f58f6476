namespace Kestrane.Voxels;

/// <summary>Densities worked out beforehand, one for each voxel of a planet's grid.</summary>
public sealed class VoxelCache : Asset
{
    public float[] cacheValues = [];
}
