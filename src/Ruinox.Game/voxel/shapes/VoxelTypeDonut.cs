namespace Kestrane.Voxels;

/// <summary>A ring with a molten filling. It repeats beyond radius 38, so its grid must end before that.</summary>
public sealed class VoxelTypeDonut : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var heatHeight = pos.Y + 0.5f;
        var heat = (Swell((pos with { Y = 0 } + HalfVoxel).Length()) - 0.15f) * 5 - heatHeight * heatHeight / 5;
        return new(pos.Y * pos.Y / 40 + 0.5f - Swell(Length(pos.X, pos.Z)), Math.Max(heat, 0));
    }

    private static float Swell(float radius) => MathF.Sin(radius / 5 - 1.4f);
}
