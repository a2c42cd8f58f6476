/*
 * Loads the planets of the catalogue and checks that each is complete, fits its grid and shell,
 * and leaves nothing behind when the next one comes. Other tests look at the data beneath: where
 * Earth's people live, how made-up worlds are settled, and whether surface maps come out the same
 * when they are made again, read in parallel or sampled by Earth's variants. The tests that load
 * planets go through the shared scene, while those on maps and landscapes work on objects they
 * make themselves.
 */
namespace Kestrane.Content.Tests;

public class CatalogueTests : PlanetModeTest
{
    [Fact]
    public void EveryPlanetLoadsWholeUnderItsOwnSunAndLeavesNothingBehind()
    {
        var listed = StartPlanetSaveManager.GetTotalPopulationDictionary();
        int killed = StatisticsController.PopulationKilled;
        // Taken while Earth is on show; every later return to Earth is compared with this sorted
        // list of names.
        string[] besideEarth = ObjectsOnShow();
        foreach (var planet in PlanetEntry.All.Select(entry => entry.Definition))
        {
            Load(planet);
            Frames(10);
            // A Living planet counts as a population of 1 whatever is listed for it. The number
            // killed must not move, since leaving a planet is not the same as killing its people.
            Assert.Equal(
                (
                    planet.Name,
                    1,
                    planet.planetType == PlanetObject.PlanetType.Living ? 1 : listed[planet.Name],
                    killed,
                    SunOf(planet)
                ),
                (
                    PlanetController.currentPlanetStatic!.Name,
                    Mass,
                    PlanetController.popCount,
                    StatisticsController.PopulationKilled,
                    Array.FindIndex(Planets._starIndex, star => star.Active)
                )
            );
            // A planet without a voxel type must have no chunk at all, and any other exactly one,
            // with a mesh that is not empty.
            if (planet.voxelType is null)
                Assert.Empty(Stage.FindAll<VoxelChunk>());
            else
                Assert.NotEqual(0, Assert.Single(Stage.FindAll<VoxelChunk>()).voxelBase.Mesher.mesh.VertexCount);
            Assert.True(
                planet.hidePlanet || UIPlanetSelectionMenu.Offered.Contains(planet),
                $"{planet} is in no menu."
            );

            // Going back to Earth each time pins leftovers on the planet just visited.
            Load(Planet("Earth"));
            Frames(2);
            Assert.True(
                ObjectsOnShow().SequenceEqual(besideEarth),
                $"{planet} leaves {string.Join(", ", ObjectsOnShow().Except(besideEarth))}."
            );
        }
        Assert.Equal(7800, listed["Earth"]);

        static string[] ObjectsOnShow() =>
            [.. Stage.FindAll<Renderer>().Select(renderer => renderer.Object.Name).Order()];

        // The order of the cases matters: an override wins over everything, and FlatEarth gets 4
        // before its parent system is looked at. The result -1 stands for no star, as FindIndex
        // returns -1 when none is active.
        static int SunOf(PlanetObject planet) =>
            planet switch
            {
                { overrideStarIndex: >= 0 } => planet.overrideStarIndex,
                { Name: "Sun" } or { parentSystem: PlanetObject.SystemType.Custom } => -1,
                { Name: "FlatEarth" or "FlatMars" } => 4,
                { parentSystem: PlanetObject.SystemType.Unknown } => 0,
                _ => (int)planet.parentSystem,
            };
    }

