/*
 * Makes a Starfighter variant, unlocked at level 8, whose weapon is a continuous laser handed to
 * the craft with a single muzzle.
 */
namespace Kestrane.Content;

/// <summary>A fighter that carries a laser.</summary>
internal sealed class LancerEntry : FlownEntry
{
    public override int Order => 20;

    public override string VariantOf => "Starfighter";

    protected override Unlock Unlock => Unlock.AtLevel(8);

    protected override Model Hull => Cockpits.Lancer(Colour.Hex("#20A878"), Flame);

    protected override Colour Flame => Colour.Hex("#40FFA0");

    protected override void Equip(PlayerFighter craft, TemplateBuilder model)
    {
        // The laser has its own weapon data, so its colour always matches the flame.
        var laser = new Laser
        {
            data = new WeaponData { WeaponColour = Flame, WeaponIntensity = 1.6f },
            amplitude = 7,
            _shootSound = Sounds.LaserBeam,
        };
        // The beam is built on an object of its own, not under the model; the craft holds the
        // laser by reference.
        new TemplateBuilder("Lance").Beam(laser, BeamFlares.Impact(Flame, width: 2.4f), Beams.Slag.Scaled(3));
        (craft._laserBlast, craft._shootPos, craft._waitBetweenFiring) = (laser, [new(0, 0, 0.9f)], false);
    }
}
