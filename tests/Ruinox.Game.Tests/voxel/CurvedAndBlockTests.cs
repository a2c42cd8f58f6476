/*
 * Checks planets drawn as a curved world and as blocks, comparing the mesh, mass and temperatures
 * with what a ray cast down at the ground meets. Each test builds a rig through the base class
 * with its own voxel type and chunk, digs with RemoveTerrain, and runs frames before it looks
 * again, because the mesh and collider follow the dig later.
 */
namespace Kestrane.Tests.Voxels;

public sealed class CurvedAndBlockTests : PlanetTest
{
    [Theory]
    [MemberData(nameof(Forms))]
    public void ACurvedWorldRisesAtItsRimAndIsDugWhereItIsDrawn(WorkForm form)
    {
        var rig = Planet(
            form,
            planet =>
            {
                (planet.voxelType, planet.voxelGridDimensions, planet.curved) = (
                    new VoxelTypeFlat(),
                    new(51, 35, 51),
                    true
                );
                planet.chunkType = Chunk(new VoxelCurved());
            }
        );
        // Both figures fit a lift that grows with the square of the distance: (12/12)² = 1 and
        // (24/12)² = 4.
        Assert.Equal(1, GroundAt(12) - GroundAt(0), 0.01f);
        Assert.Equal(4, TerrainMesh.CurveLift(new(0, 0, 24)));
        Assert.Equal(form == WorkForm.Job, rig.Shell.GetPopCount() > 0);

        var (rim, inland) = (GroundAt(20), GroundAt(15));
        // Aimed at the height the ray found, lift included. The ground at 15 is five units away,
        // beyond the range of 2, and must not change at all.
        rig.Body.RemoveTerrain(new(20, rim, 0), range: 2, amplitude: 9, spawnDebris: false);
        Frames(3);
        Assert.True(GroundAt(20) < rim - 1);
        Assert.Equal(inland, GroundAt(15));
    }

    [Theory]
    [InlineData(WorkForm.Job, false, true)]
    [InlineData(WorkForm.Plain, false, true)]
    [InlineData(WorkForm.Job, true, true)]
    [InlineData(WorkForm.Plain, true, false)]
    public void BlocksShowOnlyTheirOpenFacesAndWeighOneEach(WorkForm form, bool part, bool isBlocks)
    {
        const int side = 24;
        var rig = Planet(
            form,
            planet =>
                (planet.voxelType, planet.chunkType) = (
                    new VoxelTypeCube(),
                    Chunk(part ? new VoxelPartBurst() : new VoxelBlockWorld())
                )
        );

        // A solid cube of 24 shows 6*24*24 faces of four vertices. That is 13,824, the same number
        // as its mass of 24³, so the two checks differ in meaning though not in value.
        Assert.Equal(isBlocks, rig.Body.Mesher.mesh.VertexCount == 6 * side * side * 4);
        Assert.Equal(isBlocks, rig.Body.PlanetMass == side * side * side);
        Assert.Equal(isBlocks ? 12 : 12.75f, GroundAt(0.3f), 0.01f);
    }

    [Fact]
    public void ABlockWorldHasColdPolesAndHotterTilesWithinAndKeepsThemWhenHeated()
    {
        var rig = Planet(change: planet =>
            (planet.chunkType, planet.coreTemps) = (Chunk(new VoxelBlockWorld()), [new(0.3f, 13)])
        );
        // Layers 1 and 28 are wholly cold and layers 3 and 26 not at all. Layers 2 and 27 between
        // them are a mixture, about two fifths cold.
        Assert.Equal([0, 1, 1, 0], new[] { 3, 1, 28, 26 }.Select(ColdShare));
        Assert.All([2, 27], layer => Assert.InRange(ColdShare(layer), 0.33f, 0.47f));
        Assert.Equal([BlockType.Sound, BlockType.Chipped, BlockType.Cracked], TypesOnShow());

        rig.Body.RemoveTerrain(Front, range: 4, amplitude: 9, spawnDebris: false);
        Frames(3);
        Assert.Contains(BlockType.Cool, TypesOnShow());
        Assert.DoesNotContain(BlockType.Molten, TypesOnShow());

        rig.Body.RemoveTerrain(Front, range: 14, amplitude: 9, spawnDebris: false);
        Frames(3);
        Assert.Equal(Enum.GetValues<BlockType>(), TypesOnShow());

        float ColdShare(int layer) =>
            Enumerable
                .Range(0, 31 * 31)
                .Average(place =>
                    rig.Voxels.temperature[rig.Voxels.grid.IndexOf(place / 31, layer, place % 31)].Y < 0 ? 1f : 0
                );

        IEnumerable<BlockType> TypesOnShow()
        {
            // A face is four vertices in a row, and its first UV is compared exactly with each
            // type's tile.
            var tiles = rig
                .Body.Mesher.mesh.Uv0.ToArray()
                .Chunk(4)
                .Select(face => new Vector2(face[0].X, face[0].Y))
                .ToHashSet();
            return Enum.GetValues<BlockType>().Where(type => tiles.Contains(type.Tile));
        }
    }

    private static SceneObject Chunk(Voxel kind) => new TemplateBuilder("Chunk").Add(new VoxelChunk()).Add(kind);

    /// <summary>
    /// Height of the first solid surface below y = 40, or negative infinity if the ray meets
    /// nothing.
    /// </summary>
    private static float GroundAt(float x) =>
        PhysicsWorld.Raycast(
            new Ray(new(x, 40, 0.01f), Vector3.Down),
            out var hit,
            options: QueryOptions.IgnoreTriggers
        )
            ? hit.Point.Y
            : float.NegativeInfinity;
}
