/*
 * Holds one GL texture and uploads the texels again only when the source's version differs from
 * the one last sent. Bind does the work in order: it binds the handle, sets sampling, uploads,
 * records the version, then builds the mip chain if the filter asks for one. SetSampling acts on
 * whatever texture is bound to the target, so the bind has to come before it.
 */
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>A texture on the device.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private const float Anisotropy = 8;

    /// <summary>
    /// Starts at -1 so that a texture still at version 0 gets its first upload.
    /// </summary>
    private int _version = -1;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>It holds the picture of an <see cref="Icon"/>, or has given up on taking it.</summary>
    public bool Photographed { get; set; }

    /// <summary>Binds it to the active unit, uploading the texels if they have changed.</summary>
    public void Bind(Texture texture)
    {
        TextureTarget target = texture.Shape switch
        {
            TextureShape.Volume => TextureTarget.Texture3D,
            TextureShape.Cube => TextureTarget.TextureCubeMap,
            _ => TextureTarget.Texture2D,
        };
        // Comes before the version check, since an unchanged texture must still be bound for the
        // draw. The first bind also ties the handle to this target for good.
        gl.BindTexture(target, Handle);
        if (_version == texture.Version)
            return;
        // Sampling first: the driver makes room for a chain of smaller copies unless it is told no chain is read.
        SetSampling(gl, target, texture.Filter, texture.Wrap);
        Upload(texture, target);
        _version = texture.Version;
        texture.Uploaded();
        if (texture.Filter != TextureFilter.Mipmapped)
            return;
        // Each upload replaces level 0 only, so the smaller levels are rebuilt from it.
        gl.GenerateMipmap(target);
        if (GraphicsDevice.Current is GlDevice { FiltersAnisotropically: true })
            gl.TexParameter(target, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    public static void SetSampling(GL gl, TextureTarget target, TextureFilter filter, TextureWrap wrap)
    {
        int close = (int)(filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear);
        int across = (int)(wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat);
        // A wrap that is neither Clamp nor Repeat repeats across but clamps upwards.
        int upwards = (int)(wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Blending two mip levels doubles the cost of every read, which only a software rasteriser feels.
        int far = (int)(
            GraphicsDevice.Current is { IsSoftware: true } ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear
        );
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, close);
        // Magnifying never reads smaller levels, so only the minifying filter takes the mipmapped
        // mode.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, filter == TextureFilter.Mipmapped ? far : close);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, across);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, upwards);
        gl.TexParameter(target, TextureParameterName.TextureWrapR, upwards);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(Texture texture, TextureTarget target)
    {
        // Colour is stored as sRGB, which the device turns linear when sampled; Data has the same
        // byte layout but is read unchanged.
        var (stored, layout, type) = texture.Format switch
        {
            TextureFormat.Colour => (InternalFormat.Srgb8Alpha8, PixelFormat.Rgba, PixelType.UnsignedByte),
            TextureFormat.Data => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
            TextureFormat.Byte => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
            TextureFormat.Float => (InternalFormat.R32f, PixelFormat.Red, PixelType.Float),
            _ => (InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float),
        };
        uint width = (uint)texture.Width,
            height = (uint)texture.Height;
        // Rows are read as tightly packed, which relies on the unpack alignment of 1 that Pipeline
        // sets. Empty bytes pin to null, which allocates storage with undefined contents.
        fixed (byte* texels = texture.Bytes)
        {
            if (texture.Shape == TextureShape.Volume)
            {
                gl.TexImage3D(target, 0, stored, width, height, (uint)texture.Depth, 0, layout, type, texels);
                return;
            }
            TextureTarget first = texture.Shape == TextureShape.Cube ? TextureTarget.TextureCubeMapPositiveX : target;
            // Layers lie one after another: 384 bytes at a depth of 6 give 64 each, so layer 2
            // starts at byte 128 and goes to the positive Y face, two after positive X.
            int layerSize = texture.Bytes.Length / texture.Depth;
            for (int layer = 0; layer < texture.Depth; layer++)
                gl.TexImage2D(first + layer, 0, stored, width, height, 0, layout, type, texels + layer * layerSize);
        }
    }
}
