namespace Kestrane.PlanetRuinox;

/// <summary>An entry of the weapon menu: where it sits, what it spawns, how it is unlocked and how its beam looks.</summary>
public sealed class WeaponSpawner : Asset
{
    public const string Folder = "Weapons/Primary/Spawner";

    /// <summary>What a tapped shot is counted under.</summary>
    public string eventName = "";

    /// <summary>A permanent variant shares its primary entry's instance instead of having its own.</summary>
    public bool overriteSceneWeaponWithParent;

    /// <summary>One lasting instance at the spawn point does the firing, rather than a new copy for each shot.</summary>
    public bool isPermanentSceneWeapon;

    /// <summary>Where a permanent weapon sits, along the spawn point's own axes.</summary>
    public Vector3 offset;

    /// <summary>Replaces the weapon's own shoot sound.</summary>
    public AudioClip? shootAudio;
    public bool contributesToSwarmedAchievement;

    /// <summary>The name the menu shows.</summary>
    public string WeaponUIText = "";

    /// <summary>The name of its template, and of its toggles in the menu.</summary>
    public string WeaponName = "";

    /// <summary>Also the key that its use is tallied under, so no two entries may share one.</summary>
    public Sprite? icon;
    public WeaponCategory category;
    public WeaponStatus status;
    public List<WeaponSpawner> variants = [];
    public bool overrideOrdering;
    public int order;
    public UnlockType unlockType;
    public int levelRequired;

    /// <summary>Its button glows until the player has pressed it once.</summary>
    public bool isNew;
    public Achievement? achievement;
    public BeamCategory beamCategory;
    public BeamType beamType;

    /// <summary>Whether a blade's inner glow and a laser's halo are on.</summary>
    public bool glow = true;

    public enum WeaponCategory
    {
        Energy,
        Monsters,
        Phenomena,
        Projectiles,
        Ships,
        Variants,
        Seasonal,
        Defensive,
    }

    /// <summary>A primary entry has a button of its own; a variant appears only among another's.</summary>
    public enum WeaponStatus
    {
        Primary,
        Variant,
    }

    /// <summary>Which parts of the weapon take the entry's look.</summary>
    public enum BeamCategory
    {
        None,
        Blade,
        Laser,
        Regen,
    }

    /// <summary>A dark beam also passes through shields.</summary>
    public enum BeamType
    {
        Default,
        Rainbow,
        Dark,
    }

    /// <summary>The rows of the customisation panel, which is hidden when there are none.</summary>
    public List<UIWeaponCustomisationOptionType> customisationOptions { get; set; } = [];

    /// <summary>Whether the player has done what its lock asks. Only a row of variants heeds locks.</summary>
    public bool IsEarned => Secret.Of(this)?.IsEarned ?? unlockType != UnlockType.Secret;

    /// <summary>The preference that records its first use after being earned. None if it never had a lock.</summary>
    public string? UnlockKey => Secret.Of(this)?.OpenedKey;

    public string TemplatePath => PathOfTemplate(category.ToString(), WeaponName);

    public static string PathOfTemplate(string category, string weaponName) =>
        $"Weapons/Objects/{category}/{weaponName}";

    /// <summary>Gives a weapon's beam or blade this entry's look.</summary>
    public void Dress(WeaponBase weapon)
    {
        if (beamCategory == BeamCategory.Laser)
        {
            weapon._enableGlow = glow;
            Array.ForEach(weapon.lineRenderers, ConfigureLineRenderer);
        }
        else if (beamCategory == BeamCategory.Blade)
        {
            if (weapon._innerGlowObj.Exists())
                ConfigureGlow(weapon._innerGlowObj);
            Array.ForEach(weapon.lineRenderers, ConfigureLineRenderer);
            Array.ForEach(weapon.psRenderers, ConfigureParticleSystem);
        }
    }

    public void ConfigureLineRenderer(LineRenderer lineRenderer) =>
        Dress(lineRenderer.OwnMaterial, "_RainbowBeam", "_DarkBeam");

    public void ConfigureParticleSystem(ParticleRenderer renderer)
    {
        // Other renderers may share the trail's material.
        renderer.TrailMaterial = renderer.TrailMaterial?.Copy();
        Dress(renderer.TrailMaterial ?? renderer.OwnMaterial, "_RainbowBlade", "_DarkBlade");
    }

    public void ConfigureGlow(SceneObject obj) => obj.Active = glow;

    private void Dress(Material material, string rainbow, string dark) =>
        material.Set(rainbow, beamType == BeamType.Rainbow ? 1 : 0).Set(dark, beamType == BeamType.Dark ? 1 : 0);
}
