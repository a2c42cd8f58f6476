namespace Kestrane.Voxels;

/// <summary>A pot, a trunk and a cone of tiered branches, from the bottom of the grid up.</summary>
public sealed class VoxelTypeChistmasTree : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var (row, radius) = (pos.Y + offset.Y, Length(pos.X, pos.Z));
        var density = row switch
        {
            < 1 => 1,
            < 2 => radius - 13.5f,
            < 6 => radius - 12.5f,
            < 10 => radius - 2,
            _ when row > planet.voxelGridDimensions.Y - 5 => 1,
            _ => row / 2.25f + 2 * ((row + 1.5f) / 4 % 1) + radius - (HalfWidth(planet) - 2.5f),
        };
        return new(density, 0);
    }
}
