/*
 * Describes the armed player craft, built by FlownEntry with its default speed and handling.
 */
namespace Kestrane.Content;

/// <summary>The player's own fighter, with a gun on each wing.</summary>
internal sealed class StarfighterEntry : FlownEntry
{
    public override int Order => 100;

    protected override Model Hull => Cockpits.Starfighter(Colour.Hex("#E8601C"), Flame);

    protected override Colour Flame => Colour.Hex("#58B4FF");

    protected override float EngineSpread => 0.2f;

    /// <summary>
    /// The bolt's blast values are set on the component that the craft will fire, and the two
    /// muzzles mirror each other across x.
    /// </summary>
    protected override void Equip(PlayerFighter craft, TemplateBuilder model)
    {
        craft._laserBlast = Shots.Bolt(Colour.Hex("#FF6633"), damage: 4, speed: 40).Get<LaserBlast>();
        (craft._laserBlast.damageRange, craft._laserBlast.amplitude) = (2.6f, 5);
        craft._shootPos = [new(-0.46f, 0.04f, 0.9f), new(0.46f, 0.04f, 0.9f)];
    }
}
