/*
 * Puts a missile near a turret of the Citadel's ring and checks that the turret takes aim and hits
 * it.
 */
namespace Kestrane.Content.Tests;

public sealed class DefenceRingTests : PlanetModeTest
{
    [Fact]
    public void AGunTurnsOnAMissileThatPassesAndShootsAtIt()
    {
        Load(Planet("Citadel"));
        Frames(2);
        var gun = Stage.FindAll<OrbitalRingTurret>().First();
        var mount = gun.Transform.Parent!;
        // Placed along the axes of the mount, which the gun turns on. The many hit points let the
        // missile outlast three seconds of fire, so it can still be examined.
        var missile = new TemplateBuilder("Missile")
            .OnLayer(VantorraLayerMasks.Projectile)
            .At(gun.barrel.Transform.Position + mount.Forward * 8 + mount.Up * 2)
            .KinematicBody(Shape.Sphere(0.5f))
            .Add(new Probe { objectHP = 1_000_000 })
            .Object.Launch();

        Seconds(3);
        Assert.True(gun.HasTarget);
        Assert.True(missile.Get<Probe>().ObjectHP < 1_000_000);
    }
}
