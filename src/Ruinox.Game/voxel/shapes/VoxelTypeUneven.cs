/*
 * The roughness is added after the ball's density is clamped, and the sum is not clamped again, so
 * it can pass 1.5.
 */
namespace Kestrane.Voxels;

/// <summary>A ball with a lumpy surface.</summary>
public sealed class VoxelTypeUneven : VoxelType
{
    private const float Roughness = 0.3f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(
            BallDensity(pos, planet) + Hash.Unit(index) * Roughness,
            CoreHeat(planet, pos + Vector3.One, pos + Vector3.One)
        );
}
