namespace Kestrane.Tween;

/// <summary>
/// The weapon menu: a shelf for each category, filled from the catalogue, and a row of variants for each weapon that
/// has them.
/// </summary>
public sealed class UIWeaponMenu : Singleton<UIWeaponMenu>
{
    /// <summary>The button that opens the customisation window. It is there while the chosen weapon has settings.</summary>
    internal SceneObject _weaponCustomisation = null!;
    internal List<WeaponCategories> weaponCategories = [];
    internal ToggleGroup weaponGroup = null!;
    internal ToggleGroup variantToggleGroup = null!;
    internal UIToggleSetWeapon buttonWeaponObj = null!;
    internal UIToggleSetWeaponVariant buttonWeaponVariantObj = null!;

    /// <summary>An empty row of variants, to copy beside itself.</summary>
    internal ScaleTween variantRow = null!;
    internal UISeasonalWeaponMenu seasonalWeaponMenu = null!;

    private readonly List<UIToggleSetWeapon> weapons = [];
    private UIToggleTriggerTween? primaryWeaponToggleTween;

    /// <summary>The weapon toggle that is on.</summary>
    public UIToggleSetWeapon? setWeapon =>
        weaponGroup.Current.Exists() ? weaponGroup.Current.Find<UIToggleSetWeapon>() : null;

    /// <summary>The variant toggle that is on.</summary>
    public UIToggleSetWeaponVariant? setWeaponVariant =>
        variantToggleGroup.Current.Exists() ? variantToggleGroup.Current.Find<UIToggleSetWeaponVariant>() : null;

    /// <summary>Switches off the weapon and its variant, which puts the weapon away.</summary>
    public void Deselect() => weaponGroup.SwitchAllOff();

    /// <summary>Brings every lock, pip and glow up to date.</summary>
    public void UpdatePips() => weapons.ForEach(weapon => weapon.Refresh());

    /// <summary>The weapon goes with the drop-down opened last, unless that closes on the way to the crosshair.</summary>
    public void DropDownChanged(UIToggleTriggerTween dropDown, bool open)
    {
        var weapon = setWeapon;
        if (open)
            primaryWeaponToggleTween = dropDown;
        else if (primaryWeaponToggleTween == dropDown || (weapon.Exists() && weapon.Category.toggle == dropDown))
        {
            primaryWeaponToggleTween = null;
            if (UIPlanet.instance.targetLayout != UIPlanet.UILayout.Crosshair)
                Deselect();
        }
    }

    protected override void OnStart()
    {
        Stock(WeaponSpawner.Folder, entry => entry.category);
        if (seasonalWeaponMenu.activeSeason is { } season)
            Stock(SeasonalData.FolderOf(season.season), _ => WeaponSpawner.WeaponCategory.Seasonal);

        foreach (var category in weaponCategories)
        {
            category.toggle.scaleTween.Take(category.container);
            category.toggle.Object.Active = !category.container.Children.IsEmpty;
        }
        UpdatePips();

        // Weapons of a kind are made of the same parts, and the first to be built and copied pays for the rest.
        foreach (var first in weapons.DistinctBy(weapon => weapon.Category))
        {
            var template = AssetLibrary.Load<SceneObject>(first.spawner.TemplatePath);
            if (template.Exists())
                template.Rehearse();
        }
    }

    protected override void OnEnable()
    {
        Achievement.onAchievementCompletedE += AchievementCompleted;
        LevelController.onLevelAchievedHandlerE += UpdatePips;
    }

    protected override void OnDisable()
    {
        Achievement.onAchievementCompletedE -= AchievementCompleted;
        LevelController.onLevelAchievedHandlerE -= UpdatePips;
    }

    /// <summary>A weapon put in the hand by other means than the menu has no shelf open for its settings to stand beside.</summary>
    protected override void OnUpdate() =>
        _weaponCustomisation.Active = UIWeaponCustomisation.Subject is not null && setWeapon.Exists();

    private void AchievementCompleted(Achievement achievement) => UpdatePips();

    private void Stock(string folder, Func<WeaponSpawner, WeaponSpawner.WeaponCategory> categoryOf)
    {
        var entries =
            from entry in AssetLibrary.LoadAll<WeaponSpawner>(folder)
            where entry.status == WeaponSpawner.WeaponStatus.Primary
            orderby entry.overrideOrdering ? entry.order : int.MaxValue
            select entry;
        foreach (var entry in entries)
        {
            if (weaponCategories.Find(shelf => shelf.weaponCategory == categoryOf(entry)) is { } category)
                weapons.Add(Shelve(entry, category));
        }
    }

    private UIToggleSetWeapon Shelve(WeaponSpawner entry, WeaponCategories category)
    {
        var weapon = buttonWeaponObj.Instantiate(category.container);
        weapon.StandFor(entry, weaponGroup);
        weapon.Category = category;
        if (entry.isNew)
        {
            weapon.Get<UINewWeapon>().Watch(entry.WeaponName);
            category.toggle.Get<UINewWeapon>().Watch(entry.WeaponName);
        }
        if (entry.variants.Count == 0)
            return weapon;

        var row = variantRow.Instantiate(variantRow.Transform.Parent!);
        foreach (var choice in entry.variants.Prepend(entry).Distinct())
        {
            var variant = buttonWeaponVariantObj.Instantiate(row.Transform);
            variant.StandFor(choice, variantToggleGroup);
            weapon.Adopt(variant);
        }
        row.Take(row.Transform);
        weapon.scaleTween = row;
        return weapon;
    }

    /// <summary>A category's button and the shelf that it opens.</summary>
    internal sealed record WeaponCategories(
        WeaponSpawner.WeaponCategory weaponCategory,
        UIToggleTriggerTween toggle,
        Transform container
    );
}
