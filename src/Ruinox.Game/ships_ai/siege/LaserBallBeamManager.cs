namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The part of a <see cref="LaserBall"/> that spins, and carries its emitters.</summary>
public sealed class LaserBallBeamManager : Component
{
    internal List<LaserBallBeam> laserBallBeams = [];

    public void ShootBeams(WeaponData weaponSettings)
    {
        foreach (var emitter in laserBallBeams)
            emitter.ShootBeam(weaponSettings);
    }

    public void StopFiringBeams() => laserBallBeams.ForEach(static emitter => emitter.StopShootBeam());
}
