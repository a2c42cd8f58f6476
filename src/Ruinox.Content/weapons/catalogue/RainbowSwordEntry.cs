/*
 * Restyles the sword through Hue and Look, which the inherited members read for both the held and
 * the thrown blade.
 */
namespace Kestrane.Content;

/// <summary>The sword that paints an arc of every colour.</summary>
internal sealed class RainbowSwordEntry : LaserSwordEntry
{
    public override int Order => 20;

    protected override Unlock Unlock => Unlock.AtLevel(8);

    /// <summary>
    /// Replaces only the list of fixed options.
    /// </summary>
    protected override WeaponSettings Settings =>
        base.Settings with
        {
            Fixed = [UIWeaponCustomisationOptionType.Colours],
        };

    protected override Colour Hue => Colour.Hex("#E8D0FF");

    protected override BeamType Look => BeamType.Rainbow;
}
