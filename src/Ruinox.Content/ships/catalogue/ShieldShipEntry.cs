/*
 * Builds a defensive ship that carries a large shield, switched off at first, ahead of a small
 * hull.
 */
namespace Kestrane.Content;

/// <summary>Holds an umbrella over the place picked.</summary>
internal sealed class ShieldShipEntry : ShipEntry
{
    public override WeaponCategory Category => WeaponCategory.Defensive;

    public override int Order => 10;

    protected override Vector3 SeenFrom => new(0.8f, 0.5f, 1);

    protected override void Build(TemplateBuilder weapon)
    {
        var ship = new ShieldShip
        {
            objectHP = 60,
            _speed = 16,
            _ai = new AIShieldShip { _rotateLerpModifier = 0.45f },
        };
        weapon
            .Tagged(Mine.DefensiveTag)
            .Ship(
                ship,
                Wardens.ShieldCarrier(Shields.Strong, Colour.Hex("#2466C8")),
                Shape.Sphere(0.9f, new(0, 0, -0.6f)),
                FactionId.World,
                Shields.Strong,
                mass: 400
            );
        // The shield has its own integrity of 250, apart from the ship's 60 health. The next line
        // disables it and moves it 0.8 forwards.
        var shield = Shields.AddTo(weapon, radii: new(3.8f, 3.8f, 1.5f), integrity: 250, generatorAt: new(0, 0, 0.1f));
        (shield._shieldEnabled, shield.Transform.LocalPosition) = (false, new(0, 0, 0.8f));
        // The ship component keeps this collider, so the shield must be added before this line.
        ship._shieldCollider = shield.Get<Collider>();
    }
}
