namespace Kestrane.Content;

/// <summary>What a planet or weapon is locked behind: <c>Unlock.AtLevel(3)</c> or <c>Unlock.By(AchievementType.EarthFlat)</c>.</summary>
internal sealed record Unlock(int Level, Achievement? Achievement)
{
    public static Unlock AtLevel(int level) => new(level, null);

    /// <param name="target">Which one, of a type that has several.</param>
    public static Unlock By(AchievementType type, int? target = null) => new(0, Achievements.Of(type, target));

    public void Lock(PlanetObject planet)
    {
        planet.secretType = Achievement is null ? SecretType.Level : SecretType.Achievement;
        (planet.levelRequired, planet.secretAchievement) = (Level, Achievement);
    }

    public void Lock(WeaponSpawner weapon)
    {
        weapon.unlockType = Achievement is null ? UnlockType.Level : UnlockType.Achievement;
        (weapon.levelRequired, weapon.achievement) = (Level, Achievement);
    }
}
