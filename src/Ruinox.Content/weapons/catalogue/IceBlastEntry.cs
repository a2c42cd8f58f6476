namespace Kestrane.Content;

/// <summary>A bolt that freezes where it lands. Its strength is fixed.</summary>
internal sealed class IceBlastEntry : LaserBlastEntry
{
    public override int Order => 50;

    protected override WeaponSettings Settings =>
        base.Settings with
        {
            Fixed = Enum.GetValues<UIWeaponCustomisationOptionType>(),
        };

    protected override Colour Hue => Colour.Hex("#6FD2FF");

    protected override LaserBlast Bolt() =>
        new()
        {
            amplitude = -1,
            damageIntensity = 20,
            damageRange = 4,
            spawnDebris = false,
            _shootSound = Sounds.LaserShot,
            _destroyedSound = Sounds.IceShatter,
            _impactEffect =
                Fx.Flash(Hue, 7)
                + Fx.Shards(12, Hue, count: 30)
                + Fx.FlatRing(Hue, 11).Slowed(2)
                + Fx.Mist(7, Colour.White),
        };
}
