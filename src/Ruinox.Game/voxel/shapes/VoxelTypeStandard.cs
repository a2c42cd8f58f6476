namespace Kestrane.Voxels;

/// <summary>A ball as wide as the grid.</summary>
public sealed class VoxelTypeStandard : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(BallDensity(pos, planet), BallHeat(pos, planet));
}
