/*
 * Density is measured from the middle of the wall, so the solid part reaches one unit to either
 * side.
 */
namespace Kestrane.Voxels;

/// <summary>An open tube along the z axis.</summary>
public sealed class VoxelTypeCylinder : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var halfLength = planet.voxelGridDimensions.Z / 2 - 1;
        // A grid 32 deep keeps z from -15.5 to 14.5.
        if (pos.Z > halfLength - 0.5f || pos.Z < -halfLength - 0.5f)
            return new(1, 0);

        var fromWall = Math.Abs(Length(pos.X, pos.Y) - (HalfWidth(planet) - 2.5f));
        return new(Math.Min(fromWall - 1, 5), 0);
    }
}
