namespace Kestrane.PlanetRuinox.Controllers;

/// <summary>
/// Holds the player's weapon. This file is the choice of it; the others are its shots and its saved settings.
/// </summary>
public sealed partial class WeaponController : Singleton<WeaponController>
{
    /// <summary>A template to copy for each shot, or a permanent weapon in the scene.</summary>
    public static WeaponBase? selectedWeapon;

    /// <summary>The menu entry behind <see cref="selectedWeapon"/>.</summary>
    public static WeaponSpawner? selectedWeaponSpawner;

    /// <summary>Where its record is in <see cref="weapons"/>, or -1.</summary>
    public static int weaponIndex = -1;

    /// <summary>Every weapon under it but the selected one is destroyed by a reset, as is every other permanent one.</summary>
    internal Transform permanentWeaponParent = null!;

    private readonly Dictionary<WeaponSpawner, WeaponBase?> _permanentWeapons = [];

    /// <summary>Where shots start. It travels with the camera.</summary>
    public Transform weaponSpawn { get; internal set; } = null!;

    /// <summary>Selects an entry of either kind, whatever was selected before.</summary>
    /// <param name="entry">The menu entry.</param>
    /// <param name="primary">For a variant, the entry that lists it, whose permanent weapon it may share.</param>
    public void Select(WeaponSpawner entry, WeaponSpawner? primary = null)
    {
        var owner = entry.overriteSceneWeaponWithParent ? primary ?? entry : entry;
        var weapon = entry.isPermanentSceneWeapon ? PermanentWeaponOf(owner) : TemplateOf(entry);
        selectedWeaponSpawner = entry;
        SetSelectedWeapon(weapon, masterOverride: true);
    }

    /// <summary>Follows the toggle of an entry that is spawned for each shot.</summary>
    public void SetSpawnedWeapon(WeaponSpawner? spawner, bool masterOverride, bool selected)
    {
        selectedWeaponSpawner = selected ? spawner : null;
        SetSelectedWeapon(selectedWeaponSpawner is { } entry ? TemplateOf(entry) : null, masterOverride);
    }

    /// <summary>Without the override, choosing the selected weapon again puts it away.</summary>
    public void SetSelectedWeapon(WeaponBase? weapon, bool masterOverride)
    {
        var previous = selectedWeapon;
        selectedWeapon = weapon.Exists() && (masterOverride || weapon != previous) ? weapon : null;
        if (previous != selectedWeapon && previous.Exists() && previous.Firing)
            previous.StopFiring();

        if (!GetWeaponIndex(selectedWeapon, out weaponIndex))
            return;

        // A weapon is taken up in its own colour, while its strength, speed and count stay as the player set them.
        Adjust(colour: selectedWeapon.data?.WeaponColour);
        SetLaserColours(selectedWeapon);
        SetLaserAudio(selectedWeapon);
    }

    /// <summary>
    /// Puts a new permanent weapon at the spawn point, and makes its entry the selected one. It is the player's, so a held
    /// beam counts each stroke that the player ends.
    /// </summary>
    public WeaponBase? SpawnWeapon(WeaponSpawner spawner)
    {
        selectedWeaponSpawner = spawner;
        var position = weaponSpawn.Position + weaponSpawn.Rotation * spawner.offset;
        var template = TemplateOf(spawner);
        if (!template.Exists())
            return null;
        var weapon = template.Instantiate(position, weaponSpawn.Rotation, weaponSpawn);
        weapon.IsFiredByPlayer = true;
        return weapon;
    }

    /// <summary>Gives a beam or blade the look of the selected entry.</summary>
    public static void SetLaserColours(WeaponBase weapon) => selectedWeaponSpawner?.Dress(weapon);

    public static void SetLaserAudio(WeaponBase weapon) =>
        weapon._shootSound = selectedWeaponSpawner?.shootAudio ?? weapon._shootSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        (selectedWeapon, selectedWeaponSpawner, weaponIndex) = (null, null, -1);
        LoadSettings();
    }

    protected override void OnEnable() => PlanetController.onPlanetReset += OnPlanetReset;

    protected override void OnDisable() => PlanetController.onPlanetReset -= OnPlanetReset;

    private static WeaponBase? TemplateOf(WeaponSpawner entry)
    {
        var template = AssetLibrary.Load<SceneObject>(entry.TemplatePath);
        return template.Exists() ? template.Find<WeaponBase>() : null;
    }

    private WeaponBase? PermanentWeaponOf(WeaponSpawner entry) =>
        _permanentWeapons.GetValueOrDefault(entry) is var kept && kept.Exists() && !kept.Object.IsDoomed
            ? kept
            : _permanentWeapons[entry] = SpawnWeapon(entry);

    private void OnPlanetReset()
    {
        // Shots still waiting for their moment were meant for the old planet.
        StopRoutines();
        ClearPausedShots();
        foreach (var weapon in permanentWeaponParent.FindAllInChildren<WeaponBase>())
            PutAway(weapon);

        // One that has moved itself elsewhere, as the arms go to the camera, is kept track of here.
        foreach (var weapon in _permanentWeapons.Values)
            PutAway(weapon);
    }

    private static void PutAway(WeaponBase? weapon)
    {
        if (
            weapon.Exists()
            && !weapon.Object.IsDoomed
            && (!selectedWeapon.Exists() || !weapon.Transform.IsWithin(selectedWeapon.Transform))
        )
            weapon.Destroy();
    }
}
