namespace Kestrane.Voxels;

/// <summary>
/// Tells shaders what has become of the voxels, so that the surface can end where the ground under it is gone. It is a
/// volume with a texel for each voxel, whose x axis is the grid's z. Red is the density gained since the start, and
/// green the heat stamp.
/// </summary>
internal sealed class ExcavationMap(VoxelField voxels)
{
    public const string GlobalName = "_Excavation";

    /// <summary>
    /// Nothing dug and nothing hot, in a volume of the same kind as a planet's grid makes, so that what is drawn before
    /// the first planet's map is published is readied for the map's kind and not for a blank.
    /// </summary>
    public static Texture Untouched { get; } = Texture.Volume(3, 3, 3, TextureFormat.Float4, fill: _ => { });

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
