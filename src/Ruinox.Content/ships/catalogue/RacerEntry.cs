/*
 * Describes a faster, unarmed variant of the Starfighter, built by FlownEntry.
 */
namespace Kestrane.Content;

/// <summary>No gun: the trigger trebles its speed.</summary>
internal sealed class RacerEntry : FlownEntry
{
    public override int Order => 40;

    public override string VariantOf => "Starfighter";

    protected override Model Hull => Cockpits.Racer(Colour.Hex("#F0C020"), Flame);

    protected override Colour Flame => Colour.Hex("#C060FF");

    protected override float EngineSpread => 0.42f;

    /// <summary>
    /// Runs after Assemble has set the defaults, so these win: top speed goes from 5 to 7 and
    /// turning from 32 to 44.
    /// </summary>
    protected override void Equip(PlayerFighter craft, TemplateBuilder model) =>
        (craft.maxSpeed, craft._turnSpeed, craft._waitBetweenFiring, craft._cameraOffset) = (
            7,
            44,
            false,
            new(1.8f, 0.9f)
        );
}
