/*
 * The holes are picked by hashing the voxel's index, not its position, so they depend on how the
 * grid is numbered; voids keep their heat.
 */
namespace Kestrane.Voxels;

/// <summary>A spongy ball with a hollow for the heart.</summary>
public sealed class VoxelTypeLiving : VoxelType
{
    private const float HeartRadius = 3;
    private const float FleshShare = 0.8f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var isVoid = Hash.Unit(index) >= FleshShare || pos.Length() < HeartRadius;
        return new(isVoid ? VoxelField.Void : BallDensity(pos, planet), BallHeat(pos, planet));
    }
}
