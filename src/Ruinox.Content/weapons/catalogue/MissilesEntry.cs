/*
 * Describes a salvo of 16 missiles, which a NukeSpawner launches from the pooled missile in
 * Salvos. The portrait draws that same missile, so a change to it shows in the picture as well as
 * in flight.
 */
namespace Kestrane.Content;

/// <summary>A salvo that fans out and curves in. Each missile dents a continent.</summary>
internal sealed class MissilesEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 10;

    protected override WeaponSettings Settings => new(Intensity: 1, Number: 16);

    /// <summary>
    /// The outer two sit 0.45 to either side of the first and 0.3 further back along z.
    /// </summary>
    protected override Icon Portrait =>
        Portraits.Flight(
            () => Salvos.PooledMissile.Object,
            new(0, 0, 0.2f),
            new(0, 0.45f, -0.1f),
            new(0, -0.45f, -0.1f)
        );

    protected override void Build(TemplateBuilder weapon) =>
        weapon.Add(
            new NukeSpawner
            {
                _nukeObject = Salvos.PooledMissile,
                damageIntensity = 2,
                damageRange = 3,
                _shootSound = Sounds.MissileLaunch,
            }
        );

    protected override void Describe(WeaponSpawner entry) => entry.contributesToSwarmedAchievement = true;
}
