/*
 * Density is a hard step with nothing between -1 and 1, and heat is worked out even for voxels
 * outside.
 */
namespace Kestrane.Voxels;

/// <summary>A cube 25 units wide.</summary>
public sealed class VoxelTypeCube : VoxelType
{
    private const float HalfSize = 12.5f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        // Exactly 12.5 still counts as inside.
        var outside = Vector3.GreaterThanAny(Vector3.Abs(pos), new Vector3(HalfSize));
        return new(outside ? 1 : -1, CoreHeat(planet, pos + Vector3.One, pos + Vector3.One));
    }
}
