/*
 * Tests the surface net from the bottom up: its lookup tables, then small nets over simple fields,
 * then the two components that build meshes with it. A net is used in a fixed order:
 * CalculateVertexPositions samples the field, ComputeMesh fills newVertices and triangles, and
 * Fill passes them to a mesh. Plane runs the first two steps for the tests that look at the lists
 * themselves.
 */
namespace Kestrane.Tests.Voxels;

public sealed class SurfaceNetTests : EngineTest
{
    /// <summary>A flat surface across the z slice of cells at 1 in a grid of four points a side, one unit apart.</summary>
    private static SurfaceNet Plane(float sign)
    {
        // Four points a side make three cells a side. The field is zero at z = 1.5, halfway
        // through the middle slice, and the sign only swaps which side is positive.
        var net = new SurfaceNet(new Int3(4));
        net.CalculateVertexPositions(
            (cell, corner) => cell + SurfaceNet.voxelCornerOffsets[corner],
            point => sign * (point.Z - 1.5f),
            threshold: 0,
            marksSurface: true
        );
        net.ComputeMesh();
        return net;
    }

    [Fact]
    public void TheTablesListTwelveEdgesAndTheEdgesEachCaseCrosses()
    {
        Assert.Equal([0, 1, 0, 2, 0, 4], SurfaceNet.cubeEdges.Take(6));
        Assert.Equal(24, SurfaceNet.cubeEdges.Length);
        // Case 1 has corner 0 alone on its side, so it crosses the first three edges, 0-1, 0-2 and
        // 0-4, which are the three lowest bits. In case 255 the corners agree and no edge is
        // crossed.
        Assert.Equal(0b111, SurfaceNet.edgeTable[1]);
        Assert.Equal(0, SurfaceNet.edgeTable[255]);
    }

    [Fact]
    public void AGridTheSurfaceMissesGivesAnEmptyMesh()
    {
        var net = new SurfaceNet(new Int3(5));
        net.CalculateVertexPositions((cell, corner) => cell + SurfaceNet.voxelCornerOffsets[corner], _ => 1, 0, true);
        net.ComputeMesh();
        var mesh = new Mesh();
        net.Fill(mesh);
        Assert.Equal((0, 0), (mesh.VertexCount, mesh.TriangleCount));
    }

    [Fact]
    public void CellsOnTheLowFacesMakeNoQuadsOutOfTheGrid()
    {
        var net = Plane(1);
        Assert.Equal(9, net.newVertices.Count);
        // The slice has 3 × 3 cells with a vertex each. A quad joins four neighbouring cells, so
        // there are 2 × 2 quads of two triangles. Edges on the grid's rim lack some of those cells
        // and must give none.
        Assert.Equal(4 * 2 * 3, net.triangles.Count);
        Assert.True(net[1, 1, 1].isOnSurface);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), net[1, 1, 1].vertexPosition);
    }

    [Fact]
    public void FlippingTheFieldReversesTheWinding()
    {
        static float FirstNormalZ(SurfaceNet net)
        {
            var (a, b, c) = (
                net.newVertices[net.triangles[0]],
                net.newVertices[net.triangles[1]],
                net.newVertices[net.triangles[2]]
            );
            return Vector3.Cross(b - a, c - a).Z;
        }
        var (upward, downward) = (Plane(1), Plane(-1));
        Assert.Equal(upward.newVertices, downward.newVertices);
        // Opposite signs mean that the first triangles face opposite ways, though the vertices are
        // the same.
        Assert.True(FirstNormalZ(upward) * FirstNormalZ(downward) < 0);
    }

    /// <summary>
    /// The box is twice the half width: 2.5 rounds down to 2 and 3.5 up to 4, both to the even
    /// number.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 5)]
    [InlineData(1.25f, 2)]
    [InlineData(1.75f, 4)]
    public void TheBoxSamplesRoundHalvesToEven(float halfWidth, int samples) =>
        Assert.Equal(
            samples,
            GenerateSurfaceNets.Resolution(Bounds.Around(Vector3.Zero, new Vector3(halfWidth)), samplesPerMeter: 1).X
        );

    [Fact]
    public void BothComponentsBuildTheTwoJoinedSpheres()
    {
        var boxed = Spawn(
            new GenerateSurfaceNets
            {
                sampleSpace = Bounds.Around(new Vector3(10, 0, 0), new Vector3(38, 28, 28)),
                samplesPerMeter = 0.5f,
            }
        );
        var gridded = SceneObject.Spawn("Net").Add(new MeshRenderer()).Object.Add(new SurfaceNets());
        Frames();

        foreach (var mesh in new[] { boxed.Mesh!, gridded.Mesh })
        {
            Assert.True(mesh.TriangleCount > 1000);
            // The distance to the nearer centre, at x = 0 or x = 20, must be about 25. That puts
            // the ends at -25 and 45, inside the sampled box from -28 to 48.
            Assert.All(
                mesh.Positions.ToArray(),
                point => Assert.InRange(MathF.Min(point.Length(), Vector3.Distance(point, new(20, 0, 0))), 23, 27)
            );
            var bounds = mesh.Bounds;
            Assert.InRange(bounds.Min.X, -26, -24);
            Assert.InRange(bounds.Max.X, 44, 46);
        }
        Assert.Same(gridded.Mesh, gridded.Get<MeshRenderer>().Mesh);
        // The two differ after the build: this net's vertex list is empty though its mesh is full,
        // while the boxed one still holds its vertices.
        Assert.Empty(gridded.Net.newVertices);
        Assert.NotEmpty(boxed.Net.newVertices);
    }
}
