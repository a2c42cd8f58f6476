/*
 * Tests the shield ship, the defensive satellite and the laser shield, each brought in through the
 * base class's Throw or Place and given time to reach its station. Protection is proved by firing
 * at the planet and finding Mass still exactly 1. The satellite is offered decoys, a worm and a
 * moving missile, and its Target and cooldown flag are watched over time. Parked, Decoy and Lasts
 * supply the waiting satellite, the targets and the timing.
 */
namespace Kestrane.Content.Tests;

public sealed class DefenceTests : WeaponTest
{
    [Fact]
    public void TheShieldShipParksSixShortFacesOutAndRaisesItsShield()
    {
        var ship = Throw<ShieldShip>("ShieldShip");
        Assert.False(ship.Shield.ShieldEnabled);
        Until(() => ship.Shield.ShieldEnabled, 8, "the shield");
        Seconds(3);
        Assert.Equal(6, Vector3.Distance(ship.Transform.Position, ship.PickPosition), 0.6f);
        // Measured from the origin, the ship must face outwards to within 5 degrees.
        Assert.InRange(Vector3.Angle(ship.Transform.Forward, ship.Transform.Position), 0, 5);
        Assert.Equal(1, ShieldShip.SpawnCount);

        Choose("Laser");
        Hold(Middle, 0.5f);
        // Half a second of laser would dig a crater, so an untouched mass shows that the shield
        // took it.
        Assert.Equal(1, Mass);
        Reset();
        Assert.Equal(0, ShieldShip.SpawnCount);
    }

    [Fact]
    public void ShieldShipsStopComingAtTheLimit()
    {
        // Inclusive bounds place 201 ships, spaced 10 units apart and far above the planet.
        for (int i = 0; i <= 200; i++)
            Place<ShieldShip>("ShieldShip", new(i * 10, 500, 0));
        Choose("ShieldShip");
        Assert.False(WeaponController.CanFire());
        // The refusal must belong to the ship alone: with the same crowd in the scene, another
        // weapon may still fire.
        Choose("Missiles");
        Assert.True(WeaponController.CanFire());
    }

    [Fact]
    public void TheSatellitePulsesAtTheNearestIntruderInRange()
    {
        var satellite = Parked();
        var (home, outwards) = (satellite.Transform.Position, satellite.Transform.Position.Normalised);
        // These three must be ignored: one for its distance of 55 units, and two that are only 8
        // away, one for its tag and one for its layer.
        Decoy(home + outwards * 55);
        Decoy(home + Vector3.Right * 8).Object.Tag = Mine.DefensiveTag;
        Decoy(home + Vector3.Left * 8).Object.Layer = VantorraLayerMasks.Debris;
        Seconds(0.5f);
        Assert.Null(satellite.Target);

        Decoy(home + Vector3.Up * 30);
        // At 20 units it must win over the decoy just placed at 30.
        var near = Decoy(home + outwards * 20);
        Seconds(1);
        Assert.Equal(near.Rigidbody, satellite.Target);
        Assert.True(near.ObjectHP < 1000);

        // Waits for a pause and then for the next pulse, so that the timing below starts at the
        // beginning of a pulse and not somewhere within it.
        Until(() => satellite.IsFireBeamCoolingDown, 1, "a pause");
        Until(() => !satellite.IsFireBeamCoolingDown, 1, "a pulse");
        Assert.Equal(0.3f, Lasts(() => !satellite.IsFireBeamCoolingDown), 0.04f);
        Assert.Equal(0.5f, Lasts(() => satellite.IsFireBeamCoolingDown), 0.04f);
    }

    [Fact]
    public void TheSatelliteLetsAWormGoOnceItsHeadIsCutOff()
    {
        var satellite = Parked();
        var outwards = satellite.Transform.Position.Normalised;
        var worm = Place<Spaceworm>("SpaceWorm", satellite.Transform.Position + outwards * 20);
        worm.OnSpawn(Vector3.Zero, null, incrementWeaponsFired: false);
        worm.EnableAi = false;
        // The target is a body somewhere in the worm, so the worm is found by going up through its
        // parents.
        Until(() => satellite.Target?.FindInParents<Spaceworm>() == worm, 2, "the worm to be targeted");

        worm.spacewormHead.Get<SpacewormHead>().Damage(default, 1000);
        Seconds(1);
        Assert.Null(satellite.Target?.FindInParents<Spaceworm>());
    }

    [Fact]
    public void TheSatelliteShootsDownAMissile()
    {
        var satellite = Parked();
        // At 13 units a second it covers 26 of its 30 units sideways in the 2 s allowed, so it
        // must be shot before it draws level with the satellite.
        var missile = Decoy(satellite.Transform.Position + new Vector3(30, 5, -10));
        (missile.objectHP, missile.Rigidbody!.Velocity) = (1, Vector3.Left * 13);
        Until(() => !missile.Exists(), 2, "the kill");
    }

    [Fact]
    public void TheLaserShieldStopsABoltShortOfTheGround()
    {
        var net = Throw<LaserShield>("LaserShield");
        Seconds(6);
        float whole = net.ObjectHP;
        Throw<LaserBlast>("LaserBlast");
        Seconds(2);
        Assert.Equal(1, Mass);
        // The net has to lose health too, or a bolt that simply missed would pass.
        Assert.True(net.ObjectHP < whole);
    }

    private static DefensiveSatellite Parked()
    {
        var satellite = Throw<DefensiveSatellite>("DefensiveSatellite");
        Until(() => satellite.State == DefensiveSatellite.States.ReadyToDefend, 8, "its watch to begin");
        return satellite;
    }

    /// <summary>
    /// A plain weapon on the Projectile layer with 1000 health, enough to show damage without dying
    /// at once.
    /// </summary>
    private static WeaponBase Decoy(Vector3 position) =>
        new TemplateBuilder("Decoy")
            .OnLayer(VantorraLayerMasks.Projectile)
            .Body(mass: 1, Shape.Sphere(0.2f))
            .Add(new WeaponBase { objectHP = 1000 })
            .Get<WeaponBase>()
            .Instantiate(position, Quaternion.Identity);

    /// <summary>
    /// Times from the call until the state ends, so it must be called just as the state begins. It
    /// gives up after 2 s.
    /// </summary>
    private static float Lasts(Func<bool> state)
    {
        float start = Time.Now;
        Until(() => !state(), 2, "a change");
        return Time.Now - start;
    }
}
