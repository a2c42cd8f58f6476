/*
 * Carries each weapon's settings between the live WeaponData and the enciphered JSON that
 * SaveGameData stores: Of copies them out, ToData builds a fresh object from them.
 */
namespace Kestrane.Saves;

/// <summary>One weapon's customisation, as it is stored.</summary>
public sealed class WeaponDataSaveData
{
    /// <summary>
    /// Field names are the JSON keys, so after a rename the old stored value is ignored and the
    /// default stays.
    /// </summary>
    public Colour weaponColour;
    public float weaponIntensity;
    public float weaponSpeed;
    public int weaponCluster;
    public int pausedWeapons;
    public float nextSpawn;
    public string name = "";

    public static WeaponDataSaveData Of(WeaponData data) =>
        new()
        {
            weaponColour = data.WeaponColour,
            weaponIntensity = data.WeaponIntensity,
            weaponSpeed = data.WeaponSpeed,
            weaponCluster = data.WeaponCluster,
            pausedWeapons = data.PausedWeapons,
            nextSpawn = data.NextSpawn,
            name = data.Name,
        };

    /// <summary>
    /// A setting left out here or in Of comes back as its default.
    /// </summary>
    public WeaponData ToData() =>
        new()
        {
            WeaponColour = weaponColour,
            WeaponIntensity = weaponIntensity,
            WeaponSpeed = weaponSpeed,
            WeaponCluster = weaponCluster,
            PausedWeapons = pausedWeapons,
            NextSpawn = nextSpawn,
            Name = name,
        };
}

public sealed class WeaponDataContainer
{
    /// <summary>
    /// JSON lacking this key fails to read; a null element does not, so the loader checks for one.
    /// </summary>
    public required WeaponDataSaveData[] weapons;
}
