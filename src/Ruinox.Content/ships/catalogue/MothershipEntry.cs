/*
 * Builds the template of a large alien ship with a downward main gun and a ring of bolt turrets.
 * Build creates the Mothership component first, then Ship adds the hull and body, and only then
 * come the glow, ray, effects and turrets. The turrets need that order, as they take their plating
 * from the hull. Glow, Talons and Work are virtual, so a derived entry can change them without
 * repeating Build.
 */
using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>Gathers light for seven seconds, then bores into the planet with it.</summary>
internal class MothershipEntry : ShipEntry
{
    private static readonly Vector3 Muzzle = new(0, -0.8f, 0);

    public override int Order => 30;

    protected override Vector3 SeenFrom => new(1, 1.1f, 0.1f);

    protected virtual Colour Glow => Colour.Hex("#38F0C0");

    /// <summary>
    /// One number feeds both the hull model and the ring of turrets, so the two change together.
    /// </summary>
    protected virtual int Talons => 5;

    protected virtual AIAction Work => Actions.Attack;

    protected override void Build(TemplateBuilder weapon)
    {
        var ship = new Mothership
        {
            objectHP = 220,
            damageIntensity = 60,
            damageRange = 11,
            amplitude = 0.22f,
            _speed = 8,
            _beamCurve = Curve.Smooth((0, 0.2f), (0.12f, 1), (0.8f, 0.9f), (1, 0)),
            _ufoObject = Named("UFO").Template.Get<UFO>(),
            _engineSound = Sounds.GravityHum,
            _charge = Sounds.LongCharge,
            _shootSound = Sounds.GreatGun,
            _impactSound = Sounds.DeepBoom,
            _impactEffect = Blasts.Large + Fx.FlatRing(Glow, 24).Slowed(4),
        };
        // Ship fills in only the sounds and effects still unset: the engine hum above is kept,
        // while the warp sounds are chosen there.
        weapon
            .Tagged(Battleship.PriorityTargetTag)
            .Ship(ship, AlienCraft.Mothership(Glow, Talons), Shape.Box(4.2f, 1, 4.2f), FactionId.Aliens, Glow, mass: 80)
            .Add(
                new AIController
                {
                    _currentState = Graphs.Mothership(Work),
                    _moveSpeed = 5,
                    _turnSpeed = 1,
                    _faceSpeed = 1.1f,
                    _acceleration = 1.5f,
                    _engageDistance = 12.5f,
                }
            );
        // This needs the renderer that Ship has just added. At 0 the hull starts unformed, and
        // Showpiece sets 1 on its copy for the icon.
        weapon.Get<MeshRenderer>().Material!.Set("_Spawn", 0);
        ship._engineGlow = [weapon.PlayingEffect("Drive", Fx.Halo(Glow, 2.2f), Muzzle)];
        ship._mainGunRenderer = weapon.Ray(Glow, radius: 1.5f, downwards: true).At(Muzzle).Get<MeshRenderer>();
        ship._chargeEffect = weapon.Effect("Charge", BeamFlares.Charge(Glow, 0.9f), Muzzle);
        ship._beamImpact = weapon.Effect(
            "Impact",
            Fx.Flash(Glow, 7).Slowed(0.3f)
                + Fx.Sparks(Fx.Flame, 24, count: 5)
                + Fx.Cinders(Fx.Flame, 16, count: 1)
                + Fx.Fireball(Fx.Flame, 5, count: 1).Slowed(0.5f)
        );
        var guns = new Guns(Shots.Bolt(Glow, damage: 4), Hulls.Steel, Size: 0.36f, Cooldown: 0.5f);
        // Five Talons give bearings of 126, 198, 270, 342 and 414 degrees, 72 apart. The bearing
        // that places a turret also turns it, so it faces outwards.
        ship._turrets =
        [
            .. Enumerable
                .Range(0, Talons)
                .Select(gap => 90 + (gap + 0.5f) * 360 / Talons)
                .Select(bearing =>
                    guns.AddTo(
                        weapon,
                        Quaternion.Euler(0, bearing, 0) * new Vector3(0, 0.24f, 1.9f),
                        new(0, bearing, 0)
                    )
                ),
        ];
        foreach (var turret in ship._turrets)
            turret.barrelClamp = (-89, 60);
    }
}
