using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>
/// The light that kernels add into a picture, three channels a pixel, after the extent of the pixels that they added to
/// (include/splat.glsl). It lives on the device, grows to the largest picture drawn and is read back only to be checked;
/// the splat shader clears what it shows, so it is zero between draws. Only the galaxy splats, so it is let go when a
/// scene ends without it.
/// </summary>
internal sealed unsafe class SplatBuffer(GL gl)
{
    /// <summary>What the shaders call it.</summary>
    public const string Name = "_Splat";

    private const int ChannelsPerPixel = 3;

    /// <summary>The first column and row of the pixels added to, then the last.</summary>
    private const int ExtentWords = 4;

    private long _pixels;

    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Gives back its room; the next <see cref="Fit"/> makes it again.</summary>
    public void Free()
    {
        if (_pixels == 0)
            return;
        _pixels = 0;
        gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, Handle);
        gl.BufferData(BufferTargetARB.ShaderStorageBuffer, 0, null, BufferUsageARB.DynamicCopy);
    }

    /// <summary>Makes room for a picture of this size.</summary>
    public void Fit(Vector2 picture)
    {
        long pixels = (long)picture.X * (long)picture.Y;
        if (pixels <= _pixels)
            return;
        _pixels = pixels;
        nuint bytes = (nuint)((ExtentWords + pixels * ChannelsPerPixel) * sizeof(uint));
        gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, Handle);
        gl.BufferData(BufferTargetARB.ShaderStorageBuffer, bytes, null, BufferUsageARB.DynamicCopy);
        uint zero = 0;
        gl.ClearBufferData(
            BufferStorageTarget.ShaderStorageBuffer,
            SizedInternalFormat.R32ui,
            PixelFormat.RedInteger,
            PixelType.UnsignedInt,
            &zero
        );
    }

    /// <summary>Pixels that hold light: none between draws, unless a kernel added where the splat shader did not show.</summary>
    public int Lit()
    {
        if (_pixels == 0)
            return 0;
        var words = new uint[_pixels * ChannelsPerPixel];
        gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, Handle);
        gl.GetBufferSubData<uint>(BufferTargetARB.ShaderStorageBuffer, ExtentWords * sizeof(uint), words);
        return words.Chunk(ChannelsPerPixel).Count(pixel => pixel.Any(channel => channel != 0));
    }

    /// <summary>Makes the extent empty, its first pixel after its last, for kernels to widen.</summary>
    public void Empty()
    {
        uint* extent = stackalloc uint[ExtentWords] { uint.MaxValue, uint.MaxValue, 0, 0 };
        gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, Handle);
        gl.BufferSubData(BufferTargetARB.ShaderStorageBuffer, 0, ExtentWords * sizeof(uint), extent);
    }
}
