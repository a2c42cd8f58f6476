using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>Photographs the icons that draws have asked for.</summary>
internal sealed class IconStudio(GL gl, Pipeline pipeline, ScenePainter painter)
{
    private const int Supersampling = 2;

    private readonly DrawList _list = new();
    private readonly RenderTarget _negative = new(gl, InternalFormat.Rgba16f, hasDepth: true);
    private readonly uint _print = gl.GenFramebuffer();
    private readonly Material _develop = new("post/icon");

    /// <summary>Takes pictures until the time is up. The rest stay blank for now, so a menu full of them opens at once.</summary>
    public void Work(TimeSpan allowance)
    {
        long start = Stopwatch.GetTimestamp();
        List<Icon> wanted = pipeline.Assets.WantedIcons;
        for (int i = 0; i < wanted.Count && Stopwatch.GetElapsedTime(start) < allowance; i++)
        {
            try
            {
                if (wanted[i].Prepare())
                    Photograph(wanted[i]);
            }
            catch (Exception exception)
            {
                // It is not tried again.
                pipeline.Assets.Textures[wanted[i]].Photographed = true;
                Log.Exception(exception, wanted[i]);
            }
            pipeline.TracksCoverage = false;
        }
        wanted.Clear();
    }

    private void Photograph(Icon icon)
    {
        GpuTexture picture = pipeline.Assets.Textures[icon];
        picture.Photographed = true;
        icon.Compose(_list);
        _negative.Bind(icon.Width * Supersampling, icon.Height * Supersampling);
        pipeline.TracksCoverage = true;
        painter.Paint(_list, _negative);
        pipeline.TracksCoverage = false;

        picture.Bind(icon);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _print);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, picture.Handle, 0);
        gl.Viewport(0, 0, (uint)icon.Width, (uint)icon.Height);
        pipeline.Filter(_develop, _negative);
        picture.Bind(icon);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
