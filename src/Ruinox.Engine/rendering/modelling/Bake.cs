namespace Kestrane.Engine.Rendering;

/// <summary>
/// Textures from functions. Nothing is worked out until a texture is first read or drawn, and then on all cores, so the
/// functions must be safe on any thread. They are asked for the middle of each texel.
/// </summary>
public static class Bake
{
    /// <summary>From u and v in 0..1.</summary>
    /// <param name="deviceOnly">See <see cref="Texture.KeptOnDeviceOnly"/>: for a texture that only shaders read.</param>
    public static Texture Flat(
        int width,
        int height,
        Func<Vector2, Colour> texel,
        TextureFormat format = TextureFormat.Colour,
        TextureWrap wrap = TextureWrap.Clamp,
        bool deviceOnly = false
    ) =>
        new(width, height, format, Filler((uv, _) => texel(uv)))
        {
            Wrap = wrap,
            Filter = TextureFilter.Mipmapped,
            KeptOnDeviceOnly = deviceOnly,
        };

    /// <summary>A square that repeats. Noise tiles in it when sampled at <c>uv * n</c> with a period of n.</summary>
    public static Texture Tile(int size, Func<Vector2, Colour> texel, TextureFormat format = TextureFormat.Data) =>
        Flat(size, size, texel, format, TextureWrap.Repeat);

    /// <summary>A map of a <see cref="Globe"/>, from unit directions.</summary>
    /// <param name="deviceOnly">As for <see cref="Flat"/>.</param>
    public static Texture WorldMap(
        int width,
        Func<Vector3, Colour> texel,
        TextureFormat format = TextureFormat.Colour,
        bool deviceOnly = false
    ) => Flat(width, width / 2, uv => texel(Globe.Direction(uv)), format, TextureWrap.Globe, deviceOnly);

    /// <summary>From unit directions.</summary>
    public static Texture Cube(int size, Func<Vector3, Colour> texel, TextureFormat format = TextureFormat.Colour) =>
        Texture.Cube(size, format, Filler((uv, face) => texel(Texture.CubeDirection(face, uv.X, uv.Y))));

    /// <summary>A block that repeats, from points in 0..1.</summary>
    public static Texture Volume(int size, Func<Vector3, Colour> texel, TextureFormat format = TextureFormat.Data)
    {
        var texture = Texture.Volume(
            size,
            size,
            size,
            format,
            Filler((uv, layer) => texel(new(uv, (layer + 0.5f) / size)))
        );
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    /// <summary>Makes the materials' textures now, as a scene may while it loads. Does nothing when nothing will be drawn.</summary>
    public static void Ahead(params IEnumerable<Material?> materials)
    {
        if (GraphicsDevice.Current is null)
            return;
        var textures = materials.OfType<Material>().SelectMany(TexturesOf).Where(texture => !texture.IsOnDeviceOnly);
        Parallel.ForEach(textures.Distinct(), texture => _ = texture.Bytes);
    }

    /// <summary>Starts making textures, each on a thread of its own, and returns. Whatever reads one first waits for it.</summary>
    public static void Meanwhile(params IEnumerable<Texture> textures)
    {
        if (GraphicsDevice.Current is null)
            return;
        foreach (var texture in textures.Where(texture => !texture.IsOnDeviceOnly))
            new Thread(() => _ = texture.Bytes) { Name = "Baker", IsBackground = true }.Start();
    }

    public static void Meanwhile(Material material) => Meanwhile(TexturesOf(material));

    private static IEnumerable<Texture> TexturesOf(Material material) =>
        material.Names.Select(name => material.GetTexture(name)).OfType<Texture>();

    private static Action<Texture> Filler(Func<Vector2, int, Colour> texel) =>
        texture =>
            texture.Fill((x, y, layer) => texel(new((x + 0.5f) / texture.Width, (y + 0.5f) / texture.Height), layer));
}
