namespace Kestrane.Content.Tests;

public sealed class SentryTests : SystemModeTest
{
    [Theory]
    [InlineData(40, true)]
    [InlineData(90, false)]
    public void ASentryWakesAfterFiveSecondsAndHeatsAPlanetInRange(float distance, bool fires)
    {
        var planet = Planet(3000);
        var carrier = new TemplateBuilder("Carrier").At(3000 + distance, 0, 0).Model(null, Hulls.Metal);
        new Guns(Shots.Bolt(Colour.White, speed: 120), Hulls.White, Size: 1, Cooldown: 1).AddSentryTo(
            carrier,
            default,
            range: 60
        );
        carrier.Object.Launch(planet.Transform.Parent);
        Seconds(4.9f);
        Assert.Empty(Stage.FindAll<LaserBlast>());

        float heat = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            Frames(1);
            heat = MathF.Max(heat, planet.overallAttackTemp);
        }
        Assert.Equal(fires, heat > 0);
        Assert.True(planet.Exists());
    }
}
