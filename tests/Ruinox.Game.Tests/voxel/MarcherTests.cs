/*
 * Checks the surface built from a density field, mostly with random fields from fixed seeds. Field
 * surrounds the values with empty voxels so that the surface can close inside the grid, March
 * builds it, and MeshChecks tests that it is closed and faces outwards. Other tests compare a
 * reused marcher with a fresh one and check counts that can be worked out by hand.
 */
namespace Kestrane.Tests.Voxels;

public sealed class MarcherTests
{
    [Fact]
    public void RandomFieldsGiveClosedSurfacesThatFaceOutOfTheRock()
    {
        // Three different side lengths, so mixed-up axes would show.
        var grid = new VoxelGrid(new Int3(7, 8, 9));
        var marcher = new MarchingCubeVariables(grid);
        var casesSeen = new HashSet<byte>();
        for (var seed = 0; seed < 40; seed++)
        {
            var random = new Rng(seed);
            // Values keep at least 0.05 from the surface level, so no voxel lies on it and no side
            // may be shared by more than one triangle each way. That is why the result must be 1.
            var density = Field(
                grid,
                () => VoxelField.Surface + random.Range(0.05f, 1f) * (random.Chance(0.5f) ? 1 : -1)
            );
            marcher.March(density);
            casesSeen.UnionWith(marcher.Cases.ToArray());

            Assert.Equal(1, MeshChecks.AssertClosed(marcher.Triangles));
            // The winding number at each voxel must be 1 in rock and 0 outside, which also catches
            // triangles that face the wrong way.
            for (var i = 0; i < grid.Count; i++)
                Assert.Equal(
                    density[i] < VoxelField.Surface ? 1 : 0,
                    MeshChecks.WindingAbout(grid.LocalPositionOf(i), marcher.Vertices, marcher.Triangles)
                );
        }
        // A cell has eight corners, each solid or empty, so there are 2^8 = 256 cases, and the
        // seeds together must meet them all.
        Assert.Equal(256, casesSeen.Count);
    }

    [Fact]
    public void VoxelsExactlyOnTheSurfaceAreWeldedAndLeaveItClosed()
    {
        var grid = new VoxelGrid(new Int3(12));
        var random = new Rng(5);
        var marcher = new MarchingCubeVariables(grid);
        // Multiples of the surface level put some voxels exactly on it, where several edges end in
        // the same point. Those points must be merged into one vertex. Pinches may occur, so the
        // returned count is not checked.
        marcher.March(Field(grid, () => random.Range(0, 3) * VoxelField.Surface));

        MeshChecks.AssertClosed(marcher.Triangles);
        Assert.Distinct(marcher.Vertices.ToArray());
    }

    /// <summary>What one surface leaves in the buffers and slots must not reach the next, larger or smaller.</summary>
    [Fact]
    public void AMarcherUsedAgainGivesWhatAFreshOneGives()
    {
        var grid = new VoxelGrid(new Int3(14, 11, 9));
        var random = new Rng(8);
        // The second field is about a tenth solid, so its surface differs in size from those
        // around it, and the reused marcher has to shrink and grow.
        float[][] fields =
        [
            Field(grid, () => VoxelField.Surface + random.Range(-1f, 1f)),
            Field(grid, () => random.Chance(0.1f) ? -1 : 1),
            Field(grid, () => random.Range(0, 3) * VoxelField.Surface),
            Field(grid, () => VoxelField.Surface + random.Range(-1f, 1f)),
        ];
        var reused = new MarchingCubeVariables(grid);
        foreach (var density in fields)
        {
            var fresh = new MarchingCubeVariables(grid);
            fresh.March(density);
            reused.March(density);

            Assert.Equal(fresh.Vertices.ToArray(), reused.Vertices.ToArray());
            Assert.Equal(fresh.Triangles.ToArray(), reused.Triangles.ToArray());
            Assert.All(
                Enumerable.Range(0, fresh.Vertices.Length),
                vertex =>
                    Assert.Equal(
                        (fresh.VoxelOf(vertex), fresh.CellOf(vertex)),
                        (reused.VoxelOf(vertex), reused.CellOf(vertex))
                    )
            );
        }
    }

    [Fact]
    public void OneSolidVoxelIsAnOctahedron()
    {
        var grid = new VoxelGrid(new Int3(3));
        var marcher = new MarchingCubeVariables(grid);
        // Only voxel (1, 1, 1) is solid. It touches 2*2*2 = 8 cells, giving a mass of 8 and one
        // triangle in each, so 24 indices. The six vertices lie on the edges to its neighbours.
        marcher.March(Field(grid, () => -1));

        Assert.Equal((8, 6, 24), (marcher.Mass, marcher.Vertices.Length, marcher.Triangles.Length));
        Assert.All(marcher.Vertices.ToArray(), vertex => Assert.Equal(0.75f, vertex.Length()));
    }

    [Theory]
    [InlineData(-1, 27_000)]
    [InlineData(1, 0)]
    public void UniformFieldsHaveMassButNoSurface(float density, int mass)
    {
        // 31 voxels a side make 30 cells a side, and 30³ = 27,000. Mass counts the solid cells
        // even though nothing crosses the surface level and no triangle is made.
        var marcher = new MarchingCubeVariables(new VoxelGrid(new Int3(31)));
        marcher.March(Enumerable.Repeat(density, marcher.Grid.Count).ToArray());

        Assert.Equal((mass, 0), (marcher.Mass, marcher.Triangles.Length));
    }

    /// <summary>A field whose outermost voxels are empty, so that its surface cannot leave the grid.</summary>
    private static float[] Field(VoxelGrid grid, Func<float> inside) =>
        [
            .. Enumerable
                .Range(0, grid.Count)
                .Select(grid.CoordsOf)
                .Select(voxel => voxel is { X: > 0, Y: > 0, Z: > 0 } && grid.StartsCell(voxel) ? inside() : 1),
        ];
}
