namespace Kestrane.Voxels;

/// <summary>A crust three units thick about nothing at all.</summary>
public sealed class VoxelTypeHollow : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var radius = pos.Length();
        var density = radius switch
        {
            < 13.3f => 12.3f - radius,
            < 13.5f => -1,
            _ => radius - 14.5f,
        };
        return new(density, 0);
    }
}
