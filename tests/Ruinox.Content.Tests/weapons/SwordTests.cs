/*
 * Checks that a sword cuts only while its blade moves, that a shield stops the laser sword but not
 * the dark one, and that both are thrown under the crosshair layout. The tests choose a weapon,
 * hold the button over the planet and read Mass, which is 1 for a whole planet. TakeAim leaves the
 * button held, so throwing goes on until a test lets go.
 */
namespace Kestrane.Content.Tests;

public sealed class SwordTests : WeaponTest
{
    [Fact]
    public void AMovingBladeCutsAndAStillOneDoesNot()
    {
        Choose("LaserSword");
        MoveTo(Middle);
        Button(held: true);
        Seconds(2);
        float drawn = Mass;
        Seconds(2);
        Assert.Equal(drawn, Mass);

        Swing();
        Assert.True(Mass < drawn);
        Button(held: false);
        Assert.False(WeaponController.selectedWeapon!.Get<LaserSword>().IsSwinging);
    }

    [Theory]
    [InlineData("LaserSword", false)]
    [InlineData("DarkSword", true)]
    public void AShieldShortensEveryBladeButTheDarkOne(string weapon, bool getsThrough)
    {
        Load(Planet("Bastion"));
        Choose(weapon);
        MoveTo(Middle);
        Button(held: true);
        Swing();
        Assert.Equal(getsThrough, WeaponController.selectedWeapon!.Get<LaserSword>().bladeDist == Blade.Length);
        Assert.Equal(getsThrough, Mass < 1);
    }

    [Theory]
    [InlineData("Earth", "LaserSword", true)]
    [InlineData("Bastion", "LaserSword", false)]
    [InlineData("Bastion", "DarkSword", true)]
    public void ThroughTheCrosshairItIsThrownAtItsOwnPace(string planet, string weapon, bool getsThrough)
    {
        Load(Planet(planet));
        TakeAim(weapon);
        Frames(2);
        var first = Stage.FindAll<LaserSwordThrow>().Single();
        var from = first.Transform.Position;
        Seconds(0.3f);
        Assert.Single(Stage.FindAll<LaserSwordThrow>());
        // 9 units in 0.3 s makes 30 units a second. One sword is out at 0.3 s and a second by 0.45
        // s, which brackets the interval between throws.
        Assert.Equal(9, Vector3.Distance(from, first.Transform.Position), 0.01);
        Seconds(0.15f);
        Assert.Equal(2, Stage.FindAll<LaserSwordThrow>().Count);

        Button(held: false);
        Seconds(2);
        Assert.Equal((getsThrough, getsThrough), (first.Exists(), Mass < 1));
        Until(() => Stage.FindAll<LaserSwordThrow>().Count == 0, 8, "the swords to fly off");
    }

    [Theory]
    [InlineData("LaserSword")]
    [InlineData("Lightning")]
    public void APauseDoesNotPileUpThrows(string weapon)
    {
        TakeAim(weapon);
        Time.Scale = 0;
        Seconds(1);
        // Adding both kinds of projectile lets one assertion serve both weapons: the button stays
        // held, yet nothing may follow the first throw while time stands still.
        Assert.Equal(1, Stage.FindAll<LaserSwordThrow>().Count + Stage.FindAll<VortexFPS>().Count);
    }

    private static void TakeAim(string weapon)
    {
        UIPlanet.instance.SetLayout(UIPlanet.UILayout.Crosshair);
        Seconds(1);
        Choose(weapon);
        MoveTo(Middle);
        Button(held: true);
    }

    private static void Swing()
    {
        // Twenty small steps take the pointer from 1.006 to 1.12 times Middle, so the blade sweeps
        // instead of jumping.
        for (int frame = 1; frame <= 20; frame++)
            MoveTo(Middle * (1 + frame * 0.006f));
    }
}
