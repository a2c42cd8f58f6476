using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>
/// The glow around hot things. It starts at a quarter of the picture's size, is halved a few times and blended back up, so
/// it is wide and smooth for about a tenth of the picture's pixels.
/// </summary>
internal sealed class Bloom(GL gl, Pipeline pipeline)
{
    private const int MostLevels = 8;

    /// <summary>Halving stops near this many pixels on the shorter side, so the glow is equally wide at any resolution.</summary>
    private const int SmallestSide = 10;

    private readonly RenderTarget[] _levels =
    [
        .. Enumerable.Range(0, MostLevels).Select(_ => new RenderTarget(gl, GlDevice.LightFormat)),
    ];
    private readonly Material _extract = new("post/bloom_extract");
    private readonly Material _down = new("post/bloom_down");
    private readonly Material _up = new("post/bloom_up");

    public RenderTarget GlowOf(RenderTarget scene)
    {
        _levels[0].Bind(scene.Width / 4, scene.Height / 4);
        pipeline.Filter(_extract.Set("uThreshold", RenderSettings.BloomThreshold), scene);

        int level = 0;
        for (
            ;
            level + 1 < MostLevels && Math.Min(_levels[level].Width, _levels[level].Height) >= 2 * SmallestSide;
            level++
        )
        {
            _levels[level + 1].Bind(_levels[level].Width / 2, _levels[level].Height / 2);
            pipeline.Filter(_down, _levels[level]);
        }
        for (; level > 0; level--)
        {
            _levels[level - 1].Bind();
            pipeline.Filter(_up, _levels[level]);
        }
        return _levels[0];
    }
}
