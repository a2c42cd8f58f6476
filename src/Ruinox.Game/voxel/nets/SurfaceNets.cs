namespace Kestrane.Voxels;

/// <summary>
/// Builds a mesh of two joined spheres by surface nets, on a grid of one-unit cells centred on its object, when it
/// starts. It draws with the renderer already on its object, and keeps no lists afterwards.
/// </summary>
public sealed class SurfaceNets : Component
{
    internal float threshold = 0.25f;

    /// <summary>Cells along each axis.</summary>
    internal Int3 sampleSpaceNew = new(100, 60, 60);

    private Int3 worldOffset;
    private MeshRenderer meshFilter = null!;

    public SurfaceNet Net { get; private set; } = null!;

    public Mesh Mesh { get; } = new("Surface net");

    protected override void OnCreate()
    {
        meshFilter = Get<MeshRenderer>();
        Net = new SurfaceNet(sampleSpaceNew);
        worldOffset = sampleSpaceNew / 2;
    }

    protected override void OnStart()
    {
        Vector3 SamplePoint(Int3 cell, int corner) => cell + SurfaceNet.voxelCornerOffsets[corner] - worldOffset;

        Net.CalculateVertexPositions(SamplePoint, Field, threshold, marksSurface: false);
        Net.ComputeMesh();
        Net.Fill(Mesh);
        meshFilter.Mesh = Mesh;
        Net.vertices.Clear();
        Net.triangles.Clear();
        Net.newVertices.Clear();
    }

    private float Field(Vector3 world) => SurfaceNet.TwoSpheres(Transform.PointToLocal(world));
}
