namespace Kestrane.Voxels;

/// <summary>A hollow ball, dimpled at both poles and warm inside.</summary>
public sealed class VoxelTypePumpkin : VoxelType
{
    private const float Radius = 14.5f;
    private const float WallThickness = 1.5f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        // This falls from 5 on the axis to 0 at radius 14.5, so the poles sink to about y = 10,
        // where 0.95 * 10 + 5 = 14.5.
        var dimple = 5 * (1 - Length(pos.X, pos.Z) / Radius);
        var stretched = pos with { Y = pos.Y - pos.Y / 20 };
        var skin = Dimpled(stretched, dimple) - Radius;
        // Deeper than one unit, density is turned about to rise towards the centre, which leaves a
        // hollow.
        return skin >= -1 ? new(skin, 0) : new(Radius - WallThickness - Dimpled(stretched - HalfVoxel, dimple), 1);
    }

    private static float Dimpled(Vector3 pos, float dimple) => (pos with { Y = Math.Abs(pos.Y) + dimple }).Length();
}
