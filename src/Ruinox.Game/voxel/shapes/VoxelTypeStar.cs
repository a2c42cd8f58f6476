namespace Kestrane.Voxels;

/// <summary>A flat outline, one voxel thick, with a round hole in the middle.</summary>
public sealed class VoxelTypeStar : VoxelType
{
    private const float HalfThickness = 0.8f;

    public required VoxelCache planetShape;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var outline = Math.Abs(pos.Y) > HalfThickness ? 1 : planetShape.cacheValues[index];
        var hole = Math.Clamp((10.5f - Length(pos.X, pos.Z)) / 5, 0, 1);
        return new(outline + hole, 0);
    }
}
