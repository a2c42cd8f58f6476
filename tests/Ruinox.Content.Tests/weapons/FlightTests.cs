/*
 * Launches a craft or guided missile by its weapon name, feeds key presses to it and checks how
 * the flight ends: by crash, reset, Escape, a change of layout or a change of scene. Launch
 * confirms that the crosshair layout and fighter camera have taken over, so later checks of the
 * view cannot pass by default. AssertGrounded then describes the ordinary state that most endings
 * must restore: no current fighter, default layout and camera, and the Planet game type.
 * PlayerFighter.fighter holds the craft in flight and must agree with what is in the scene.
 */
using static Kestrane.PlanetRuinox.Controllers.CameraController;
using static Kestrane.PlanetRuinox.UIPlanet;
using GameType = Kestrane.Foundation.GameController.GameType;

namespace Kestrane.Content.Tests;

/// <summary>Flies the player's craft from the keyboard.</summary>
public sealed class FlightTests : WeaponTest
{
    /// <summary>
    /// Looked up at each use, so it follows whichever camera is the main one.
    /// </summary>
    private static Transform Eye => Camera.Main!.Transform;

    [Fact]
    public void TheKeysSteerThrottleAndFireAndTheCameraFollows()
    {
        var craft = Launch("Starfighter");
        // Kept from before the turn, because the craft's own axes turn with it. A dot product
        // above 0.7 means that the nose has swung about 45 degrees or more towards the old right.
        var (right, up) = (craft.Transform.Right, craft.Transform.Up);
        Press(Key.D, 1);
        Assert.True(Vector3.Dot(craft.Transform.Forward, right) > 0.7f);
        Press(Key.W, 0.5f);
        Assert.True(Vector3.Dot(craft.Transform.Forward, up) > 0.3f);

        // Half a second of Ctrl must settle at half of maxSpeed, and the gauge must show the same
        // half.
        Press(Key.Ctrl, 0.5f);
        Seconds(2);
        Assert.Equal(craft.maxSpeed / 2, craft.Rigidbody!.Velocity.Length(), 0.2f);
        Assert.Equal(0.5f, UIShipIndicators.instance._speedIndicators[0].Fill, 0.05f);
        Assert.InRange(Vector3.Distance(Eye.Position, craft.Transform.Position), 2, 4);
        Assert.InRange(Vector3.Angle(Eye.Forward, craft.Transform.Forward), 0, 1);

        Press(Key.Space, 1.4f);
        Assert.InRange(Stage.FindAll<LaserBlast>().Count, 9, 10);
    }

    [Fact]
    public void ACrashLeavesACraterAndTheNextClickBringsANewCraft()
    {
        var level = Eye.LocalRotation;
        var craft = Launch("Racer");
        InputFeed.SetKey(Key.Space, true);
        Frames(3);
        // For this craft Space works the boost, which must still read between 2.8 and 3 after
        // three frames.
        Assert.InRange(craft.boost, 2.8f, 3);
        Until(() => !craft.Exists(), 4, "the crash");
        InputFeed.SetKey(Key.Space, false);
        Seconds(2);
        Assert.True(Mass < 1);
        AssertGrounded();
        Assert.InRange(Quaternion.Angle(level, Eye.LocalRotation), 0, 1);

        Click(Middle);
        // The Racer is still selected, so one click launches again. There must be a single craft,
        // and it must be the one that the static field holds.
        Assert.Same(Assert.Single(Stage.FindAll<PlayerFighter>()), PlayerFighter.fighter);
    }

    /// <summary>
    /// The last argument is a layout set beforehand. Hide takes over the camera beneath it: alone
    /// it gives Default, over Orbital it gives Orbit, and a crash must restore that camera too.
    /// </summary>
    [Theory]
    [InlineData(UILayout.Orbital, CameraType.Orbit, GameType.Planet)]
    [InlineData(UILayout.Free, CameraType.Free, GameType.Planet)]
    [InlineData(UILayout.Hide, CameraType.Default, GameType.Planet)]
    [InlineData(UILayout.Crosshair, CameraType.Default, GameType.Shoot)]
    [InlineData(UILayout.FreeWithShoot, CameraType.FreeWithShoot, GameType.Shoot)]
    [InlineData(UILayout.Hide, CameraType.Orbit, GameType.Planet, UILayout.Orbital)]
    [InlineData(UILayout.Hide, CameraType.Free, GameType.Planet, UILayout.Free)]
    public void ACrashGivesBackTheViewTheCraftWasLaunchedFrom(
        UILayout view,
        CameraType camera,
        GameType type,
        UILayout under = UILayout.Default
    )
    {
        // Default serves as "nothing beneath", so only the view itself is set.
        foreach (var layout in under == UILayout.Default ? [view] : new[] { under, view })
        {
            UIPlanet.instance.SetLayout(layout);
            Seconds(1);
        }
        var craft = Launch("Starfighter");
        // No key is pressed: left alone, the craft must fly into the planet within 12 s.
        Until(() => !craft.Exists(), 12, "the crash");
        Seconds(1);
        Assert.Equal(
            (view, camera, type),
            (UIPlanet.instance.currentLayout, controller!.cameraType, GameController.Control._gameType)
        );
    }

