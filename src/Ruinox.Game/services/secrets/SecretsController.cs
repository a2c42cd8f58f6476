namespace Kestrane.Progression;

/// <summary>Knows every planet and weapon that has to be earned.</summary>
public sealed class SecretsController : Singleton<SecretsController>
{
    /// <summary>Begins the preference keys of whatever the player has opened.</summary>
    public const string prefix = "Unlock-";

    /// <summary>Makes a button glow while something below it waits to be opened.</summary>
    public Material highlightMaterial = null!;

    public static SecretsController controller => instance;

    public static PlanetObject[] planetObjects => AssetLibrary.LoadAll<PlanetObject>(PlanetObject.Folder);

    /// <summary>By icon. Filled on first use, which spares start-up the building of every definition.</summary>
    [field: Transient]
    public Dictionary<Sprite, Secret> secretItems => field ??= FindSecrets();

    /// <summary>Whether a planet has been earned and not yet opened.</summary>
    public static bool ShouldHighlightButton(PlanetObject? planet) =>
        Secret.Of(planet) is { IsEarned: true, IsOpened: false };

    public static Dictionary<Sprite, Secret> FindSecrets()
    {
        var planets = planetObjects.Select(planet => (planet.icon, Secret.Of(planet)));
        var weapons = AssetLibrary
            .LoadAll<WeaponSpawner>(WeaponSpawner.Folder, includeSubfolders: true)
            .SelectMany(weapon => weapon.variants.Prepend(weapon))
            .Select(weapon => (weapon.icon, Secret.Of(weapon)));

        Dictionary<Sprite, Secret> found = [];
        foreach (var (icon, secret) in planets.Concat(weapons))
        {
            if (icon is not null && secret is not null)
                found.TryAdd(icon, secret);
        }
        return found;
    }
}
