/*
 * Tests a gun that fires by itself from a carrier near a planet. Sentry builds the two and returns
 * them unlaunched, so that a test can change the gun's fields before it launches the carrier
 * beside the planet. Bolts then steps the game frame by frame and notes when each shot first
 * shows, which gives the tests their timings.
 */
namespace Kestrane.Content.Tests;

public sealed class SentryTests : SystemModeTest
{
    /// <summary>
    /// The gun's range is 60, so it reaches a planet 40 units away but not one at 90.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(90, false)]
    public void ASentryWakesAfterFiveSecondsAndHeatsAPlanetInRange(float distance, bool fires)
    {
        var planet = Planet(3000);
        Sentry(at: new(3000 + distance, 0, 0)).Carrier.Object.Launch(planet.Transform.Parent);
        Seconds(4.9f);
        Assert.Empty(Stage.FindAll<LaserBlast>());

        float heat = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            Frames(1);
            // Keeps the highest value seen, so a planet that has cooled again by the last frame
            // still counts as hit.
            heat = MathF.Max(heat, planet.overallAttackTemp);
        }
        Assert.Equal(fires, heat > 0);
        Assert.True(planet.Exists());
    }

    [Fact]
    public void ASalvoFiresEachMuzzleInTurnAndTheNextWaitsTheExtraPauseToo()
    {
        var planet = Planet(3000);
        var (carrier, sentry) = Sentry(at: new(3040, 0, 0));
        sentry.fireRate = 1;
        carrier.Object.Launch(planet.Transform.Parent);

        var shots = Bolts(seconds: 9.5f);
        Assert.True(shots.Count >= 4, $"{shots.Count} shots");
        Assert.Equal(0.15f, shots[1] - shots[0], 0.05f);
        // The pause between salvos is the fireRate of 1 set above plus the Cooldown of 1 given in
        // Sentry, while the two muzzles of a salvo are 0.15 apart.
        Assert.Equal(1 + 1, shots[2] - shots[1], 0.05f);
        Assert.Equal(0.15f, shots[3] - shots[2], 0.05f);
    }

    [Fact]
    public void ASentryForShipsOnlyLeavesThePlanetAloneAndFiresAtAShip()
    {
        var planet = Planet(3000);
        // The ship layer is added to the mask and the planet's stays in it, so onlyAttackShips
        // alone must be what spares the planet.
        var (carrier, sentry) = Sentry(at: new(3040, 0, 0));
        (sentry.onlyAttackShips, sentry.targetLayers) = (
            true,
            sentry.targetLayers | LayerMask.Of(VantorraLayerMasks.UFO)
        );
        carrier.Object.Launch(planet.Transform.Parent);
        Assert.Empty(Bolts(seconds: 7));

        new TemplateBuilder("Ship")
            .OnLayer(VantorraLayerMasks.UFO)
            .At(3040, 0, 30)
            .Solid(Shape.Sphere(2))
            .Object.Launch(planet.Transform.Parent);
        Assert.NotEmpty(Bolts(seconds: 2));
        Assert.Equal(0, planet.overallAttackTemp);
    }

    /// <summary>When each bolt that was fired meanwhile first showed.</summary>
    private static List<float> Bolts(float seconds)
    {
        var (seen, shots) = (new HashSet<LaserBlast>(), new List<float>());
        for (float end = Time.Now + seconds; Time.Now < end; )
        {
            Frames(1);
            foreach (var bolt in Stage.FindAll<LaserBlast>())
            {
                if (seen.Add(bolt))
                    shots.Add(Time.Now);
            }
        }
        return shots;
    }

    private static (TemplateBuilder Carrier, Turret Sentry) Sentry(Vector3 at)
    {
        var carrier = new TemplateBuilder("Carrier").At(at).Model(null, Hulls.Metal);
        var guns = new Guns(Shots.Bolt(Colour.White, speed: 120), Hulls.White, Size: 1, Cooldown: 1);
        return (carrier, guns.AddSentryTo(carrier, default, range: 60));
    }
}
