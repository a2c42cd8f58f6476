/*
 * Drives the CelestialArms weapon as a player would: choose it, click once to raise it, which also
 * switches the layout to FreeWithShoot, and give it 0.6 s. After that the tests call Fire
 * directly, take its result as accepted or refused, and read Mass half a second later to see
 * whether a hook landed. The remaining tests follow the arms' lifetime through a layout change and
 * a reset, and their timing in a pause.
 */
namespace Kestrane.Content.Tests;

public sealed class ArmsTests : WeaponTest
{
    [Fact]
    public void TheFirstClickRaisesTheFistsThenHooksAlternateNoFasterThanTheirPace()
    {
        Choose("CelestialArms");
        var arms = Assert.Single(Stage.FindAll<CelestialArms>());
        Click(Middle);
        Seconds(0.6f);
        Assert.Equal((1f, UIPlanet.UILayout.FreeWithShoot), (Mass, UIPlanet.instance.targetLayout));

        // Read after the raising click and compared at the end, so the two hooks together must add
        // nothing to the count.
        var fired = StatisticsController.WeaponsFired;
        Assert.True(arms.Fire(Vector3.Zero, null));
        Assert.False(arms.Fire(Vector3.Zero, null), "A second hook 0.3 s later is refused.");
        Seconds(0.5f);
        float afterLeft = Mass;
        Assert.True(afterLeft < 1, "The left hook lands.");
        // The next hook is asked for 0.5 + 0.2 = 0.7 s after the first. It was refused straight
        // after the first and must be accepted now, which bounds the pace from both sides.
        Seconds(0.2f);
        Assert.True(arms.Fire(Vector3.Zero, null));
        Seconds(0.5f);
        // Comparing with afterLeft matters: the first crater alone would already satisfy Mass < 1.
        Assert.True(Mass < afterLeft, "The right hook lands elsewhere.");
        Assert.Equal(fired, StatisticsController.WeaponsFired);
    }

    [Theory]
    [InlineData("Saturn")]
    [InlineData("Sun")]
    [InlineData("Citadel")]
    public void AHookLandsOnAPlanetOfAnySize(string planet)
    {
        Load(Planet(planet));
        Choose("CelestialArms");
        var arms = Assert.Single(Stage.FindAll<CelestialArms>());
        Click(Middle);
        Seconds(0.6f);
        Assert.True(arms.Fire(Vector3.Zero, null));
        Seconds(0.5f);
        Assert.True(Mass < 1, $"A hook lands on {planet}.");
    }

    [Fact]
    public void ChangingTheLayoutLowersAndRemovesThemAndTheNextChoiceBringsNewOnes()
    {
        Choose("CelestialArms");
        var arms = Assert.Single(Stage.FindAll<CelestialArms>());
        Click(Middle);
        Seconds(0.6f);
        UIPlanet.instance.SetLayout(UIPlanet.UILayout.Orbital);
        Seconds(1);
        Assert.False(arms.Exists());

        // Single proves that the old arms are gone from the stage, and NotSame that they were not
        // brought back for the new choice.
        Choose("CelestialArms");
        Assert.NotSame(arms, Assert.Single(Stage.FindAll<CelestialArms>()));
    }

    [Fact]
    public void ArmsChosenAndNeverRaisedGoWithAResetOnceAnotherWeaponIsChosen()
    {
        Choose("CelestialArms");
        Choose("Ball");
        Planets.ResetPlanet();
        AwaitPlanet();
        Assert.Empty(Stage.FindAll<CelestialArms>());
    }

    [Fact]
    public void TheyKeepRealTimeInAPause()
    {
        Choose("CelestialArms");
        var arms = Assert.Single(Stage.FindAll<CelestialArms>());
        Click(Middle);
        Seconds(0.6f);
        // Time stops only once the arms are up, so this shows the hook itself, not the raising,
        // running at scale 0.
        Time.Scale = 0;
        Assert.True(arms.Fire(Vector3.Zero, null));
        Seconds(0.5f);
        Assert.True(Mass < 1, "The hook lands in a pause.");
    }
}