    /// <summary>
    /// Unlike a crash, a reset must not return to the Orbital view that was set before the launch.
    /// </summary>
    [Fact]
    public void AResetInFlightBringsTheOrdinaryViewWhateverCameBefore()
    {
        UIPlanet.instance.SetLayout(UILayout.Orbital);
        Seconds(1);
        Launch("Lancer");
        Reset();
        Seconds(1);
        AssertGrounded();
    }

    [Theory]
    [InlineData("Starfighter")]
    [InlineData("Lancer")]
    [InlineData("Firebird")]
    public void EveryGunDigsAndAResetEndsTheFlight(string name)
    {
        var craft = Launch(name);
        InputFeed.SetKey(Key.Space, true);
        Until(() => Mass < 1, 4, "a hole");
        // The craft must have survived, or the hole could be from its crash and not its guns.
        Assert.True(craft.Exists());
        Reset();
        Seconds(1);
        AssertGrounded();
        // Space is still held down here, so no beam may live on through the reset.
        Assert.Empty(Stage.FindAll<HeldBeam>());
    }

    /// <summary>
    /// Starting from the crosshair must make no difference: the missile ends in the default view,
    /// where a crashed craft would give the crosshair back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuidedMissileGivesTheOrdinaryViewBack(bool fromCrosshair)
    {
        if (fromCrosshair)
            UIPlanet.instance.SetLayout(UILayout.Crosshair);
        Seconds(1);
        var missile = Launch("GuidedMissile");
        Until(() => !missile.Exists(), 6, "the hit");
        Seconds(1);
        Assert.True(Mass < 0.995f);
        AssertGrounded();
    }

    [Fact]
    public void AMissileLeftForTheFreeCameraEndsTheShootingButKeepsThatView()
    {
        var missile = Launch("GuidedMissile");
        UIPlanet.instance.SetLayout(UILayout.Free);
        Seconds(1);

        Assert.False(missile.Exists());
        // The game type returns to Planet, but the layout and camera stay with the Free view
        // chosen in flight.
        Assert.Equal(
            (UILayout.Free, CameraType.Free, GameController.GameType.Planet),
            (UIPlanet.instance.currentLayout, controller!.cameraType, GameController.Control._gameType)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EscapeLeavesTheCraftAndOpensNoMenu(float afterSeconds)
    {
        // Thrown without Launch, whose wait of 0.7 s would spoil the case where Escape comes at
        // once.
        Throw<PlayerFighter>("Starfighter");
        Seconds(afterSeconds);
        Press(Key.Escape, 0.1f);
        Seconds(1);
        AssertGrounded();
        Assert.False(EscapeToClose.AnyOpen);
    }

    [Fact]
    public void ASecondCraftIsRefusedWithoutDisturbingTheFirst()
    {
        var first = Launch("Starfighter");
        // Instantiates the prefab directly, past the click, so that the refusal has to come from
        // the craft itself.
        WeaponEntry.Named("Starfighter").Data.Special!.Instantiate(Vector3.Up * 50, Quaternion.Identity);
        Frames(2);
        Assert.Same(first, Assert.Single(Stage.FindAll<PlayerFighter>()));
        Assert.Equal((first, CameraType.Fighter), (PlayerFighter.fighter, controller!.cameraType));
    }

    [Fact]
    public void LeavingTheSceneInFlightLeavesNoCraftBehind()
    {
        Launch("Lancer");
        EnterScene();
        AssertGrounded();
    }

    private static PlayerFighter Launch(string name)
    {
        var craft = Throw<PlayerFighter>(name);
        // Time for the view to change over before it is checked.
        Seconds(0.7f);
        Assert.Equal(
            (UILayout.Crosshair, CameraType.Fighter),
            (UIPlanet.instance.currentLayout, controller!.cameraType)
        );
        return craft;
    }

    private static void Press(Key key, float seconds)
    {
        InputFeed.SetKey(key, true);
        Seconds(seconds);
        InputFeed.SetKey(key, false);
    }

    private static void AssertGrounded()
    {
        Assert.Null(PlayerFighter.fighter);
        Assert.Equal(
            (UILayout.Default, CameraType.Default, GameController.GameType.Planet),
            (UIPlanet.instance.currentLayout, controller!.cameraType, GameController.Control._gameType)
        );
        // The camera must look back at the origin to within 3 degrees.
        Assert.InRange(Vector3.Angle(Eye.Forward, -Eye.Position), 0, 3);
    }
}
