/*
 * Turns a hull into an AI fighter. Equip is static and takes hull, side, colours and leaving
 * behaviour as arguments, so that other craft can be fitted out in the same way; Build is the
 * Alliance fighter's own call to it. Guns, collider, nozzle and trail are placed from the hull's
 * measured size.
 */
using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>Makes one strafing run.</summary>
internal sealed class FighterEntry : ShipEntry
{
    private static readonly Colour Livery = Colour.Hex("#2466C8");
    private static readonly Colour Flame = Colour.Hex("#58B4FF");

    public override int Order => 20;

    protected override Vector3 SeenFrom => new(0.6f, 1.3f, 0.7f);

    /// <summary>Makes a hull fly and fight like this one.</summary>
    public static Fighter Equip(
        TemplateBuilder weapon,
        Model hull,
        FactionId side,
        Colour flame,
        Colour fire,
        bool leaves
    )
    {
        // A hull 2 wide and 3 long gets guns at X 0.9 and -0.9 and Z 1.8, a collider of radius
        // 0.75 and a nozzle at Z -1.38.
        var size = hull.ToMesh().Bounds.Size;
        // The nose of a centred hull is at half its length, so 0.6 puts the muzzles a little ahead
        // of it.
        var gun = new Vector3(size.X * 0.45f, 0, size.Z * 0.6f);
        var fighter = new Fighter
        {
            objectHP = 12,
            amplitude = 4,
            _speed = 7,
            _shootPos = [gun, gun with { X = -gun.X }],
            _weapon = Shots.Bolt(fire),
            _shootSound = Sounds.Whoosh,
        };
        weapon
            .Ship(fighter, hull, Shape.Sphere(size.Z * 0.25f), side, flame)
            .Add(
                new AIController
                {
                    _currentState = Graphs.Fighter(leaves),
                    _moveSpeed = 6.5f,
                    _turnSpeed = 2.6f,
                    _evasionCheckWait = 0.05f,
                    _evasionIntensity = 260,
                    _engageDistance = 8,
                    _disengageDistance = 24,
                    _minRange = 5.5f,
                    _targetScanTime = 1,
                    _waitToChange = 1.5f,
                }
            );
        // Engine and trail share this point, so they stay together whatever the hull's length.
        var nozzle = new Vector3(0, 0, size.Z * -0.46f);
        weapon.Engines(flame, 0.16f, 0.8f, nozzle);
        weapon.Child("Trail").At(nozzle).Trail(flame, 0.1f, lifetime: 0.7f);
        return fighter;
    }

    /// <summary>
    /// The hull is enlarged before it is passed on, so the measurements in Equip already include
    /// the 1.25.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        Equip(
            weapon,
            Warships.Fighter(Livery, Flame).Scale(1.25f),
            FactionId.Alliance,
            Flame,
            Colour.Hex("#FF4030"),
            leaves: true
        );
}
