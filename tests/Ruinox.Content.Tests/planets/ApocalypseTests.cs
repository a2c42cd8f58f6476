/*
 * Plays the event that destroys a planet and checks its timing, its clean-up and the cases in
 * which it must do nothing. Start spawns an event of a given length, and Doom reads its progress
 * from the shader globals.
 */
namespace Kestrane.Content.Tests;

public sealed class ApocalypseTests : PlanetModeTest
{
    private static float Doom => ShaderGlobals.GetFloat(PlanetShaderValues.ApocalypseEvent);

    [Theory]
    [InlineData("Earth")]
    [InlineData("Saturn")]
    [InlineData("Sun")]
    [InlineData("Mainframe")]
    [InlineData("Ceres")]
    public void OnlyTheFirstEventRunsAndItLeavesNothing(string planet)
    {
        Load(Planet(planet));
        Start(seconds: 2);
        // Would be over within a few frames if it ran; the checks below hold only if the
        // two-second event goes on alone.
        Start(seconds: 0.1f);

        // Just past half of the 120 frames: the damage shows in full, but no mass is lost yet.
        Frames(61);
        Assert.Equal(1, ShaderGlobals.GetFloat(PlanetShaderValues.DamageAmount), 0.02f);
        Assert.Equal(1, Mass);
        Frames(58);
        Assert.Equal(1.4f, Doom, 0.05f);

        Frames(10);
        Assert.False(ApocalypseEvent.instance.Exists());
        Assert.Equal(
            (true, 0, 1),
            (PlanetController.planetDead, PlanetController.popCount, StatisticsController.PlanetsDestroyed)
        );
        using var left = Overlap.Sphere(Vector3.Zero, 100, GameLayers.Targets);
        foreach (var collider in left)
            Assert.Fail($"{collider.Object.Name} is left.");
    }

    [Fact]
    public void ADeadPlanetIsSparedAndAResetCallsTheEventOff()
    {
        WorldGenerator.chunk!.voxelBase.PlanetMass *= 0.5f;
        PlanetController.planetDead = true;
        Start(seconds: 0);
        Assert.True(PlanetController.voxelParent!.Active);

        Load(Planet("Mars"));
        Start(seconds: 1);
        Frames(25);
        Assert.True(Doom > 0);
        Load(Planet("Mars"));
        // The event needed 60 frames and had run 25 before the reset, so it would have struck well
        // within these 90.
        Frames(90);
        Assert.Equal((1, 0), (Mass, Doom));
    }

    private static void Start(float seconds) =>
        Apocalypses.After(seconds).Instantiate(Vector3.Zero, Quaternion.Identity).OnSpawn(Vector3.Right);
}
