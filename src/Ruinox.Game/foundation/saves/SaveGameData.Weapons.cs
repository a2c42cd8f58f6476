namespace Kestrane.Saves;

public static partial class SaveGameData
{
    private const string WeaponsKey = "CustomizableWeapon";

    public static bool HasCustomizableWeaponInitialised() =>
        !string.IsNullOrWhiteSpace(Preferences.GetString(WeaponsKey));

    public static void SaveCustomizableWeaponData(WeaponData[] weaponData)
    {
        var records = weaponData.Select(WeaponDataSaveData.Of).OrderBy(record => record.name, StringComparer.Ordinal);
        SetEnciphered(WeaponsKey, new WeaponDataContainer { weapons = [.. records] });
        Preferences.Save();
    }

    /// <summary>
    /// Fresh records, sorted by name, that hold only what is saved. None when nothing readable is stored; if something
    /// was, the player is told.
    /// </summary>
    public static WeaponData[]? LoadCustomizableWeaponData()
    {
        if (TryGetEnciphered(WeaponsKey, out WeaponDataContainer? container) && !container.weapons.Contains(null!))
            return
            [
                .. container
                    .weapons.Select(record => record.ToData())
                    .OrderBy(data => data.Name, StringComparer.Ordinal),
            ];
        if (HasCustomizableWeaponInitialised())
            StorageNotice.Tell("STORAGE_DAMAGED");
        return null;
    }
}
