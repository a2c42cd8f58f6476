/*
 * Sets up a beam weapon that freezes: Build hands one FreezeRay and two effects to the template's
 * Beam call. Frost feeds the settings, the portrait and the first effect, so a change to it
 * reaches all three.
 */
namespace Kestrane.Content;

/// <summary>Lays ice over land and sea, and takes nothing away.</summary>
internal sealed class FreezeRayEntry : WeaponEntry
{
    private static readonly Colour Frost = Colour.Hex("#58C4FF");

    public override WeaponCategory Category => WeaponCategory.Energy;

    public override int Order => 20;

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings => new(Intensity: 4, Colour: Frost);

    protected override Icon Portrait => Portraits.Beam(Frost);

    /// <summary>
    /// The second effect uses white and its own paler blue, so the mist and shards keep their
    /// colours when Frost changes.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon.Beam(
            new FreezeRay
            {
                amplitude = -6,
                hpDamage = 1,
                spawnDebris = false,
                canAttackStar = true,
                _shootSound = Sounds.FreezeBeam,
                _impactSound = Sounds.IceForming,
            },
            Fx.Flash(Frost, 3.5f) + Fx.Flare(Frost, 7) + Fx.Embers(Frost, 7, count: 3),
            Fx.Mist(4.5f, Colour.White, count: 1).Slowed(0.35f)
                + Fx.Shards(7, Colour.Hex("#CFEFFF"), count: 2).Slowed(0.6f)
        );
}
