/*
 * Assembles a satellite that defends the planet with a beam. Build makes the ray and the impact
 * effect as children of the weapon while it fills in the DefensiveSatellite, then passes that
 * component to Ship together with the hull and a sphere to collide with.
 */
namespace Kestrane.Content;

/// <summary>Shoots at whatever comes for the planet.</summary>
internal sealed class DefensiveSatelliteEntry : ShipEntry
{
    private static readonly Colour Glow = Colour.Hex("#38E8FF");

    public override WeaponCategory Category => WeaponCategory.Defensive;

    public override int Order => 20;

    protected override Vector3 SeenFrom => new(0.5f, 0.5f, 1);

    protected override void Build(TemplateBuilder weapon)
    {
        // Only the four layers in _targets are listed as its prey. The ray sits at the muzzle, and
        // its quarter turn about X swings its Y axis onto the satellite's Z axis, along which the
        // muzzle is placed.
        var satellite = new DefensiveSatellite
        {
            objectHP = 12,
            damageIntensity = 18,
            amplitude = 0.3f,
            _speed = 16,
            // It turns a fifth of a second behind its aim, and so aims that far ahead.
            _ai = new AIDefensiveSatellite { _rotateLerpModifier = 5, targetLerp = 9 },
            _targets = LayerMask.Of(
                VantorraLayerMasks.Projectile,
                VantorraLayerMasks.UFO,
                VantorraLayerMasks.ExplodeBall,
                VantorraLayerMasks.MovingVoxel
            ),
            _beamRenderer = weapon
                .Ray(Glow, radius: 0.42f)
                .At(0, 0, Wardens.SatelliteMuzzle)
                .Turned(90, 0, 0)
                .Get<MeshRenderer>(),
            _beamImpact = weapon.Effect("Impact", Fx.Flash(Glow, 1.4f).Slowed(0.5f) + Fx.Sparks(Fx.Flame, 4, count: 1)),
            _shootSound = Sounds.LaserShot,
            _engineSound = Sounds.ShieldHum,
        };
        // It carries the same tag and faction as the laser shield, so code that looks for either
        // finds both.
        weapon
            .Tagged(Mine.DefensiveTag)
            .Ship(satellite, Wardens.Satellite(Glow), Shape.Sphere(0.7f), FactionId.World, Glow, mass: 60);
    }
}
