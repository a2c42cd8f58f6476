using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Kestrane.Voxels;

/// <summary>
/// The naive surface-nets mesher that both net components share: a vertex in each cell that the surface crosses, at the
/// mean of its edge crossings, and a quad across each crossed edge, kept in two slices of vertex indices at a time.
/// </summary>
/// <remarks>Corner c of a cell is offset by (c &amp; 1, (c &gt;&gt; 1) &amp; 1, (c &gt;&gt; 2) &amp; 1).</remarks>
public sealed class SurfaceNet(Int3 size)
{
    /// <summary>The twelve edges of a cell as pairs of corners; the first three leave corner 0 along x, y and z.</summary>
    public static readonly ImmutableArray<int> cubeEdges = [.. CubeEdges()];

    /// <summary>For each corner mask, the edges whose two corners lie on different sides.</summary>
    public static readonly ImmutableArray<int> edgeTable = [.. Enumerable.Range(0, 256).Select(EdgesCrossed)];

    public static readonly ImmutableArray<Int3> voxelCornerOffsets =
    [
        .. Enumerable.Range(0, 8).Select(c => new Int3(c & 1, (c >> 1) & 1, (c >> 2) & 1)),
    ];

    private const int DefaultBuffer = 4096;

    private readonly Voxel[,,] voxels = new Voxel[size.X, size.Y, size.Z];
    private int[] buffer = new int[DefaultBuffer];
    private readonly Vector3[] _cornerPoints = new Vector3[8];
    private readonly float[] _cornerValues = new float[8];

    public Int3 Size { get; } = size;

    /// <summary>The cell vertices, in the order found.</summary>
    public List<Vector3> vertices { get; } = [];

    /// <summary>The mesh's vertices, in the order the mesh pass reaches them.</summary>
    public List<Vector3> newVertices { get; } = [];

    public List<int> triangles { get; } = [];

    public ref Voxel this[int x, int y, int z] => ref voxels[x, y, z];

    /// <summary>Finds the vertex of every cell that the surface crosses, x slowest.</summary>
    /// <param name="samplePoint">Where corner c of cell (x, y, z) is sampled.</param>
    /// <param name="field">Above the threshold is outside.</param>
    /// <param name="marksSurface">Whether to fill in each crossed cell's vertex index and surface flag.</param>
    public void CalculateVertexPositions(
        Func<Int3, int, Vector3> samplePoint,
        Func<Vector3, float> field,
        float threshold,
        bool marksSurface
    )
    {
        vertices.Clear();
        for (int x = 0; x < Size.X - 1; x++)
        for (int y = 0; y < Size.Y - 1; y++)
        for (int z = 0; z < Size.Z - 1; z++)
        {
            ref Voxel voxel = ref voxels[x, y, z];
            (voxel.vertexIndex, voxel.isOnSurface, voxel.voxelEdgeMask, voxel.cornerMask) = (-1, false, 0, 0);

            int mask = 0;
            for (int c = 0; c < 8; c++)
            {
                _cornerPoints[c] = samplePoint(new Int3(x, y, z), c);
                _cornerValues[c] = field(_cornerPoints[c]);
                mask |= _cornerValues[c] > threshold ? 1 << c : 0;
            }
            if (mask is 0 or 255)
                continue;

            int edges = edgeTable[mask];
            Vector3 sum = Vector3.Zero;
            int crossings = 0;
            for (int k = 0; k < 12; k++)
            {
                if ((edges & (1 << k)) == 0)
                    continue;
                var (a, b) = (cubeEdges[2 * k], cubeEdges[2 * k + 1]);
                float t = Scalar.Clamp01((threshold - _cornerValues[a]) / (_cornerValues[b] - _cornerValues[a]));
                sum += _cornerPoints[a] + (_cornerPoints[b] - _cornerPoints[a]) * t;
                crossings++;
            }
            (voxel.vertexPosition, voxel.voxelEdgeMask, voxel.cornerMask) = (sum / crossings, edges, mask);
            if (marksSurface)
                (voxel.vertexIndex, voxel.isOnSurface) = (vertices.Count, true);
            vertices.Add(voxel.vertexPosition);
        }
    }

