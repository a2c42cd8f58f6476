/*
 * Checks how a voxel body is carved and when a part of it breaks loose, using a spawner whose
 * solid voxels come from a predicate. RemoveDensity changes the field and marks the mesh for
 * rebuilding; the following frame rebuilds it and separates loose groups. Small groups are erased,
 * larger ones become pieces of their own, and the spawner's index records which piece owns each
 * cell.
 */
using Kestrane.PlanetRuinox;

namespace Kestrane.Tests.Voxels;

public sealed class DetachableVoxelTests : EngineTest
{
    private const int Side = 24;

    /// <summary>A block of 8 voxels a side in the middle: 729 cells, too many to fly.</summary>
    private static bool InBlock(Int3 voxel) => voxel is { X: >= 8 and < 16, Y: >= 8 and < 16, Z: >= 8 and < 16 };

    /// <summary>A line of voxels along the grid's bottom edge, starting at its corner, gives a cell for each voxel.</summary>
    private static Func<Int3, bool> EdgeLine(int voxels) => voxel => voxel is { Y: 0, Z: 0 } && voxel.X < voxels;

    public override void Dispose()
    {
        Layers.Reset();
        base.Dispose();
    }

    [Fact]
    public void ACarveThatTouchesNoCellAsksForNoRebuild()
    {
        // The far carve must leave the flag unset; the second carve, at the block's centre, shows
        // that a real hit sets it.
        var body = Spawner(InBlock).Pieces.Single();
        Assert.False(body.RemoveDensity(new Vector3(500, 0, 0), 2.5f));
        Assert.False(body.updateMesh);
        Assert.True(body.RemoveDensity(Vector3.Zero, 2.5f));
        Assert.True(body.updateMesh);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    public void ALooseGroupOfTenCellsIsErasedAndOneOfElevenFliesOff(int voxels, int pieces)
    {
        var line = EdgeLine(voxels);
        var spawner = Spawner(voxel => InBlock(voxel) || line(voxel));
        var body = spawner.Pieces.Single();
        // Picks out the line's cells only, since the block lies well away from the grid's bottom
        // edge.
        bool OnEdge(int cell) => spawner.Grid.CoordsOf(cell) is { Y: 0, Z: 0 };
        Assert.Equal(voxels, body.Cells.Count(OnEdge));

        // Cuts the block, not the line. The line was never joined to it, but loose groups are
        // looked for only once a carve has asked for a rebuild.
        body.RemoveDensity(Vector3.Zero, 2.5f);
        Frames();

        Assert.Equal(pieces, spawner.Pieces.Count - 1);
        // The grid's bottom is at -12, so the limit is -10: the line lay below it and the block
        // lies far above.
        Assert.DoesNotContain(body.Mesh.Positions.ToArray(), point => point.Y < -Side / 2 + 2);
        Assert.DoesNotContain(body.Cells, OnEdge);
        if (pieces == 0)
            return;

        var piece = spawner.Pieces.Single(other => other != body);
        Assert.Equal(voxels, piece.Cells.Count);
        Assert.True(piece.IsPhysical);
        Assert.False(body.IsPhysical);
        // The split must share out the cells without overlap, and the index must name the same
        // owner as each piece's own list.
        Assert.Empty(piece.Cells.Intersect(body.Cells));
        Assert.All(piece.Cells, cell => Assert.Equal(piece.objectId, spawner.voxelObjectIndex[cell]));
        Assert.All(body.Cells, cell => Assert.Equal(body.objectId, spawner.voxelObjectIndex[cell]));
        Seconds(0.5f);
        Assert.True(piece.Get<RigidBody>().Velocity.Length() > 0.1f);
        Assert.NotEqual(Vector3.Zero, piece.Transform.Position);
    }

    [Fact]
    public void HalvesOfEqualSizeStayTogether()
    {
        // "and" binds tighter than "or", so X runs over 2 to 7 and 14 to 19: two separate boxes of
        // 6 by 4 by 4 voxels.
        var spawner = Spawner(voxel =>
            voxel is { Y: >= 8 and < 12, Z: >= 8 and < 12 } && voxel.X is >= 2 and < 8 or >= 14 and < 20
        );
        var body = spawner.Pieces.Single();
        // Subtracting the grid's offset turns voxel coordinates into local ones, the reverse of
        // the sum in Chosen. The carve lands inside the first half.
        body.RemoveDensity(spawner.Transform.PointToWorld(new Vector3(5, 10, 10) - spawner.Grid.Offset), 1);
        Frames();
        Assert.Same(body, spawner.Pieces.Single());
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(499, true)]
    public void APieceOfFiveHundredCellsStaysAndOneFewerFlies(int cells, bool flies)
    {
        // The box is 10 by 10 by 5, which makes 500 voxels. The other row leaves its corner voxel
        // (2, 2, 2) empty to get 499.
        var block = new Func<Int3, bool>(voxel => voxel is { X: >= 2 and < 12, Y: >= 2 and < 12, Z: >= 2 and < 7 });
        var spawner = Spawner(voxel => block(voxel) && (cells == 500 || voxel != new Int3(2, 2, 2)), outside: 2);
        Assert.Equal(flies, spawner.Pieces.Single().IsPhysical);
    }

    [Fact]
    public void TheSphereCarvesOnlyNearTheHitAndNeverLosesItsMass()
    {
        var sphere = Spawn(new PlanetVoxels());
        Frames();
        int triangles = sphere.Mesh.TriangleCount;
        Assert.True(triangles > 1000);
        // A copy, because carving changes the densities that it is compared with.
        var before = sphere.Density.ToArray();

        for (int i = 0; i < 40; i++)
            sphere.RemoveDensity(new Vector3(0, 0, -13));
        // Called directly, so the mesh is rebuilt without waiting for a frame.
        sphere.CreateMeshData();
        Assert.NotEqual(triangles, sphere.Mesh.TriangleCount);
        var grid = new VoxelGrid(new Int3(PlanetVoxels.Size));
        // Voxels 5 or more from the hit must keep their exact values after forty carves.
        for (int voxel = 0; voxel < before.Length; voxel++)
            if (Vector3.Distance(grid.LocalPositionOf(voxel), new Vector3(0, 0, -13)) >= 5)
                Assert.Equal(before[voxel], sphere.Density[voxel]);

        Assert.False(sphere.RemoveDensity(new Vector3(0, 0, -60)));
        Assert.True(sphere._chunkActive);
    }

    /// <summary>
    /// The frame run here lets the spawner create its pieces, so callers can read Pieces at once.
    /// </summary>
    private static VoxelSpawner Spawner(Func<Int3, bool> solid, float outside = 1)
    {
        var template = new TemplateBuilder("Piece")
            .Add(new VoxelObject())
            .Add(new MeshCollider())
            .Add(new MeshRenderer());
        var planet = new PlanetObject { voxelType = new Chosen(solid, outside), voxelGridDimensions = new Int3(Side) };
        var spawner = Spawn(new VoxelSpawner { planetObject = planet, voxelObjectTemplate = template });
        Frames();
        return spawner;
    }

    /// <summary>Solid voxels where asked; the rest empty, at <paramref name="outside"/>.</summary>
    private sealed class Chosen(Func<Int3, bool> solid, float outside) : VoxelType
    {
        /// <summary>
        /// Position plus offset rounds to the voxel's coordinates, which are what the predicate
        /// expects.
        /// </summary>
        public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
            new(solid(Int3.Round(pos + offset)) ? -1 : outside, 0.5f);
    }
}

internal static class SpawnerPieces
{
    extension(VoxelSpawner spawner)
    {
        // Searched afresh on each read. Pieces already doomed may still hang under the spawner, so
        // they are left out.
        public List<VoxelObject> Pieces =>
            spawner.FindAllInChildren<VoxelObject>().Where(piece => piece.Exists() && !piece.Object.IsDoomed).ToList();
    }
}
