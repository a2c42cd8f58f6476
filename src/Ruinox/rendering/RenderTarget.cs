/*
 * Draws go into a framebuffer whose colour is either a texture or, when samples are asked for, a
 * multisampled renderbuffer that shaders cannot sample. The constructor only makes the names; Bind
 * allocates storage and attaches it, and does so again only when the size or sample count changes.
 * CopyTo resolves one target into another, whose texture can then be read. Every call needs the
 * OpenGL context current.
 */
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>A picture to draw into. With one sample a pixel it can be read as a texture afterwards.</summary>
internal sealed unsafe class RenderTarget(GL gl, InternalFormat format, bool hasDepth = false) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _samplesBuffer = gl.GenRenderbuffer();
    private readonly uint _depthBuffer = gl.GenRenderbuffer();

    public uint Texture { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Gives it a size, which loses the picture if that is a change, and starts drawing into it.</summary>
    public void Bind(int width, int height, int samples = 0)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Width and Height start at 0 but the clamped size is at least 1, so the first call gets
        // past this and allocates: Bind(0, 5) makes 1 by 5.
        if ((width, height, samples) == (Width, Height, Samples))
            return;

        (Width, Height, Samples) = (width, height, samples);
        if (samples > 0)
            AttachBuffer(_samplesBuffer, format, FramebufferAttachment.ColorAttachment0);
        else
            AttachTexture();
        // Depth takes the colour's sample count, since a framebuffer whose attachments differ in
        // it is incomplete; 0 gives plain storage.
        if (hasDepth)
            AttachBuffer(_depthBuffer, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    public void Bind() => Bind(Width, Height, Samples);

    /// <summary>Copies the picture, merging its samples. The copy is left bound.</summary>
    public void CopyTo(RenderTarget copy)
    {
        copy.Bind(Width, Height);
        // Binding the copy set both the read and draw framebuffers, so the source must be put back
        // for reading, after that call. Equal sizes matter too: a multisampled blit cannot scale.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffers([_samplesBuffer, _depthBuffer]);
        gl.DeleteTexture(Texture);
    }

    private void AttachTexture()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        gl.BindTexture(Flat, Texture);
        GpuTexture.SetSampling(gl, Flat, TextureFilter.Smooth, TextureWrap.Clamp);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until cleared or drawn.
        gl.TexImage2D(Flat, 0, format, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            Flat,
            Texture,
            0
        );
    }

    private void AttachBuffer(uint buffer, InternalFormat stored, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, (uint)Samples, stored, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
