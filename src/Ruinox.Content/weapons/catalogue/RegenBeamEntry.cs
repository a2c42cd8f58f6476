/*
 * Builds the beam that heals, from a RegenBeam, an effect that draws inwards and a helix glow.
 * Life colours the settings, the portrait, the effect and the helix alike.
 */
namespace Kestrane.Content;

/// <summary>Fills craters in and brings the land back to life.</summary>
internal sealed class RegenBeamEntry : WeaponEntry
{
    public static readonly Colour Life = Colour.Hex("#45FF8C");

    public override WeaponCategory Category => WeaponCategory.Defensive;

    public override int Order => 10;

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings =>
        new(Intensity: 2.6f, Colour: Life) { Fixed = Enum.GetValues<UIWeaponCustomisationOptionType>() };

    /// <summary>
    /// Helix makes a new material on each read, so the twist set here stays with the portrait and
    /// does not reach the beam.
    /// </summary>
    protected override Icon Portrait => Portraits.Beam(Life, glow: Helix.Set("_Twist", 0.5f));

    private static Material Helix => new Material("weapons/helix").Set("_Color", Life);

    protected override void Build(TemplateBuilder weapon) =>
        weapon.Beam(
            new RegenBeam { _shootSound = Sounds.HealingBeam },
            Fx.Flash(Life, 3)
                + Fx.Infall(Life, 8, seconds: 0.8f, count: 4)
                + Fx.Bubble(Life, 6.5f).Drawn(look => look.Heat = 0.6f),
            glow: Helix
        );

    /// <summary>
    /// Only the category is set; beamType keeps the spawner's own value.
    /// </summary>
    protected override void Describe(WeaponSpawner entry) => entry.beamCategory = BeamCategory.Regen;
}
