namespace Kestrane.Voxels;

/// <summary>Stands for a flying <see cref="VoxelObject"/>, so that rays find its true shape rather than its hull.</summary>
public sealed class MovingVoxelCollider : Component
{
    internal VoxelObject voxelObject = null!;

    public VoxelObject VoxelObject => voxelObject;
}
