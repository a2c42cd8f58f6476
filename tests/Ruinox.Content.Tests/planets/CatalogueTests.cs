namespace Kestrane.Content.Tests;

public class CatalogueTests : PlanetModeTest
{
    [Fact]
    public void EveryPlanetLoadsWholeWithThePopulationThatTheMenuLists()
    {
        var listed = StartPlanetSaveManager.GetTotalPopulationDictionary();
        foreach (var entry in PlanetEntry.All)
        {
            Load(entry.Definition);
            Assert.Equal(
                (entry.Name, 1, listed[entry.Name]),
                (PlanetController.currentPlanetStatic!.Name, Mass, PlanetController.popCount)
            );
        }
        Assert.Equal(7800, listed["Earth"]);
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
        Assert.DoesNotContain(start, ground => ground.People > 0 && (ground.A == 0 || ground.Ice == 1));
        Assert.Equal(1, start[0].Ice);
        Assert.Throws<InvalidOperationException>(() => StartValues.For(world, vertices, millions: 1_000_000));
    }
}
