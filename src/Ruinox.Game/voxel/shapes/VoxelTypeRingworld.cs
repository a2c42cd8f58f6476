namespace Kestrane.Voxels;

/// <summary>A thin band about the y axis, as wide as the grid.</summary>
public sealed class VoxelTypeRingworld : VoxelType
{
    private const float HalfHeight = 2;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var height = Math.Abs(pos.Y);
        var fromBand = Math.Abs(Length(pos.X, pos.Z) - (HalfWidth(planet) - 1.5f));
        return new(height > HalfHeight ? height - HalfHeight : fromBand - 1, BallHeat(pos, planet));
    }
}
