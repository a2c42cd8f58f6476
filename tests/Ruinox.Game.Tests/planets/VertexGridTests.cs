/*
 * Compares VertexGrid.Near with a plain search through 3000 points on a sphere.
 */
namespace Kestrane.Tests.Planets;

public sealed class VertexGridTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    [InlineData(40)]
    public void ASphereFindsEveryVertexWithinItsReachAndEachOnce(float reach)
    {
        var random = new Rng(7);
        var points = new Vector3[3000];
        for (int i = 0; i < points.Length; i++)
            points[i] = random.OnSphere() * 14.5f + new Vector3(3, -2, 1);
        var grid = new VertexGrid(points);

        for (int probe = 0; probe < 50; probe++)
        {
            var centre = random.InSphere() * 20;
            var found = grid.Near(centre, reach).ToArray();
            Assert.Equal(found.Length, found.Distinct().Count());
            for (int vertex = 0; vertex < points.Length; vertex++)
            {
                // The check runs one way: Near may return vertices beyond the reach, but it may
                // not miss one inside it.
                if (Vector3.Distance(points[vertex], centre) < reach)
                    Assert.Contains(vertex, found);
            }
        }
        // A centre far from the points and a grid without points both give an empty result.
        Assert.Equal(0, grid.Near(new Vector3(100), 1).Count);
        Assert.Equal(0, new VertexGrid([]).Near(Vector3.Zero, 5).Count);
    }
}
