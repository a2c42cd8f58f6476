/*
 * Turns the bolt of LaserBlastEntry into a burst, with its own colour, icon and unlock level.
 */
namespace Kestrane.Content;

/// <summary>Four bolts in a row, which follow the pointer.</summary>
internal sealed class BurstBlastEntry : LaserBlastEntry
{
    public override int Order => 40;

    protected override Unlock Unlock => Unlock.AtLevel(3);

    protected override Icon Portrait => Bolts(new(0, 0, 1.2f), new(0, 1.3f, -0.6f), new(0, -1.3f, -0.6f));

    protected override Colour Hue => Colour.Hex("#FFB030");

    protected override LaserBlast Bolt()
    {
        // Starts from the base bolt, so changes to its rules carry over; only the flag for
        // additional blasts differs.
        var bolt = base.Bolt();
        bolt._spawnAdditionalLaserBlasts = true;
        return bolt;
    }

    protected override void Describe(WeaponSpawner entry) => entry.contributesToSwarmedAchievement = true;
}
