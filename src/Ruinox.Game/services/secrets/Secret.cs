namespace Kestrane.Progression;

/// <summary>The lock on one planet or weapon.</summary>
/// <param name="NameKey">The text key of its name.</param>
public sealed record Secret(SecretType type, int levelRequired, Achievement? achievement, string NameKey)
{
    /// <summary>Gives a weapon an opened key of its own. The planets of one level share theirs.</summary>
    private string WeaponName { get; init; } = "";

    /// <summary>Stored once the player has pressed it.</summary>
    public string OpenedKey => achievement?.OpenedKey ?? SecretsController.prefix + levelRequired + WeaponName;

    public bool IsOpened => achievement?.unlockedSavedInPlayerPrefs ?? Preferences.Has(OpenedKey);

    /// <summary>The level has been reached or the achievement completed.</summary>
    public bool IsEarned => achievement?.IsUnlocked ?? LevelController.controller.CurrentLevel >= levelRequired;

    /// <summary>It was handed over as a reward, with its achievement still locked.</summary>
    public bool IsGiven => achievement is not null && Preferences.Has(achievement.InstantUnlockKey);

    /// <summary>None for a planet that is open from the start.</summary>
    public static Secret? Of(PlanetObject? planet) =>
        planet?.secretType switch
        {
            SecretType.Achievement => new(SecretType.Achievement, 0, planet.secretAchievement, planet.jsonKey),
            SecretType.Level => new(SecretType.Level, planet.levelRequired, null, planet.jsonKey),
            _ => null,
        };

    public static Secret? Of(WeaponSpawner weapon) =>
        weapon.unlockType switch
        {
            UnlockType.Achievement => new(SecretType.Achievement, 0, weapon.achievement, weapon.WeaponUIText),
            UnlockType.Level => new(SecretType.Level, weapon.levelRequired, null, weapon.WeaponUIText)
            {
                WeaponName = weapon.WeaponName,
            },
            _ => null,
        };
}
