using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>
/// Photographs the icons that draws have asked for. Each is taken twice, over black and over white, and how much of the
/// background still shows is the difference between the two. So the subject is drawn exactly as it is in the scene, and
/// the driver reuses the shaders it readied for that rather than readying them again for another way of blending.
/// </summary>
internal sealed class IconStudio(GL gl, Pipeline pipeline, ScenePainter painter)
{
    private const int Supersampling = 2;
    private const string OverWhite = "uOverWhite";

    private readonly DrawList _list = new();
    private readonly RenderTarget _overBlack = new(gl, GlDevice.LightFormat, hasDepth: true);
    private readonly RenderTarget _overWhite = new(gl, GlDevice.LightFormat, hasDepth: true);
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
        }
        wanted.Clear();
    }

    private void Photograph(Icon icon)
    {
        GpuTexture picture = pipeline.Assets.Textures[icon];
        picture.Photographed = true;
        icon.Compose(_list);
        Take(icon, _overBlack, Colour.Black);
        Take(icon, _overWhite, Colour.White);

        picture.Bind(icon);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _print);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, picture.Handle, 0);
        gl.Viewport(0, 0, (uint)icon.Width, (uint)icon.Height);
        _develop.Put(OverWhite, ShaderValue.OfResource(_overWhite));
        pipeline.Filter(_develop, _overBlack);
        picture.Bind(icon);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void Take(Icon icon, RenderTarget negative, Colour background)
    {
        negative.Bind(icon.Width * Supersampling, icon.Height * Supersampling);
        _list.Background = background;
        painter.Paint(_list, negative);
    }
}
