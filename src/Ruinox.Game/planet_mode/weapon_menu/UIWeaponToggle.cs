/*
 * Ties a menu tile to its entry and draws it as open or locked. StandFor has to run before spawner
 * is read, which is null until then; whether the entry is locked is for the caller of Show to
 * decide.
 */
namespace Kestrane.PlanetRuinox;

/// <summary>A tile of the weapon menu: an entry's picture and name, or what it would take to unlock it.</summary>
public abstract class UIWeaponToggle : UIToggle
{
    private const float LockedAlpha = 0.25f;

    internal Image weaponIconObj = null!;
    internal UILocalisedText weaponName = null!;
    internal UILockOverlay lockOverlay = null!;

    private WeaponSpawner? _spawner;

    public WeaponSpawner spawner => _spawner!;

    public void StandFor(WeaponSpawner entry, ToggleGroup group) =>
        (_spawner, Object.Name, Get<Toggle>().Group) = (entry, entry.WeaponName, group);

    /// <summary>
    /// Clears the selected entry as well as the weapon, and stops the weapon if it was firing.
    /// </summary>
    protected static void PutWeaponAway() =>
        WeaponController.instance.SetSpawnedWeapon(null, masterOverride: false, selected: false);

    protected void Show(WeaponSpawner entry, bool locked)
    {
        weaponIconObj.Sprite = entry.icon;
        weaponIconObj.Colour = weaponIconObj.Colour.WithAlpha(locked ? LockedAlpha : 1);
        weaponName.Show(entry.WeaponUIText);
        weaponName.Object.Active = !locked;
        // A level goes to the overlay only for a level lock; other locks pass null there.
        if (locked)
            lockOverlay.Show(
                entry.unlockType == UnlockType.Level ? entry.levelRequired : null,
                entry.achievement?.icon
            );
        else
            lockOverlay.Hide();
    }
}
