/*
 * Builds the same triangle grid twice, once with the parallel loops run inline and once shared
 * among cores, and requires the two to be indistinguishable. Triangles, box searches and ray casts
 * are compared, order included, so that results do not depend on how the work was divided. Box
 * searches are also checked against a plain scan of the triangles.
 */
namespace Kestrane.Tests;

public sealed class TriangleGridTests
{
    [Fact]
    public void ASortSharedAmongCoresFindsEachNearTriangleOnceAndInTheSameOrder()
    {
        // Rough ground of 20,000 faces, some of them slivers, which the grid leaves out.
        Mesh mesh = Model.Icosphere(1, 5).ToMesh();
        foreach (ref Vector3 point in mesh.Positions.Edit())
            point *= 10 + MathF.Sin(point.X * 14) * MathF.Sin(point.Y * 11);
        mesh.Positions.Edit()[0] = mesh.Positions[1];

        TriangleGrid Build(bool inline)
        {
            // The switch is static, so it is put back after the build for whatever runs next.
            ParallelFor.IsInline = inline;
            var grid = new TriangleGrid();
            grid.Build(mesh.Positions.Span, mesh.Indices.Span);
            ParallelFor.IsInline = false;
            return grid;
        }

        TriangleGrid shared = Build(inline: false);
        TriangleGrid alone = Build(inline: true);
        Triangle[] triangles = shared.Triangles.ToArray();
        Assert.Equal(alone.Triangles.ToArray(), triangles);

        var rng = new Rng(7);
        for (int i = 0; i < 300; i++)
        {
            // From a sliver of a cell to the whole grid, so that boxes meet the slabs' edges and cross them.
            var box = Bounds.Around(rng.InSphere() * 12, new Vector3(MathF.Pow(rng.Range(0.001f, 1f), 3) * 12));
            List<Triangle> found = [];
            foreach (ref readonly Triangle triangle in shared.Near(box))
                found.Add(triangle);
            List<Triangle> foundAlone = [];
            foreach (ref readonly Triangle triangle in alone.Near(box))
                foundAlone.Add(triangle);

            Assert.Equal(foundAlone, found);
            Assert.Equal(found.Count, found.Distinct().Count());
            // Near may return triangles that miss the box, but it must not leave out one whose
            // bounds overlap it.
            Assert.Empty(triangles.Where(t => new Bounds(t.Min, t.Max).Overlaps(box)).Except(found));

            Vector3 origin = rng.OnSphere() * 20;
            // From 20 away to a point within 5 of the middle, while the ground stays about 9 to 11
            // out, so the line crosses it.
            Vector3 direction = rng.InSphere() * 5 - origin;
            Assert.Equal(
                alone.Raycast(origin, direction, 1, false, out float distance, out Triangle struck),
                shared.Raycast(origin, direction, 1, false, out float sharedDistance, out Triangle sharedStruck)
            );
            Assert.Equal((distance, struck), (sharedDistance, sharedStruck));
        }
    }
}
