/*
 * Turns the orbital cannon into a healer by replacing Gun, while the inherited Build still sets
 * its health, flight and hull.
 */
namespace Kestrane.Content;

/// <summary>Circles the planet, growing back the ground under its beam.</summary>
internal sealed class RepairCannonEntry : OrbitalCannonEntry
{
    public override int Order => 20;

    protected override Unlock Unlock => Unlock.AtLevel(6);

    /// <summary>
    /// Replaces the base settings whole, so their Intensity of 2 and their Colour are not carried
    /// over.
    /// </summary>
    protected override WeaponSettings Settings => new() { Range = 6 };

    protected override Colour Hue => Colour.Hex("#3CF08A");

    protected override Colour Livery => Colour.Hex("#1FA868");

    protected override OrbitalCannon Gun(TemplateBuilder weapon)
    {
        // A ray lies along +y, so the quarter turn about x points it forwards along +z.
        var beam = weapon.Ray(Hue, radius: 0.5f).At(Muzzle).Turned(90, 0, 0).Get<MeshRenderer>();
        beam.Material!.Set("_Power", 1).Set("_Intensity", 0);
        return new()
        {
            impactType = ImpactType.Repair,
            _beamMesh = beam,
            _shootSound = Sounds.HealingBeam,
            _particles = weapon.Effect(
                "Impact",
                Fx.Flash(Hue, 3).Slowed(2) + Fx.Bubble(Hue, 6).Slowed(1.5f) + Fx.Embers(Hue, 6, count: 5)
            ),
        };
    }
}
