/*
 * Builds the laser beam and is the base for variants of it. Hue reaches the settings, the portrait
 * and the impact flare, and Look reaches the portrait and the spawner's beam type, so overriding
 * those two restyles the weapon.
 */
namespace Kestrane.Content;

/// <summary>Digs a glowing trench for as long as it is held.</summary>
internal class LaserEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Energy;

    public override int Order => 10;

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings => new(Intensity: 3, Colour: Hue);

    protected override Icon Portrait => Portraits.Beam(Hue, Look);

    protected virtual Colour Hue => Colour.Hex("#FF3524");

    protected virtual BeamType Look => BeamType.Default;

    /// <summary>
    /// Beams.Slag is passed without Hue, so a subclass's colour does not reach it by this call.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon.Beam(
            new Laser
            {
                amplitude = 7,
                canAttackStar = true,
                ringDamageRange = 2.5f,
                ringDamageIntensity = 3,
                _shootSound = Sounds.LaserBeam,
            },
            BeamFlares.Impact(Hue, width: 1.1f),
            Beams.Slag
        );

    protected override void Describe(WeaponSpawner entry) =>
        (entry.beamCategory, entry.beamType) = (BeamCategory.Laser, Look);
}