    /// <summary>Joins the cell vertices into quads, one across each crossed edge that has cells on all four sides.</summary>
    public void ComputeMesh()
    {
        newVertices.Clear();
        triangles.Clear();
        var (width, height, depth) = Size;
        Span<int> r = [1, width + 1, (width + 1) * (height + 1)];
        if (buffer.Length < 2 * r[2])
            buffer = new int[2 * r[2]];

        Span<int> pos = stackalloc int[3];
        int buf = 1;
        for (pos[2] = 0; pos[2] < depth - 1; pos[2]++, buf = 1 - buf, r[2] = -r[2])
        {
            int m = 1 + (width + 1) * (1 + buf * (height + 1));
            for (pos[1] = 0; pos[1] < height - 1; pos[1]++, m += 2)
            for (pos[0] = 0; pos[0] < width - 1; pos[0]++, m++)
            {
                ref Voxel voxel = ref voxels[pos[0], pos[1], pos[2]];
                int mask = voxel.cornerMask;
                if (mask is 0 or 255)
                    continue;

                int edges = edgeTable[mask];
                buffer[m] = newVertices.Count;
                newVertices.Add(voxel.vertexPosition);
                for (int i = 0; i < 3; i++)
                {
                    if ((edges & (1 << i)) == 0)
                        continue;
                    var (iu, iv) = ((i + 1) % 3, (i + 2) % 3);
                    if (pos[iu] == 0 || pos[iv] == 0)
                        continue;
                    var (du, dv) = (r[iu], r[iv]);
                    if ((mask & 1) != 0)
                        triangles.AddRange(
                            buffer[m],
                            buffer[m - du - dv],
                            buffer[m - du],
                            buffer[m],
                            buffer[m - dv],
                            buffer[m - du - dv]
                        );
                    else
                        triangles.AddRange(
                            buffer[m],
                            buffer[m - du - dv],
                            buffer[m - dv],
                            buffer[m],
                            buffer[m - du],
                            buffer[m - du - dv]
                        );
                }
            }
        }
    }

    /// <summary>Puts the net into a mesh, with normals.</summary>
    public void Fill(Mesh mesh)
    {
        mesh.Clear();
        mesh.SetPositions(CollectionsMarshal.AsSpan(newVertices));
        mesh.SetIndices(CollectionsMarshal.AsSpan(triangles));
        mesh.RecalculateNormals();
    }

    /// <summary>The two fixed spheres of both net components: radius 25, at the origin and 20 along x.</summary>
    public static float TwoSpheres(Vector3 local)
    {
        const float Radius = 25;
        const float Inside = -10;
        const float Outside = 1;
        float first = Scalar.Clamp(SphericalField(Vector3.Zero, Radius, local), Inside, Outside);
        float second = Scalar.Clamp(SphericalField(new Vector3(20, 0, 0), Radius, local), Inside, Outside);
        return first + second;
    }

    /// <summary>The distance from a sphere's centre, less its radius.</summary>
    public static float SphericalField(Vector3 centerOfSphere, float sphereRadius, Vector3 samplePosition) =>
        Vector3.Distance(centerOfSphere, samplePosition) - sphereRadius;

    private static IEnumerable<int> CubeEdges()
    {
        for (int c = 0; c < 8; c++)
        for (int b = 1; b <= 4; b <<= 1)
            if ((c ^ b) >= c)
            {
                yield return c;
                yield return c ^ b;
            }
    }

    private static int EdgesCrossed(int mask)
    {
        int edges = 0;
        for (int e = 0; e < 12; e++)
        {
            bool a = (mask & (1 << cubeEdges[2 * e])) != 0;
            bool b = (mask & (1 << cubeEdges[2 * e + 1])) != 0;
            edges |= a != b ? 1 << e : 0;
        }
        return edges;
    }

    public record struct Voxel(
        int vertexIndex,
        Vector3 vertexPosition,
        bool isOnSurface,
        int voxelEdgeMask,
        int cornerMask
    );
}
