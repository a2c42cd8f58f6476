namespace Kestrane.Content;

/// <summary>A black blade that no shield stops, earned by bringing a shield down for good.</summary>
internal sealed class DarkSwordEntry : LaserSwordEntry
{
    public override int Order => 30;

    protected override Unlock Unlock => Unlock.By(AchievementType.ShieldDisabled);

    protected override Colour Hue => Colour.Hex("#B03CFF");

    protected override BeamType Look => BeamType.Dark;
}
