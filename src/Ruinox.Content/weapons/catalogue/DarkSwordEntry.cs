namespace Kestrane.Content;

/// <summary>A black blade that no shield stops.</summary>
internal sealed class DarkSwordEntry : LaserSwordEntry
{
    public override int Order => 30;

    protected override Unlock Unlock => Unlock.AtLevel(10);

    protected override Colour Hue => Colour.Hex("#B03CFF");

    protected override BeamType Look => BeamType.Dark;
}
