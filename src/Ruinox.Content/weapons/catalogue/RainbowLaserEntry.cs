/*
 * Restyles the laser through Hue and Look, which the inherited members read.
 */
namespace Kestrane.Content;

/// <summary>The laser in every colour at once.</summary>
internal sealed class RainbowLaserEntry : LaserEntry
{
    public override int Order => 20;

    protected override Unlock Unlock => Unlock.AtLevel(2);

    /// <summary>
    /// Keeps the base's intensity of 3, and replaces only the list of fixed options.
    /// </summary>
    protected override WeaponSettings Settings =>
        base.Settings with
        {
            Fixed = [UIWeaponCustomisationOptionType.Colours],
        };

    protected override Colour Hue => Colour.Hex("#E8D0FF");

    protected override BeamType Look => BeamType.Rainbow;
}
