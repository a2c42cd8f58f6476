/*
 * LoadSettings copies the authored records, sorts them, lays the saved values over them and writes
 * the list back if its names differ from the save. From then on weaponIndex, set through
 * GetWeaponIndex when a weapon is selected, picks the record that the Change methods hand to
 * Adjust, the one place where a setting is clamped and then saved.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrane.PlanetRuinox.Controllers;

// The player's own copy of every weapon's settings. Each change is saved at once.
public sealed partial class WeaponController
{
    /// <summary>Sorted by name.</summary>
    [field: Transient]
    public WeaponData[] weapons { get; private set; } = [];

    /// <summary>Whether two lists name the same records in the same order.</summary>
    public static bool CheckWeaponDataArrayEquality(WeaponData[] first, WeaponData[]? second) =>
        second is not null && first.Select(record => record.Name).SequenceEqual(second.Select(record => record.Name));

    /// <summary>Saved values are taken as they are. They are brought within their limits when the weapon is selected.</summary>
    public static void ReplaceCustomWeaponDataValues(WeaponData[] weaponDatas, WeaponData[] customWeaponData)
    {
        foreach (var record in weaponDatas)
        {
            // Matching is by name, so a saved record without an authored one is dropped, and a
            // weapon missing from the save keeps its authored values.
            if (Array.Find(customWeaponData, saved => saved.Name == record.Name) is not { } saved)
                continue;
            record.WeaponColour = saved.WeaponColour;
            record.WeaponIntensity = saved.WeaponIntensity;
            record.WeaponSpeed = saved.WeaponSpeed;
            record.WeaponCluster = saved.WeaponCluster;
            record.PausedWeapons = saved.PausedWeapons;
            // Game time from an earlier session isn't carried over, as a late value would hold
            // back the first shot.
            record.NextSpawn = 0;
        }
    }

    public bool GetWeaponIndex([NotNullWhen(true)] WeaponBase? weapon, out int index)
    {
        // A missing weapon or one without data gives a null name, and the search then normally
        // ends at -1.
        string? name = weapon.Exists() ? weapon.data?.Name : null;
        for (index = 0; index < weapons.Length; index++)
        {
            if (weapons[index].Name == name)
                return weapon.Exists();
        }
        index = -1;
        return false;
    }

    public WeaponData? GetWeaponData(WeaponBase? weapon) =>
        GetWeaponIndex(weapon, out int index) ? weapons[index] : null;

    /// <summary>
    /// The cast turns -1 into 4294967295, so one comparison rejects both no selection and an index
    /// past the end.
    /// </summary>
    public WeaponData? GetSelectedWeaponData() => (uint)weaponIndex < weapons.Length ? weapons[weaponIndex] : null;

    public void ChangeWeaponColour(Colour colour) => Adjust(colour: colour);

    public void ChangeWeaponIntensity(float amount) => Adjust(intensity: amount);

    public void ChangeWeaponSpeed(float amount) => Adjust(speed: amount);

    public void ChangeWeaponCluster(int amount) => Adjust(cluster: amount);

    public void SaveCustomizableWeaponData() => SaveGameData.SaveCustomizableWeaponData(weapons);

    private static (Colour, float, float, int) Customisation(WeaponData record) =>
        (record.WeaponColour, record.WeaponIntensity, record.WeaponSpeed, record.WeaponCluster);

    private void LoadSettings()
    {
        var authored = AssetLibrary.LoadAll<WeaponData>(WeaponData.Folder);
        // Ordinal order is the same under every culture, which the order-sensitive comparison with
        // the save relies on.
        weapons = [.. authored.Select(record => record.Copy()).OrderBy(record => record.Name, StringComparer.Ordinal)];

        var saved = SaveGameData.LoadCustomizableWeaponData();
        ReplaceCustomWeaponDataValues(weapons, saved ?? []);
        if (!CheckWeaponDataArrayEquality(weapons, saved))
            SaveCustomizableWeaponData();
    }

    /// <summary>Moves the selected weapon's settings within their limits, and saves them if anything changed.</summary>
    private void Adjust(Colour? colour = null, float intensity = 0, float speed = 0, int cluster = 0)
    {
        if (GetSelectedWeaponData() is not { } record)
            return;
        var before = Customisation(record);
        record.WeaponColour = colour ?? record.WeaponColour;
        // The clamp runs even when nothing is added, so selecting a weapon with a saved intensity
        // of 7 brings it to 5.
        record.WeaponIntensity = Scalar.Clamp(
            record.WeaponIntensity + intensity,
            WeaponData.MinIntensity,
            WeaponData.MaxIntensity
        );
        record.WeaponSpeed = Scalar.Clamp(record.WeaponSpeed + speed, WeaponData.MinSpeed, WeaponData.MaxSpeed);
        // A negative count marks a weapon without this setting and stays as it is. Otherwise the
        // floor is 1: 3 with a step of -5 gives 1.
        if (record.WeaponCluster >= 0)
            record.WeaponCluster = Scalar.Clamp(record.WeaponCluster + cluster, 1, WeaponData.MaxCluster);
        // Compared after clamping, so a step up from the maximum writes no save.
        if (Customisation(record) != before)
            SaveCustomizableWeaponData();
    }
}
