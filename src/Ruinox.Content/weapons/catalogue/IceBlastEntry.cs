/*
 * Varies the laser bolt into one of ice. The inherited Build still makes the glow, body and layer,
 * and calls Hue and Bolt here for the colour and the projectile. The portrait is a crystal of its
 * own.
 */
namespace Kestrane.Content;

/// <summary>A bolt that freezes where it lands. Its strength is fixed.</summary>
internal sealed class IceBlastEntry : LaserBlastEntry
{
    public override int Order => 50;

    /// <summary>
    /// The copy keeps the base's intensity of 2 and speed of 42, and takes its colour from the Hue
    /// below. Only Fixed differs: it lists every option instead of speed alone.
    /// </summary>
    protected override WeaponSettings Settings =>
        base.Settings with
        {
            Fixed = Enum.GetValues<UIWeaponCustomisationOptionType>(),
        };

    protected override Icon Portrait =>
        Portraits.Of(() =>
        {
            var shard = Model.Lathe([(0, -2), (0.42f, 0.7f), (0, 1.7f)], sides: 5).Faceted();
            // The small shard is tilted and moved outwards before Around repeats it, so every copy
            // leans in its own direction.
            var crystal =
                shard.Paint(Colour.White) + shard.Scale(0.5f).Turn(x: 24).Move(y: 0.6f, z: -0.3f).Around(4).Paint(Hue);
            return new TemplateBuilder("Bolt")
                .Model(crystal.ToMesh(), Hulls.Metal)
                .Line(Beams.Glow(Hue), 2.6f, new(0, 0, -2.2f), new(0, 0, 1.8f));
        });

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
