/*
 * Checks the rock pieces thrown by hits and by the planet's end: how many appear, which way they
 * fly, and how their pool reuses them. PlanetWithDebris supplies a planet whose debris template
 * has a body and a piece component. Pieces are then counted on the stage, usually after a few
 * frames have let them spawn and move.
 */
namespace Kestrane.Tests.Voxels;

public sealed class DebrisTests : PlanetTest
{
    [Theory]
    [MemberData(nameof(Forms))]
    public void AHeavyHitThrowsAtMostTenPiecesOutwards(WorkForm form)
    {
        var rig = PlanetWithDebris(form);

        Assert.True(rig.Body.RemoveTerrainDensity(Front, 4, 20, spawnDebris: true) > 75);
        Frames(10);

        var pieces = Stage.FindAll<DebrisPiece>();
        Assert.InRange(pieces.Count, 3, 10);
        Assert.All(pieces, piece => Assert.True(piece.Get<RigidBody>().Velocity.Z < 0));
    }

    /// <summary>
    /// Each row has one reason to throw nothing: a range too small, or debris switched off. The
    /// terrain must still be removed in both.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(4, false)]
    public void SmallAndCleanHitsThrowNothing(float range, bool spawnDebris)
    {
        var rig = PlanetWithDebris();

        Assert.True(rig.Body.RemoveTerrain(Front, range, 20, spawnDebris));
        Frames(2);

        Assert.Empty(Stage.FindAll<DebrisPiece>());
    }

    /// <summary>
    /// Deep in the rock every piece is thrown, and flies out through the surface. Above it, aimed at the ground, only
    /// those that would miss it are.
    /// </summary>
    [Theory]
    [InlineData(-8, -15, 10, 10)]
    [InlineData(-16.5f, -10, 0, 4)]
    public void APieceIsHeldBackOnlyWhenTheSurfaceAheadFacesIt(float centreZ, float impactZ, int fewest, int most)
    {
        var rig = PlanetWithDebris();

        rig.Body.SpawnDebris(25, new(0, 0, impactZ), new(0, 0, centreZ), averageTemp: 0, range: 4);
        Frames(2);

        Assert.InRange(Stage.FindAll<DebrisPiece>().Count, fewest, most);
    }

    [Fact]
    public void ThePoolReusesPiecesGrowsByStepsAndStartsAgainOnReset()
    {
        var world = PlanetWithDebris().World;
        // Six pieces leave ten in the pool, which fits growth in steps of five: the sixth request
        // adds a second step.
        var pieces = Enumerable.Range(0, 6).Select(_ => world.CreateDebris()!).ToList();
        Assert.Distinct(pieces);
        Assert.Equal(10, Stage.FindAll<DebrisPiece>(includeInactive: true).Count);

        // Four pieces have not been used yet, but the one just handed back is served first.
        pieces[2].RemoveGameObject();
        Assert.Same(pieces[2], world.CreateDebris());

        PlanetController.PlanetResetEvent();
        Frames();
        Assert.Empty(Stage.FindAll<DebrisPiece>());
        Assert.Equal(5, Stage.FindAll<DebrisPiece>(includeInactive: true).Count);
    }

    [Fact]
    public void AnApocalypseScattersAPieceForEachBlockAwayFromTheBlast()
    {
        PlanetWithDebris();

        var cloud = WorldGenerator.chunk!.ApocalypseDebris(new Vector3(-100, 0, 0));
        // With the chunk switched off, the pieces fly without the planet in their way.
        WorldGenerator.chunk.Object.Active = false;
        Frames(2);

        var pieces = Stage.FindAll<DebrisPiece>();
        Assert.InRange(cloud.VertexCount, 130, 200);
        Assert.Equal(cloud.VertexCount, pieces.Count);
        Assert.True(pieces.Average(piece => piece.Get<RigidBody>().Velocity.X) > 5);
        Assert.All(
            cloud.Positions.ToArray().Zip(cloud.Normals.ToArray()),
            point => Assert.True(Vector3.Dot(point.First, point.Second) > 0)
        );
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void TheLastRockMakesAValidCloudEveryTime(int solidVoxels, int points)
    {
        var voxels = Planet().Voxels;
        // A full-sized cloud comes first, so anything it leaves in reused buffers would show up in
        // the tiny cloud below.
        WorldGenerator.chunk!.ApocalypseDebris(Vector3.Zero);
        Array.Fill(voxels.density, 1);
        // Fills rows of three: five voxels make a full row and a partial one, six make two full
        // rows. Only six yield a point.
        for (var i = 0; i < solidVoxels; i++)
            voxels.density[voxels.grid.IndexOf(15, 15 + i / 3, 15 + i % 3)] = -1;

        var cloud = WorldGenerator.chunk.ApocalypseDebris(Vector3.Zero);

        Assert.Equal(points, cloud.VertexCount);
        // A new array holds zeros, so one point means a single triangle 0, 0, 0, and no points
        // means no indices.
        Assert.Equal(new int[3 * points], cloud.Indices.ToArray());
    }

    private static PlanetRig PlanetWithDebris(WorkForm form = WorkForm.Job) =>
        Planet(
            form,
            planet =>
                planet.debris = new TemplateBuilder("Rock")
                    .Add(new RigidBody())
                    .Add(new DebrisPiece())
                    .Get<DebrisPiece>()
        );
}
