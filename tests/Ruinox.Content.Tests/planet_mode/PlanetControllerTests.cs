/*
 * Exercises loading, replacing, killing and resetting planets through the controller. Load waits
 * for its planet, while StartSetPlanet and ResetPlanet only begin the work and need Frames or
 * AwaitPlanet after them. Results are read from static state on PlanetController,
 * StatisticsController and ShaderGlobals, so some tests take a starting value first and compare
 * against it.
 */
namespace Kestrane.Content.Tests;

public sealed class PlanetControllerTests : PlanetModeTest
{
    private static VoxelBase Body => WorldGenerator.chunk!.voxelBase;

    /// <summary>Whether the air is drawn with its flames, which only burning air pays for.</summary>
    private static bool AirDrawnBurning =>
        Planets._planetShellStart.atmosphere.Get<MeshRenderer>().Material!.Shader.Defines.Contains("BURNING");

    [Fact]
    public void OfTwoOverlappingLoadsTheNewerWins()
    {
        // Begun but not awaited, so the Moon is still loading when Mars is asked for one frame
        // later.
        Planets.StartSetPlanet(Planet("Moon"), MatchEndReason.Switched_Planets);
        Frames(1);
        Load(Planet("Mars"));
        // Extra frames let a late finish of the Moon's load show itself as a wrong name or a
        // second chunk.
        Frames(5);

        Assert.Equal("Mars", PlanetController.currentPlanetStatic!.Name);
        Assert.Single(Stage.FindAll<VoxelChunk>());
        Assert.Equal((1f, 0), (Mass, PlanetController.killedPopCount));
    }

    [Fact]
    public void PeopleWhoAreLeftBehindAreNotBookedAsKilled()
    {
        // A planet with only its voxel settings filled in; loading it twice running also covers
        // leaving one such planet for another.
        var bare = new PlanetObject
        {
            voxelType = new VoxelTypeStandard(),
            voxelGridDimensions = new(15),
            chunkType = Planet("Moon").chunkType,
        };
        int killed = StatisticsController.PopulationKilled;
        foreach (var planet in (PlanetObject[])[Planet("Mars"), Planet("Earth"), bare, bare])
            Load(planet);
        Planets.ResetPlanet();
        AwaitPlanet();

        Assert.Equal((0, killed), (PlanetController.popCount, StatisticsController.PopulationKilled));
    }

    [Fact]
    public void LosingAThirdOfTheMassKillsEverybodyAndRepairBringsThemBack()
    {
        float full = PlanetController.fullMass;
        int people = PlanetController.popCount;
        // No terrain is cut. Raising the full mass makes the same body a smaller share of it: 600
        // of 600 becomes 600 of 1000, a loss of 40 percent, which is past a third.
        PlanetController.fullMass = full / 0.6f;
        Seconds(1.5f);
        Assert.Equal(
            (true, 0, people),
            (PlanetController.planetDead, PlanetController.popCount, PlanetController.killedPopCount)
        );
        Assert.Equal(0.5f, ShaderGlobals.GetFloat(PlanetShaderValues.AtmosphereDamage), 0.02f);
        Assert.True(AirDrawnBurning);

        PlanetController.fullMass = full;
        Seconds(2);
        Assert.Equal((false, people), (PlanetController.planetDead, PlanetController.popCount));
        Assert.Equal(0, ShaderGlobals.GetFloat(PlanetShaderValues.AtmosphereDamage));
        Assert.False(AirDrawnBurning);
        Assert.False(Planets.planetDestroyed);
    }

    [Fact]
    public void AnEarthCutDownToASlabOrARingIsReplacedWhateverWasAskedFor()
    {
        (Planets._flatEarth, Planets._donutEarth) = (Planet("Moon"), Planet("Earth"));
        ShaveThePoles();
        Load(Planet("Mars"));
        Assert.Same(Planets._flatEarth, PlanetController.currentPlanetStatic);

        Load(Planet("Earth"));
        ShaveThePoles();
        // After the poles are gone, 21 cuts down the axis from -10 to 10 bore the hole that tells
        // a ring from a slab.
        for (float y = -10; y <= 10; y++)
            Dig(new(0, y, 0), 6);
        Load(Planet("Mars"));
        Assert.Same(Planets._donutEarth, PlanetController.currentPlanetStatic);

        Load(Planet("Mars"));
        Assert.Equal("Mars", PlanetController.currentPlanetStatic!.Name);
    }

    [Theory]
    [InlineData(0.4f, "Earth")]
    [InlineData(0.55f, "Moon")]
    public void AResetLateInAnApocalypseEarnsASecretPlanet(float countdown, string loaded)
    {
        // The Moon stands in for the secret planet, so its name tells that outcome from an
        // ordinary reset to Earth. The turning point lies between 0.4 and 0.55.
        Planets._pumpkin = Planet("Moon");
        ShaderGlobals.Set(PlanetShaderValues.ApocalypseEvent, countdown);
        Planets.ResetPlanet();
        AwaitPlanet();
        Assert.Equal(loaded, PlanetController.currentPlanetStatic!.Name);
    }

    private static void ShaveThePoles()
    {
        // Nine by nine positions, cut above and below. Centres at 12 with a range of 8 reach in to
        // about 4, leaving a slab between -4 and 4.
        for (float x = -12; x <= 12; x += 3)
        {
            for (float z = -12; z <= 12; z += 3)
            {
                Dig(new(x, 12, z), 8);
                Dig(new(x, -12, z), 8);
            }
        }
    }

    private static void Dig(Vector3 centre, float range)
    {
        Body.RemoveTerrain(centre, range, amplitude: 50, spawnDebris: false);
        Frames(1);
    }
}
