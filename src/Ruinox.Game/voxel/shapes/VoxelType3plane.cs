namespace Kestrane.Voxels;

/// <summary>What three silhouettes have in common. Each is the red channel of a texture that repeats.</summary>
public sealed class VoxelType3plane : VoxelType
{
    public required Texture front;
    public required Texture top;
    public required Texture side;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var size = planet.voxelGridDimensions;
        var (u, v, w) = ((int)(pos.X - size.X / 2), (int)(pos.Y - size.Y / 2), (int)(pos.Z - size.Z / 2));
        return new(1 - front.GetWrappedTexel(u, v).R * top.GetWrappedTexel(u, w).R * side.GetWrappedTexel(w, v).R, 0);
    }
}
