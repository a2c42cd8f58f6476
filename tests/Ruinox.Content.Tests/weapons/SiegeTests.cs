/*
 * Follows the laser ball, the orbital cannon and the planet killer with its borer variant through
 * their phases. Each is launched by name, and the tests wait for a state or for the first loss of
 * mass, then time what follows from that moment. Pairs of waits just short of and just past a
 * limit pin down when a state changes, so their order and lengths belong together.
 */
namespace Kestrane.Content.Tests;

/// <summary>The ships that are driven by a brain and attack the planet, each from its arrival to its leaving.</summary>
public sealed class SiegeTests : WeaponTest
{
    [Fact]
    public void TheLaserBallChargesFiresForFiveSecondsAndLeaves()
    {
        var ball = Throw<LaserBall>("LaserBall");
        Until(() => ball.beamFired, 8, "the beams");

        // Measured from the moment the beams come on, so the charging before it does not count
        // towards the five seconds.
        float start = Time.Now;
        Until(() => ball.state == LaserBall.States.PrepareWarpOut, 6, "the ceasefire");
        Assert.Equal(5, Time.Now - start, 0.1f);
        Assert.True(Mass < 1);
        // 3.8 and then 0.4 seconds after the ceasefire bracket the departure: the ball is still
        // warping out at 3.8 and gone by 4.2.
        Seconds(3.8f);
        Assert.Equal(LaserBall.States.WarpingOut, ball.state);
        Seconds(0.4f);
        Assert.False(ball.Exists());
    }

    [Fact]
    public void ALaserBallPutOnTopOfAnotherGivesItsShotBack()
    {
        // Both balls share these settings and the same position. Only the second gives its shot
        // back, so the count goes from 2 to 1.
        var settings = new WeaponData { PausedWeapons = 2 };
        for (int i = 0; i < 2; i++)
            Place<LaserBall>("LaserBall", new(0, 0, -40))
                .OnSpawn(new(0, 0, -15), settings, incrementWeaponsFired: true);
        Frames(1);
        Assert.Single(Stage.FindAll<LaserBall>());
        Assert.Equal(1, settings.PausedWeapons);
    }

    [Fact]
    public void TheCannonCirclesAtFiveDegreesASecondUntilItHasCutThrough()
    {
        var cannon = Throw<OrbitalCannon>("OrbitalCannon");
        Until(() => Mass < 1, 8, "the first cut");
        Seconds(2);
        // Two seconds at five degrees a second turn the heading by 10 degrees. The up axis must
        // stay put, which shows that the cannon circles in one plane.
        var (axis, before) = (cannon.Transform.Up, cannon.Transform.Forward);
        Seconds(2);
        Assert.Equal(10, Vector3.Angle(before, cannon.Transform.Forward), 0.2f);
        Assert.Equal(0, Vector3.Angle(axis, cannon.Transform.Up), 0.2f);

        // A full circle takes 360 / 5 = 72 seconds, so the limit allows for more than five of
        // them.
        Until(() => cannon.State == OrbitalCannon.States.WarpOut, 400, "nothing left to hit");
        Until(() => !cannon.Exists(), 8, "its leaving");
    }

    [Fact]
    public void TheCannonGivesUpAfterFiveSecondsOfMisses()
    {
        var cannon = Throw<OrbitalCannon>("OrbitalCannon");
        Until(() => Mass < 1, 8, "the first cut");
        // Turns the cannon to face the other way, so that its beam misses from now on. It must
        // still be firing after 4.8 seconds and have given up by 5.2.
        cannon.Transform.Rotate(new(0, 180, 0));
        Seconds(4.8f);
        Assert.Equal(OrbitalCannon.States.CheckAndFireBeam, cannon.State);
        Seconds(0.4f);
        Assert.Equal(OrbitalCannon.States.WarpOut, cannon.State);
    }

    [Fact]
    public void ACannonCutShortByAResetLeavesNoObjectBehind()
    {
        int objects = 0;
        for (int visit = 0; visit < 3; visit++)
        {
            Throw<OrbitalCannon>("OrbitalCannon");
            Until(() => Mass < 1, 8, "the first cut");
            // Comes just after the first cut, while the cannon is still at work, so its beam and
            // effects have to be cleared away with it.
            Reset();
            Seconds(1);

            // The first visit fills the pools of effects and debris, which rightly stay.
            if (visit > 0)
                Assert.Equal(objects, Stage.ObjectCount);
            // Renewed after each visit, so the second is compared with the first and the third
            // with the second.
            objects = Stage.ObjectCount;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.28f, 0)]
    [InlineData(0, 0.25f)]
    public void ThePlanetKillerDoomsThePlanetOnceAndSpeedsOff(float right, float up)
    {
        Choose("PlanetKiller");
        // Both offsets are fractions of the screen height, so -0.28 aims to the left of the middle
        // and 0.25 off it vertically.
        Click(Middle + new Vector2(right, up) * Screen.Size.Y);
        var ship = Assert.Single(Stage.FindAll<PlanetKiller>());
        Until(() => ship.FiredShot, 8, "the beam");

        float start = Time.Now;
        Until(() => Stage.FindAll<ApocalypseEvent>().Count > 0, 4, "the apocalypse");
        // The apocalypse must start between 2 and 4 seconds after the beam. The same starting time
        // also serves for the ceasefire below, which must come more than 8.5 seconds after the
        // beam.
        Assert.True(Time.Now - start > 2);
        Seconds(1);
        Assert.Single(Stage.FindAll<ApocalypseEvent>());
        Until(() => !ship.IsBladeOpen, 15, "the ceasefire");
        Assert.True(Time.Now - start > 8.5f && PlanetController.apocalypse);

        Until(() => ship.State == PlanetKiller.States.WarpOut, 8, "the turn");
        Seconds(1.5f);
        Assert.True(ship.Transform.Position.Length() > 80);
        Until(() => !ship.Exists(), 3, "its leaving");
    }

    [Fact]
    public void TheBorerDigsAndLeavesThePlanetStanding()
    {
        // The borer is the same component as the planet killer under another weapon name, but it
        // must take some mass without starting an apocalypse.
        var ship = Throw<PlanetKiller>("PlanetBorer");
        Until(() => !ship.Exists(), 35, "its leaving");
        Assert.InRange(Mass, 0.7f, 0.99f);
        Assert.False(PlanetController.apocalypse);
    }

    [Fact]
    public void ABlastSilencesThePlanetKillerButItStillLeaves()
    {
        var ship = Throw<PlanetKiller>("PlanetKiller");
        Until(() => ship.FiredShot, 8, "the beam");
        // The blast is centred one unit from the ship with a range of 3, so it is sure to reach
        // it. The blade must be shut 3.5 seconds later, where an undisturbed ship keeps it open
        // for more than 8.5.
        ship.ApplyForce(ship.Transform.Position + Vector3.Up, intensity: 1, range: 3, amplitude: 1);
        Seconds(3.5f);
        Assert.False(ship.IsBladeOpen);
        Until(() => !ship.Exists(), 30, "its leaving");
    }
}