    [Fact]
    public void EveryShapeIsUncutByItsGridAndLiesJustUnderItsShell()
    {
        // The shell may lie less than 0.3 under the rock's surface at no vertex, and must have
        // rock within 2 of it.
        const float above = 0.3f,
            deepest = 2;
        var rock = LayerMask.Of(VantorraLayerMasks.Body);
        var faults = new List<string>();
        var solids = PlanetEntry.All.OfType<SolidPlanetEntry>().Select(entry => entry.Definition);
        // Planets that agree in voxel type, grid size, curving and shell are tested once, which
        // saves loading the same shape again.
        foreach (
            var planet in solids.DistinctBy(planet =>
                (planet.voxelType!.GetType(), planet.voxelGridDimensions, planet.curved, planet.HasShell)
            )
        )
        {
            Load(planet);
            Frames(3);
            var voxels = WorldGenerator.generator!.Voxels;
            // A density below Surface is solid. Solid voxels on the outermost layer mean that the
            // shape would go on beyond the grid.
            if (
                Enumerable
                    .Range(0, voxels.grid.Count)
                    .Any(voxel => voxels.density[voxel] < VoxelField.Surface && IsOnEdge(voxel))
            )
                faults.Add($"{planet} is cut by its grid.");
            if (!planet.HasShell)
                continue;

            // Trinkets may stand where they like.
            var shell = PlanetController.planetShell;
            // Only vertices whose W is 0 belong to the ground itself; the others are trinkets.
            int[] skin =
            [
                .. Enumerable.Range(0, shell.VertexCount).Where(vertex => shell.surfaceMesh.Uv0[vertex].W == 0),
            ];
            // The normals are in the shell's own space and have to be turned with it before they
            // can serve as a direction in the world.
            int buried = skin.Count(vertex =>
                IsBuried(shell.vertsWorldPos[vertex], shell.Transform.Rotation * shell.surfaceMesh.Normals[vertex])
            );
            // No rock within reach of the vertex means that the shell hangs in the air there.
            int floating = skin.Count(vertex =>
                PhysicsWorld.OverlapSphere(
                    shell.vertsWorldPos[vertex],
                    deepest,
                    PhysicsUtility.singleCollider,
                    rock,
                    QueryOptions.IgnoreTriggers
                ) == 0
            );
            // Up to one vertex in a hundred may be off. The division drops the remainder, so 2,550
            // vertices allow 25.
            if (buried + floating > skin.Length / 100)
                faults.Add($"{planet}: of {skin.Length} vertices {buried} are buried and {floating} float.");

            // A coordinate of 0 puts the voxel on a near face and makes the product 0. On a far
            // face no cell can start, as it would need a neighbour beyond the grid.
            bool IsOnEdge(int voxel) =>
                voxels.grid.CoordsOf(voxel) is var place && (place.Volume == 0 || !voxels.grid.StartsCell(place));
        }
        // Faults are gathered over all the shapes, so one run names each planet that fails.
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Looks down on the point from a little above it; rock met on the way covers the point.
        bool IsBuried(Vector3 point, Vector3 up) =>
            PhysicsWorld.Raycast(point + up * above, -up, out _, above, rock, QueryOptions.IgnoreTriggers);
    }

    [Fact]
    public void ThePlanetThatIsLeftLetsGoOfItsMapsAndOneThatIsResetKeepsThem()
    {
        Load(Planet("Mars"));
        var first = PlanetController.planetShell.rend.Material!.GetTexture("_Texture");
        // Loading the planet that is already on show is a reset, so the very same texture must
        // still be there.
        Load(Planet("Mars"));
        Assert.Same(first, PlanetController.planetShell.rend.Material!.GetTexture("_Texture"));

        // A visit elsewhere makes Mars let go of its maps, so coming back has to bring a new
        // texture object.
        Load(Planet("Moon"));
        Load(Planet("Mars"));
        Assert.NotSame(first, PlanetController.planetShell.rend.Material!.GetTexture("_Texture"));

        // A gas giant hides the shell, which must not hold on to the last solid planet's maps meanwhile.
        var left = MapsOnShow();
        Load(Planet("Jupiter"));
        // Collects what nothing refers to any more; without it the weak reference could stay alive
        // however well the shell let go.
        Memory.Compact();
        Assert.False(left.IsAlive, "Mars's maps outlived it under Jupiter");

        Load(Planet("Mars"));
        Assert.NotNull(PlanetController.planetShell.rend.Material!.GetTexture("_Texture"));

        // Fetches the texture in a function of its own, so that no local or temporary of the test
        // keeps it alive.
        static WeakReference MapsOnShow() => new(PlanetController.planetShell.rend.Material!.GetTexture("_Texture"));
    }

