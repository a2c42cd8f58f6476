/*
 * Density starts at 1 and each overlapping shape lowers it, so parts merge by adding up rather
 * than by taking the nearest surface.
 */
namespace Kestrane.Voxels;

/// <summary>A biscuit figure lying in the x-y plane.</summary>
public sealed class VoxelTypeGingerbread : VoxelType
{
    private const float HalfThickness = 1.5f;

    /// <summary>Feet, hands, thighs, shins and chest.</summary>
    private static readonly (float X, float Y, float Radius)[] Discs =
    [
        (13, -23, 7),
        (-13, -23, 7),
        (17, 3, 7),
        (-17, 3, 7),
        (5, -12, 6),
        (-5, -12, 6),
        (9, -17, 6),
        (-9, -17, 6),
        (0, 5, 8),
    ];

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        if (Math.Abs(pos.Z) > HalfThickness)
            return new(1, 0);

        // One disc takes off at most 1, so the middle of the head, which no other shape covers,
        // comes to 0.
        var density = 1 + Disc(pos, 0, 19, 10);
        foreach (var (x, y, radius) in Discs)
            density += Disc(pos, x, y, radius);

        var inArms = pos is { X: > -15 and < 15, Y: > -3 and < 9 };
        var inTorso = pos is { X: > -9 and < 9, Y: > -15 and < 8 };
        // At (0, 5) the chest disc and both boxes give 1 - 1 - 1.5 - 1.5 = -3, which is raised to
        // -1.
        return new(Math.Max(density - (inArms ? 1.5f : 0) - (inTorso ? 1.5f : 0), -1), 0);
    }

    private static float Disc(Vector3 pos, float x, float y, float radius) =>
        Math.Clamp(Length(pos.X - x, pos.Y - y) - radius, -1, 0);
}
