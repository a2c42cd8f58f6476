/*
 * Varies the laser by its colour, beam type, sound and unlock level.
 */
namespace Kestrane.Content;

/// <summary>A black beam that passes through shields.</summary>
internal sealed class DarkLaserEntry : LaserEntry
{
    public override int Order => 30;

    protected override Unlock Unlock => Unlock.AtLevel(5);

    protected override Colour Hue => Colour.Hex("#9A3CFF");

    protected override BeamType Look => BeamType.Dark;

    protected override void Describe(WeaponSpawner entry)
    {
        // The base goes first, so that the sound set below is the one that stays.
        base.Describe(entry);
        entry.shootAudio = Sounds.HeavyBeam;
    }
}
