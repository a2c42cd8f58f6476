/*
 * Checks the solar system mode: that orbits hold, that speed and resets leave the stage and time
 * steps in order, and that the clock counts days rightly. Tests choose a system or add planets,
 * let time run, and compare with what they noted beforehand. The clock and time settings are
 * shared by the whole game, so the order of calls within a test matters.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content.Tests;

public sealed class OrbitTests : SystemModeTest
{
    [Fact]
    public void TheSolarSystemHoldsForTenLapsOfEarthAtTopSpeed()
    {
        Choose("Solar");
        var (all, firstYear) = (Bodies, SystemClock.instance.Year);
        var earth = all.Single(body => body.bodyName == "Earth");
        Speed(25);
        // A lap of Earth takes 1240 seconds at normal speed, so ten laps at 25 times that take
        // 496.
        for (int second = 0; second < 10 * 1240 / 25; second++)
        {
            Seconds(1);
            Assert.InRange(earth.Position.Length(), 1090 * 0.95f, 1090 * 1.05f);
        }

        Assert.Equal(all, Bodies);
        Assert.InRange(SystemClock.instance.Year - firstYear, 9, 11);
    }

    [Fact]
    public void ANewPlanetOrbitsAtThirtyKilometresASecondWithItsMoonCircling()
    {
        var planet = Planet(1000, hasMoon: true);
        var moon = planet._childOrbit!;
        var before = moon.Position - planet.Position;
        Seconds(5);
        var after = moon.Position - planet.Position;

        Assert.Equal("30 km/s", planet.BodySensor!.BodyIcon.readingText.Text);
        Assert.Equal(62.7f, after.Length(), 0.3f);
        Assert.Equal(-20, Vector3.SignedAngle(before, after, Vector3.Up), 0.5f);
        // While the moon circles its planet it is kept out of the list of bodies. It must join the
        // list when the planet explodes, or it would be left without a pull.
        Assert.DoesNotContain(moon, GravityController._bodies);

        planet.Explode();
        Assert.Contains(moon, GravityController._bodies);
    }

    [Fact]
    public void ASpeedAskedForTwiceEndsAndAResetWhilePausedKeepsTheStepsUsable()
    {
        Speed(10);
        Assert.Equal(0.1f, Time.PhysicsStep, 1e-6f);
        // Asking for the speed already in force returns to normal, so this second call is the one
        // that ends it.
        Speed(10);
        Assert.Equal(1, Time.Scale);

        Speed(0);
        Choose("Solar");
        Assert.Equal((0.01f, 0.1f), (Time.PhysicsStep, Time.MaxDelta));
    }

    [Fact]
    public void AResetLeavesNothingOfTheOldSystem()
    {
        int objects = Stage.ObjectCount;
        // By where they sit: the new system's star is a new object with the same effects.
        var effects = Stage.FindAll<ParticleSystem>().Select(effect => effect.ToString()).ToList();
        Choose("Solar");
        Hole(1200);
        SystemController.controller.CreateNewMergedPlanet(Planet(3000), Planet(3100));
        Seconds(2);
        Star.Get<Body>().Explode();
        Frames(2);
        int sounds = Stage.FindAll<AudioSource>(includeInactive: true).Count;
        Choose(null);

        Assert.Single(Bodies);
        Assert.Equal(2, UISolar.BodyHolder.Children.Length);
        Assert.Equal(effects, Stage.FindAll<ParticleSystem>().Select(effect => effect.ToString()));
        // Allows one object left over for each audio source counted just before the reset, and
        // nothing beyond that.
        Assert.InRange(Stage.ObjectCount, objects, objects + sounds);
    }

    /// <summary>
    /// Days count from 0, so an ordinary year ends on 364 and a leap year on 365. The year 12000 is
    /// a leap year and lies beyond what DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(2026, 7, "2026-008 00:00")]
    [InlineData(2026, 364, "2027-000 00:00")]
    [InlineData(2028, 364, "2028-365 00:00")]
    [InlineData(12_000, 365, "12001-000 00:00")]
    public void TheClockRollsOver(int year, int day, string shown)
    {
        SystemClock.instance.SetClock(systemTimeScale: 1);
        SystemClock.instance.SetClock(year, day, 23, 59);
        // At this scale a second moves the clock on by a minute, so 1.5 seconds from 23:59 shows
        // 00:00 and not yet 00:01.
        Seconds(1.5f);
        Assert.Equal(shown, SystemClock.instance.clockText.Text);
    }

    [Theory]
    [InlineData(2027, 1, 1, "2027-000 08:30")]
    [InlineData(2026, 12, 31, "2026-364 08:30")]
    [InlineData(2028, 12, 31, "2028-365 08:30")]
    public void TheClockStartsOnTheDevicesDate(int year, int month, int day, string shown)
    {
        Device.Clock = new StoppedClock(new DateTimeOffset(year, month, day, 8, 30, 0, TimeSpan.Zero));
        try
        {
            SystemClock.instance.SetClock(systemTimeScale: 1);
            Seconds(0.5f);
            Assert.Equal(shown, SystemClock.instance.clockText.Text);
        }
        finally
        {
            // Device.Clock is static, so a failed assert must not leave the stopped clock behind
            // for other tests.
            Device.Clock = TimeProvider.System;
        }
    }

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// With UTC as the local zone, 08:30 is shown as 08:30 wherever the tests run.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
