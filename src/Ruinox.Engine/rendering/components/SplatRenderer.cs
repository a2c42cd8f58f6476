namespace Kestrane.Engine.Rendering;

/// <summary>
/// Many small points of light, added into the picture by a kernel instead of drawn one by one: a software rasteriser
/// sets up each point on the drawing thread, which for tens of thousands of them costs more than the rest of a frame,
/// while a kernel shares them among the cores. In the draw's place the kernel runs with the view's block, <c>uModel</c>
/// and the picture's splat buffer (include/splat.glsl); then <see cref="Renderer.Material"/>, a splat shader, shows what
/// it added.
/// </summary>
public sealed class SplatRenderer : Renderer
{
    public ComputeKernel? Kernel { get; set; }

    /// <summary>How many groups of the kernel run.</summary>
    public int Groups { get; set; }

    /// <summary>The size of the box, centred on the transform, that all points stay inside.</summary>
    public Vector3 Size { get; set; } = new(1000);

    public override Bounds Bounds => Bounds.Around(Transform.Position, Size / 2);

    public override void Submit(DrawList list)
    {
        if (Material is not null && Kernel is not null && Groups > 0)
            list.Add(
                new Draw(Material, null, Transform.LocalToWorld) { Splat = new Splatting(Kernel, Groups) },
                Transform.Position,
                DrawOrder
            );
    }
}
