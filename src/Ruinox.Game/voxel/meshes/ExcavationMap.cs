namespace Kestrane.Voxels;

/// <summary>
/// Tells shaders what has become of the voxels, so that the surface can end where the ground under it is gone. It is a
/// volume with a texel for each voxel, whose x axis is the grid's z. Red is the density gained since the start, and
/// green the heat stamp.
/// </summary>
internal sealed class ExcavationMap(VoxelField voxels)
{
    public const string GlobalName = "_Excavation";

    private readonly Texture _texture = Texture.Volume(
        voxels.grid.Size.Z,
        voxels.grid.Size.Y,
        voxels.grid.Size.X,
        TextureFormat.Float4
    );

    public void Publish()
    {
        var texels = _texture.Edit<Colour>();
        var (density, start, heat) = (voxels.density, voxels.defaultVals, voxels.temperature);
        for (var i = 0; i < texels.Length; i++)
            texels[i] = new Colour(density[i] - start[i].X, heat[i].X, 0);
        ShaderGlobals.Set(GlobalName, _texture);
    }
}
