namespace Kestrane.Content;

/// <summary>A creature of the menu. Wrecking a planet with nothing else leaves its ghost behind.</summary>
internal abstract class MonsterEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Monsters;

    /// <summary>Its pose in the icon.</summary>
    protected abstract void Pose(TemplateBuilder picture);

    /// <summary>The direction from it to the camera that takes its icon.</summary>
    public virtual Vector3 SeenFrom => new(0.8f, 0.3f, 1);

    protected override Icon Portrait => new(() => Posed) { From = SeenFrom };

    public SceneObject Posed
    {
        get
        {
            var picture = new TemplateBuilder(Name);
            Pose(picture);
            return picture;
        }
    }

    protected sealed override void Build(TemplateBuilder weapon)
    {
        var monster = Summon(weapon.OnLayer(VantorraLayerMasks.UFO));
        monster._celestialWeaponForGhostAchievement = true;
        monster._destroyedSound ??= Sounds.Splat;
        weapon.Add(monster);
    }

    protected override void Describe(WeaponSpawner entry) => entry.contributesToSwarmedAchievement = true;

    /// <summary>Builds its body, and returns its rules for adding to it.</summary>
    protected abstract MonsterBase Summon(TemplateBuilder weapon);
}
