/*
 * Runs the planet with eyes and flesh through digging, healing, a ship flying near and a
 * shockwave. xUnit builds a new instance for each test case, so the constructor's load gives each
 * one a freshly loaded planet. The tests then alter the world through static game objects, step
 * frames, and compare Eye, Mass or the shell's colours with their earlier or expected values.
 */
namespace Kestrane.Content.Tests;

public sealed class LivingPlanetTests : PlanetModeTest
{
    public LivingPlanetTests()
    {
        Load(Planet("Living"));
        Frames(2);
    }

    private static PlanetEye Eye => LivingPlanetComponents.Instance!.PlanetEyeArray[0];

    [Theory]
    [InlineData(14, 0, true)]
    [InlineData(16, 0, false)]
    [InlineData(10, 40, true)]
    [InlineData(10, 50, false)]
    public void AnEyeLashesOnlyAtWhatIsNearAndInFront(float distance, float degreesOff, bool lashed)
    {
        // The offset is in the eye's own space: forward, turned by degreesOff about Y, then
        // scaled. Distances 14 and 16 bracket the reach, angles 40 and 50 the half-width of view.
        var place = Eye.Transform.PointToWorld(Quaternion.Euler(0, degreesOff, 0) * Vector3.Forward * distance);
        var ship = new TemplateBuilder("Ship")
            .OnLayer(VantorraLayerMasks.UFO)
            .At(place)
            .Body(mass: 1, Shape.Sphere(0.5f))
            .Add(new Probe { objectHP = 1000 })
            .Object.Launch()
            .Get<Probe>();
        Frames(120);
        Assert.Equal(lashed, Eye.State == PlanetEye.EyeState.Target);
        if (lashed)
            Assert.True(ship.ObjectHP < 950);
    }

    [Fact]
    public void AnEyeDiesWithItsFleshAndWaitsForThatToHeal()
    {
        Dig(Eye.Transform.Position, amplitude: 50);
        Assert.Equal(PlanetEye.EyeState.Dead, Eye.State);
        Frames(360);
        Assert.Equal(PlanetEye.EyeState.Dead, Eye.State);
        // With Dig's three frames, the eye is still dead after 363 frames and idle by 3363, when
        // the mass is whole again.
        Frames(3000);
        Assert.Equal(PlanetEye.EyeState.Idle, Eye.State);
        Assert.Equal(1, Mass);
    }

    [Fact]
    public void HealingWaitsTwoSecondsAndAnyBoxProtectsAllOfIt()
    {
        var world = WorldGenerator.generator!;
        world.GridXUpdate(2);
        world.GridYUpdate(2);
        world.GridZUpdate(2);
        Dig(Vector3.Down * 13, amplitude: 3);
        Assert.Equal(1, Mass);

        // The same cut is repeated without the boxes, which shows that they, and not a weak dig,
        // kept the mass at 1.
        world.ResetGrid();
        Dig(Vector3.Down * 13, amplitude: 3);
        float wounded = Mass;
        Assert.True(wounded < 1);
        // Dig has already stepped 3 frames, so the mass is compared at frame 113 and again at 153,
        // either side of the wait.
        Frames(110);
        Assert.Equal(wounded, Mass);
        Frames(40);
        Assert.True(Mass > wounded);
    }

    [Fact]
    public void AHeavyHitScorchesTheAirButLightsNoRingOfFire()
    {
        var shell = PlanetController.planetShell;
        float scorch = Scorch();
        WorldGenerator.chunk!.voxelBase.NewShockwave(1, damageRange: 6, Vector3.Down * 15, 2, shockwaveSpeed: 1.5f);
        Frames(120);
        Assert.True(Scorch() > scorch);
        Assert.DoesNotContain(shell.vertColours, land => land.Burn > 0);

        float Scorch()
        {
            float sum = 0;
            foreach (var colour in shell.atmosphere.colours)
                sum += colour.R;
            return sum;
        }
    }

    private static void Dig(Vector3 place, float amplitude)
    {
        WorldGenerator.chunk!.voxelBase.RemoveTerrain(place, range: 5, amplitude, spawnDebris: false);
        Frames(3);
    }
}
