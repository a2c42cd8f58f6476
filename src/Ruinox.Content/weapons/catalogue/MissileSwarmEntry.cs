/*
 * Describes a swarm of 36 small missiles, fired by the same NukeSpawner type as MissilesEntry but
 * in its particle mode. The portrait builds its own dart from the swarm livery and flame in
 * Salvos.
 */
namespace Kestrane.Content;

/// <summary>A cloud of small missiles that peppers a whole region.</summary>
internal sealed class MissileSwarmEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Projectiles;

    public override int Order => 20;

    /// <summary>
    /// A plain string, which the compiler cannot check against the other weapon's name, so a rename
    /// there must be repeated here.
    /// </summary>
    public override string VariantOf => "Missiles";

    protected override WeaponSettings Settings => new(Intensity: 1, Number: 36);

    protected override Icon Portrait =>
        Portraits.Flight(
            () =>
                new TemplateBuilder("Missile").Model(
                    Missiles.Dart(Salvos.SwarmLivery).Burning(Salvos.SwarmFlame),
                    Hulls.Metal
                ),
            new(0, 0, 0.9f),
            new(0, 0.5f, 0.4f),
            new(0, -0.5f, 0.4f),
            new(0, 1, 0),
            new(0, -1, 0),
            new(0, 0, -0.7f)
        );

    /// <summary>
    /// No _nukeObject is given, as _particleMissiles is set instead. Intensity matches the larger
    /// salvo's 2, but the range is 0.95 against 3.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon.Add(
            new NukeSpawner
            {
                _particleMissiles = true,
                damageIntensity = 2,
                damageRange = 0.95f,
                _shootSound = Sounds.MissileLaunch,
            }
        );

    protected override void Describe(WeaponSpawner entry) => entry.contributesToSwarmedAchievement = true;
}
