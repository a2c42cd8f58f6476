/*
 * Checks a mesh's derived data: normals and tangents, bounds, the version number, and the reuse of
 * its buffers. Each test fills a mesh through its setters and then reads what the mesh worked out
 * from them.
 */
namespace Kestrane.Tests;

public sealed class MeshTests : EngineTest
{
    [Fact]
    public void FramesFaceTheClockwiseSideAndSurviveTrianglesWithoutArea()
    {
        var mesh = new Mesh();
        mesh.SetPositions([new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(5, 5, 5), new(5, 5, 5), new(7, 7, 7)]);
        mesh.SetUvs(0, [new Vector2(0, 0), new(0, 1), new(1, 0), default, default, default]);
        // The second triangle has two corners at (5, 5, 5) and so no area, and vertex 5 belongs to
        // no triangle; both still need a usable frame.
        mesh.SetIndices([0, 1, 2, 3, 4, 0]);

        mesh.RecalculateTangents();

        AssertNear(-Vector3.UnitZ, mesh.Normals[0]);
        AssertNear(Vector3.UnitX, mesh.Tangents[0].AsVector3());
        // Here normal cross tangent is (0, -1, 0), so W has to be -1 for the bitangent to follow V
        // upwards.
        AssertNear(Vector3.UnitY, Vector3.Cross(mesh.Normals[0], mesh.Tangents[0].AsVector3()) * mesh.Tangents[0].W);
        for (int i = 0; i < mesh.VertexCount; i++)
            Assert.Equal(1, Vector3.Cross(mesh.Normals[i], mesh.Tangents[i].AsVector3()).Length(), 1e-5f);
    }

    [Fact]
    public void BoundsAndVersionFollowTheShapeButNotThePaint()
    {
        var mesh = new Mesh();
        mesh.SetPositions([new(-1, 0, 0), new(3, 2, 1)]);
        Assert.Equal(new Bounds(new(-1, 0, 0), new(3, 2, 1)), mesh.Bounds);
        int version = mesh.Version;

        mesh.SetColours([Colour.White, new Colour(9, -1, 0)]);
        Assert.Equal(version, mesh.Version);

        mesh.Positions.Edit()[1].X = 8;
        Assert.NotEqual(version, mesh.Version);
        Assert.Equal(8, mesh.Bounds.Max.X);
    }

    [Fact]
    public void RebuildingAllocatesNothing()
    {
        Mesh source = Model.Icosphere(1).ToMesh(),
            mesh = new();
        // The first run lets the buffers grow to size; only the second is measured.
        Rebuild();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Rebuild();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Rebuild()
        {
            mesh.Clear();
            mesh.SetPositions(source.Positions.Span);
            mesh.SetIndices(source.Indices.Span);
            mesh.RecalculateTangents();
        }
    }
}
