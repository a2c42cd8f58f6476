namespace Kestrane.Content;

/// <summary>Gives back what a black hole took. Earned by feeding one black hole until it is supermassive.</summary>
internal sealed class WhiteHoleEntry : BlackHoleEntry
{
    private static readonly Colour Light = Colour.Hex("#7FE0FF");

    public override int Order => 20;

    protected override Unlock Unlock => Unlock.By(AchievementType.SupermassiveBlackhole);

    protected override ImpactType Impact => ImpactType.Repair;

    protected override Colour Horizon => Colour.Hex("#DFF6FF").Brightened(3);

    protected override Material Disc => new("system/accretion", "OUTFLOW");

    protected override AudioClip Hum => Sounds.HealingBeam;

    protected override Effect Stream =>
        Fx.Sparks(Light, 6, count: 8).Slowed(2).With(system => system.StartSize *= 0.6f);
}
