/*
 * Assembles a battleship on the weapon template: the hull with its Battleship component, an AI
 * controller running Graphs.Battleship, engines, five turrets and a shield. Build keeps the
 * sequence fixed, while a subclass can change the side, the paints, the shot and the protection by
 * overriding the virtual members.
 */
using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>Comes about behind its shield and gives the planet a broadside of beams.</summary>
internal class BattleshipEntry : ShipEntry
{
    public override int Order => 10;

    protected override Vector3 SeenFrom => new(1, 1, 0.55f);

    protected override float Roll => -62;

    protected virtual FactionId Side => FactionId.Alliance;

    protected virtual (Colour Hull, Colour Livery, Colour Flame) Paints =>
        (Colour.Hex("#C9D1DA"), Colour.Hex("#2466C8"), Colour.Hex("#58B4FF"));

    protected override void Build(TemplateBuilder weapon)
    {
        var (paint, livery, flame) = Paints;
        var ship = new Battleship { objectHP = 110, _speed = 9 };
        weapon
            .Ship(ship, Warships.Battleship(paint, livery, flame), Shape.Capsule(0.75f, 5.4f), Side, flame, mass: 40)
            .Add(
                new AIController
                {
                    _currentState = Graphs.Battleship(),
                    _moveSpeed = 4,
                    _turnSpeed = 0.9f,
                    _faceSpeed = 0.7f,
                    _acceleration = 1.2f,
                    _engageDistance = 12,
                }
            );
        ship._engineGlow = weapon.Engines(flame, 0.4f, 2, Warships.BattleshipNozzles);
        // One set of gun values serves all five turrets, so a change here alters every one of
        // them.
        var guns = new Guns(Shot(), paint, Size: 0.42f, Cooldown: 1.5f);
        // Three turrets stand along the top. The two with negative heights are rolled 180 degrees
        // about Z, so that they hang upright from the belly.
        ship._turrets =
        [
            guns.AddTo(weapon, new(0, 0.32f, 1.5f)),
            guns.AddTo(weapon, new(0, 0.32f, 0.65f)),
            guns.AddTo(weapon, new(0, 0.38f, -0.2f)),
            guns.AddTo(weapon, new(0, -0.3f, 1.2f), turned: new(0, 0, 180)),
            guns.AddTo(weapon, new(0, -0.32f, 0.3f), turned: new(0, 0, 180)),
        ];
        Protect(weapon, ship);
    }

    protected virtual Poolable Shot() => Shots.Pulse(Colour.Hex("#3C9CFF"));

    /// <summary>
    /// The ship learns of its shield only through the two fields set here, so an override that
    /// leaves the shield out leaves them untouched. The generator can be read at once, because
    /// Shields.AddTo has filled in _powerSource by the time it returns.
    /// </summary>
    protected virtual void Protect(TemplateBuilder weapon, Battleship ship)
    {
        var shield = Shields.AddTo(weapon, new(2.1f, 1.6f, 3.7f), integrity: 50, generatorAt: new(0, 0.25f, -1.9f));
        (ship.powersource, ship._shieldCollider) = (shield._powerSource, shield.Get<Collider>());
    }
}
