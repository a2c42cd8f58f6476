/*
 * The first ball in the list that gives a density below 1 settles the voxel, so where balls
 * overlap the list's order decides, not the nearest surface.
 */
namespace Kestrane.Voxels;

/// <summary>Three balls, one on another.</summary>
public sealed class VoxelTypeSnowman : VoxelType
{
    private static readonly (float Height, float Radius)[] Balls = [(-9, 9), (3, 7), (13, 4)];

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        foreach (var (height, radius) in Balls)
        {
            var density = (pos with { Y = pos.Y - height }).Length() - radius;
            if (density < 1)
                return new(density, 0);
        }
        return new(1, 0);
    }
}
