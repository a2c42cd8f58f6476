/*
 * Three layers by height make up the density: empty above, a smooth slab around y = 0, and noisy
 * crags below that get shallower towards the rim.
 */
namespace Kestrane.Voxels;

/// <summary>A disc with a craggy underside.</summary>
public sealed class VoxelTypeFlat : VoxelType
{
    private const float CragRadius = 25;
    private const float CragDepth = 16;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(Density(pos), Heat(pos, planet));

    private static float Density(Vector3 pos)
    {
        if (pos.Y > 0.5f)
            return 1;

        var radius = pos.Length();
        // Voxels below the slab but beyond the crags also come here, which keeps the divisor below
        // from reaching zero.
        if (pos.Y >= -0.5f || radius >= CragRadius)
            return radius < 22 ? -1 : (pos + new Vector3(0, -5, 0)).Length() - 23;

        // At radius 12.5 this is 0.5, so the depth term reaches its full 1 at y = -8.
        var inwards = 1 - radius / CragRadius;
        return 1.1f * Noise.Perlin(pos.X / 3, pos.Z / 3) + Math.Clamp(pos.Y / (inwards * -CragDepth), 0, 1) - inwards;
    }

    private static float Heat(Vector3 pos, PlanetObject planet)
    {
        var core = pos.Y > -1 ? 0 : CoreHeat(planet, pos + new Vector3(1, 6, 1), pos + new Vector3(1, -10, 1));
        // At most 1.25 is taken off, so the result can be negative.
        var rimChill = Math.Clamp((pos + new Vector3(1, -5, 1)).Length() - 19, 0, 10) * 0.125f;
        return core - rimChill;
    }
}