    /// <summary>Millions within about 1,000 km of a place.</summary>
    [Theory]
    [InlineData(25, 82, 700, 1300)] // the Ganges
    [InlineData(31, 114, 800, 1300)] // eastern China
    [InlineData(49, 9, 220, 420)] // western Europe
    [InlineData(39, -79, 120, 240)] // the eastern United States
    [InlineData(-25, 130, 0, 3)] // the Australian desert
    [InlineData(-30, -120, 0, 0)] // the South Pacific
    public void EarthsPeopleLiveWhereTheyReallyDo(float north, float east, int least, int most)
    {
        var shell = PlanetController.planetShell;
        var place = Globe.Direction(north, east);
        // One degree along Earth's surface is about 111 km, so 9 degrees make the 1,000 km.
        Colour[] nearby = [.. shell.vertColours.Where((_, vertex) => Vector3.Angle(shell.verts[vertex], place) < 9)];
        Assert.InRange(SurfaceChannels.CountPeople(nearby), least, most);
    }

    [Fact]
    public void AMadeUpWorldSettlesExactlyItsPeopleOnDryLandAndRefusesMoreThanFit()
    {
        var world = new Landscape(seed: 9)
            .Bedrock(1, 0.5f, Colour.White)
            .Sea(0, Colour.White, Colour.Black)
            .IceCaps(60)
            .Settled(0.5f);
        var vertices = PlanetMeshes.Shell.Positions.ToArray();

        var start = StartValues.For(world, vertices, millions: 1337);

        Assert.Equal(1337, SurfaceChannels.CountPeople(start));
        // Nobody may live where A is 0 or where ice covers the ground completely.
        Assert.DoesNotContain(start, ground => ground.People > 0 && (ground.A == 0 || ground.Ice == 1));
        // Shows that the ice caps really reached the shell, so the check above had iced ground to
        // look at.
        Assert.Equal(1, start[0].Ice);
        // The total is checked against what the land can hold, and too many people raise an error
        // instead of being dropped.
        Assert.Throws<InvalidOperationException>(() => StartValues.For(world, vertices, millions: 1_000_000));
    }

    [Fact]
    public void AMadeUpWorldsMapsAreTheSameWhenMadeAgainAfterTheDeviceTookThem()
    {
        var world = new Landscape(seed: 9).Bedrock(1, 0.5f, Colour.White).Sea(0, Colour.White, Colour.Black);
        var maps = world.Maps(64);
        // Copied out before the upload, as the maps give up their bytes afterwards.
        byte[] colours = maps.Colours.Bytes.ToArray(),
            terrain = maps.Terrain.Bytes.ToArray();

        // Tells both maps that the device has them, which leaves them on the device only; the next
        // read of Bytes has to make them again.
        maps.Colours.Uploaded();
        maps.Terrain.Uploaded();

        Assert.True(maps.Colours.IsOnDeviceOnly && maps.Terrain.IsOnDeviceOnly);
        // Terrain is read first here, though colours came first above, so the order of reading
        // must not matter either.
        Assert.Equal(terrain, maps.Terrain.Bytes.ToArray());
        Assert.Equal(colours, maps.Colours.Bytes.ToArray());
        // Making the terrain without the colours must give the same bytes as making the pair.
        Assert.Equal(terrain, world.Terrain(64).Bytes.ToArray());
    }

    [Fact]
    public void AMadeUpWorldsMapsAreWholeWhenBothAreReadAtOnce()
    {
        // Builds a new landscape for each call, so no run can profit from maps that an earlier one
        // has finished.
        static SurfaceMaps Maps() =>
            new Landscape(seed: 9).Bedrock(1, 0.5f, Colour.White).Sea(0, Colour.White, Colour.Black).Maps(64);
        // Read one after the other, as the measure for the parallel reads.
        var alone = Maps();
        byte[] colours = alone.Colours.Bytes.ToArray(),
            terrain = alone.Terrain.Bytes.ToArray();

        // Whichever is read second was made by the first one's pass, straight into it or beside it.
        for (var run = 0; run < 20; run++)
        {
            var maps = Maps();
            byte[]? readColours = null,
                readTerrain = null;
            // Returns only when both reads are done, so both arrays are filled below. Which read
            // gets ahead varies, hence the repeated runs.
            Parallel.Invoke(
                () => readColours = maps.Colours.Bytes.ToArray(),
                () => readTerrain = maps.Terrain.Bytes.ToArray()
            );
            Assert.Equal(colours, readColours);
            Assert.Equal(terrain, readTerrain);
        }
    }

