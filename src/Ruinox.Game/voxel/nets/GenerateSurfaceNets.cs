namespace Kestrane.Voxels;

/// <summary>Builds a mesh of two joined spheres by surface nets, sampling a box at a chosen density, when it starts.</summary>
public sealed class GenerateSurfaceNets : Component
{
    internal float threshold = 0.25f;
    internal float samplesPerMeter = 1;

    /// <summary>The box sampled, in the world.</summary>
    internal Bounds sampleSpace;
    internal Material? material;

    public SurfaceNet Net { get; private set; } = null!;

    public Mesh? Mesh { get; private set; }

    /// <summary>Samples along each axis: halves round to even, so 2.5 is 2 and 3.5 is 4.</summary>
    public static Int3 Resolution(Bounds box, float samplesPerMeter) => Int3.Round(2 * box.HalfSize * samplesPerMeter);

    protected override void OnCreate() => Net = new SurfaceNet(Resolution(sampleSpace, samplesPerMeter));

    protected override void OnStart()
    {
        Vector3 size = sampleSpace.Size;
        Vector3 resolution = Net.Size;
        Vector3 SamplePoint(Int3 cell, int corner) =>
            sampleSpace.Min + size * (Vector3)(cell + SurfaceNet.voxelCornerOffsets[corner]) / resolution;

        Net.CalculateVertexPositions(SamplePoint, Field, threshold, marksSurface: true);
        Net.ComputeMesh();
        Mesh = new Mesh("field mesh");
        Net.Fill(Mesh);
        Object.Add(new MeshRenderer { Mesh = Mesh, Material = material });
    }

    private float Field(Vector3 world) => SurfaceNet.TwoSpheres(Transform.PointToLocal(world));
}
