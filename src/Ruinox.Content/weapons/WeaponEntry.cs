using System.Text.RegularExpressions;

namespace Kestrane.Content;

/// <summary>
/// One weapon of the menu, named by its class: <c>LaserEntry</c> is "Laser". It registers the template, the settings
/// and the menu entry, and builds none of them until they are asked for. An entry that derives from another is offered
/// as its variant.
/// </summary>
internal abstract partial class WeaponEntry : IAssetSource
{
    private const string Folder = "WeaponEntries";

    // What a weapon does when its entry says nothing. The game's own defaults would take most of a planet.
    private const float ModestRange = 1.5f;
    private const float ModestIntensity = 1;

    public static WeaponEntry[] All => AssetLibrary.LoadAll<WeaponEntry>(Folder);

    public string Name => NameOf(GetType());

    public abstract WeaponCategory Category { get; }

    /// <summary>Its place in its category or, for a variant, in its row. Lower comes first; count in tens.</summary>
    public abstract int Order { get; }

    /// <summary>The entry in whose row it is offered. None for one with a button of its own.</summary>
    public virtual string? VariantOf => GetType().BaseType is { IsAbstract: false } primary ? NameOf(primary) : null;

    public WeaponSpawner Spawner => AssetLibrary.Load<WeaponSpawner>(SpawnerPath)!;

    public SceneObject Template => AssetLibrary.Load<SceneObject>(TemplatePath)!;

    /// <summary>The template's rules, for whatever launches it in the player's place.</summary>
    public WeaponBase Weapon => Template.Get<WeaponBase>();

    /// <summary>The authored settings, which the template and its parts refer to.</summary>
    public WeaponData Data => field ??= Settings.ToData(Name, Picture);

    /// <summary>What it starts with. Each setting that is given gets a row in the customisation panel.</summary>
    protected virtual WeaponSettings Settings => new();

    /// <summary>None for one that is open from the start. Only variants can be locked.</summary>
    protected virtual Unlock? Unlock => null;

    /// <summary>One lasting copy at the spawn point does the firing, as with a held beam.</summary>
    protected virtual bool IsPermanent => false;

    /// <summary>What is spawned in its place when the player aims through the crosshair.</summary>
    protected virtual SceneObject? Special => null;

    /// <summary>By default the template itself. Icons show meshes and lines, but no particles.</summary>
    protected virtual Icon Portrait => Portraits.Of(() => Template);

    private Sprite Picture => field ??= Portrait.ToSprite();

    private string TemplatePath => WeaponSpawner.PathOfTemplate(Category.ToString(), Name);

    private string SpawnerPath =>
        $"{(Category == WeaponCategory.Seasonal ? SeasonalData.FolderOf(SeasonalData.Season.Christmas) : WeaponSpawner.Folder)}/{Name}";

    public static WeaponEntry Named(string name) =>
        AssetLibrary.Load<WeaponEntry>($"{Folder}/{name}")
        ?? throw new ArgumentException($"There is no weapon called '{name}'.", nameof(name));

    public virtual void Register()
    {
        AssetLibrary.Register<WeaponEntry>($"{Folder}/{Name}", () => this);
        AssetLibrary.Register($"{WeaponData.Folder}/{Name}", CompleteData);
        AssetLibrary.Register(TemplatePath, Assemble);
        AssetLibrary.Register(SpawnerPath, Offer);
    }

    /// <summary>Gives the template its looks, its body and one <see cref="WeaponBase"/>.</summary>
    protected abstract void Build(TemplateBuilder weapon);

    /// <summary>Sets whatever else is special about its menu entry: a beam's look, an offset.</summary>
    protected virtual void Describe(WeaponSpawner entry) { }

    private static string NameOf(Type entry) => entry.Name[..^"Entry".Length];

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private WeaponData CompleteData()
    {
        var special = Special;
        Data.Special = special.Exists() ? Finish(special) : null;
        return Data;
    }

    private SceneObject Assemble()
    {
        var weapon = new TemplateBuilder(Name);
        Build(weapon);
        weapon.Get<WeaponBase>()._removeOnReset &= !IsPermanent;
        return Finish(weapon);
    }

    private SceneObject Finish(SceneObject template)
    {
        var (weapon, unset) = (template.Get<WeaponBase>(), new WeaponBase());
        weapon.data = Data;
        if (weapon.damageRange == unset.damageRange)
            weapon.damageRange = ModestRange;
        if (weapon.damageIntensity == unset.damageIntensity)
            weapon.damageIntensity = ModestIntensity;
        return template;
    }

    private WeaponSpawner Offer()
    {
        var entry = new WeaponSpawner
        {
            Name = Name,
            WeaponName = Name,
            eventName = Name,
            WeaponUIText = "WEAPON_" + WordBreak().Replace(Name, "_").ToUpperInvariant(),
            icon = Picture,
            category = Category,
            status = VariantOf is null ? WeaponSpawner.WeaponStatus.Primary : WeaponSpawner.WeaponStatus.Variant,
            overrideOrdering = true,
            order = Order,
            isPermanentSceneWeapon = IsPermanent,
            customisationOptions = [.. Settings.Rows],
        };
        Unlock?.Lock(entry);

        // A row begins with the plain weapon, so that the player can go back to it.
        var variants = All.Where(other => other.VariantOf == Name).OrderBy(other => other.Order).ToList();
        if (variants.Count > 0)
            entry.variants = [entry, .. variants.Select(variant => variant.Spawner)];
        Describe(entry);
        return entry;
    }
}