    [Fact]
    public void EarthsVariantsReadTheDayMapThatIsDrawn()
    {
        var drawn = new EarthSurface().Maps(width: 0).Colours;
        Vector3[] directions =
        [
            Vector3.UnitX,
            new Vector3(0.3f, 0.5f, -0.8f).Normalised,
            -Vector3.UnitY,
            Vector3.UnitZ,
        ];

        foreach (var direction in directions)
        {
            var ground = new Ground();
            EarthSurface.Copy(direction, ref ground);
            var uv = Globe.Uv(direction);
            var expected = drawn.Sample(uv.X, uv.Y);
            // The fourth component is 1 on both sides and adds nothing, so the distance is that of
            // the colours alone.
            Assert.True(
                Vector4.Distance(
                    new(expected.R, expected.G, expected.B, 1),
                    new(ground.Colour.R, ground.Colour.G, ground.Colour.B, 1)
                ) < 0.05f,
                $"{direction}: {ground.Colour} read, {expected} drawn"
            );
        }
    }

    [Fact]
    public void EarthsVariantsReadEveryChannelOfTheMapsAsTheWholePicturesHoldThem()
    {
        // The variants keep only the channels they read, in rows of their own; what they read must not move a bit.
        var day = ImageFile.Load("maps/earth/day.jpg", TextureFormat.Colour, TextureWrap.Globe, longestSide: 2048);
        var terrain = ImageFile.Load("maps/earth/terrain.png", TextureFormat.Data, TextureWrap.Globe);
        // Makes 19 by 24 directions, from -87.3 to 87.3 degrees north and from 0 to 351.9 east.
        // The uneven steps keep most samples away from round angles.
        var directions =
            from latitude in Enumerable.Range(-9, 19)
            from longitude in Enumerable.Range(0, 24)
            select Globe.Direction(latitude * 9.7f, longitude * 15.3f);

        foreach (var direction in directions)
        {
            var ground = new Ground();
            EarthSurface.Copy(direction, ref ground);
            var uv = Globe.Uv(direction);
            var (colour, water) = (day.Sample(uv.X, uv.Y), terrain.Sample(uv.X, uv.Y));
            // Blue holds two channels: 0.25 gives sea 0.5 and no lights, 0.75 gives no sea and
            // lights 0.5, and 0.5 gives neither. The comparison is exact, without a tolerance.
            Assert.Equal(
                (
                    colour.R,
                    colour.G,
                    colour.B,
                    Scalar.Clamp01(1 - water.B * 2),
                    Scalar.Clamp01(water.B * 2 - 1),
                    water.A
                ),
                (ground.Colour.R, ground.Colour.G, ground.Colour.B, ground.Sea, ground.Lights, ground.Ice)
            );
        }
    }

    [Fact]
    public void EarthsVariantsReadTheSameEarthAfterACompactionLetsTheirCopyGo()
    {
        Vector3[] directions = [Vector3.UnitX, new Vector3(0.3f, 0.5f, -0.8f).Normalised, -Vector3.UnitY];
        var before = Array.ConvertAll(directions, Copied);

        // Drops the copy that the first reading left in memory, so the second has to load it
        // afresh.
        Memory.Compact();

        Assert.Equal(before, Array.ConvertAll(directions, Copied));

        static (Colour, float, float) Copied(Vector3 direction)
        {
            var ground = new Ground();
            EarthSurface.Copy(direction, ref ground);
            return (ground.Colour, ground.Sea, ground.Ice);
        }
    }
}
