namespace Kestrane.Workshop;

/// <summary>A disc of motes that a kernel moves and one indirect draw shows.</summary>
internal sealed class Swirl : Component
{
    private const int Motes = 2048;
    private const int GroupSize = 64;

    private readonly ComputeKernel _kernel = new("workshop/swirl_kernel");

    protected override void OnStart()
    {
        if (GraphicsDevice.Current is not { SupportsCompute: true })
            return;
        var motes = new ComputeBuffer(Motes, stride: 16);
        motes.Write<Vector4>([.. Enumerable.Range(0, Motes).Select(Mote)]);
        _kernel.Set("_Motes", motes);

        var renderer = Get<IndirectRenderer>();
        renderer.Mesh = Model.Quad(0.1f, 0.1f).ToMesh();
        renderer.Material = new Material("workshop/swirl").Set("_Motes", motes);
        renderer.Arguments = new ComputeBuffer(5, sizeof(int));
        renderer.Arguments.Write([renderer.Mesh.Indices.Count, Motes, 0, 0, 0]);
    }

    protected override void OnUpdate() => _kernel.Set("_Step", 3 * Time.Delta).Dispatch(Motes / GroupSize);

    /// <summary>Starts on one of two straight arms, which only the kernel winds into a spiral.</summary>
    private static Vector4 Mote(int index)
    {
        float outwards = (float)index / Motes;
        var onArm = new Vector3((index % 2 == 0 ? 1 : -1) * (0.3f + 2.4f * outwards), 0, 0);
        return new Vector4(onArm + Rng.Shared.InSphere() * 0.25f, outwards);
    }
}
