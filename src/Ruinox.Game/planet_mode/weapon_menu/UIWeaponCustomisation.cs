namespace Kestrane.PlanetRuinox;

/// <summary>The window of the selected weapon's settings. It follows the selection, and closes when there is nothing to set.</summary>
public sealed class UIWeaponCustomisation : Component
{
    internal UIWeaponCustomisationOption[] options = [];
    internal WindowTween tween = null!;
    internal UILocalisedText title = null!;

    /// <summary>The window's height without any rows.</summary>
    internal float frameHeight;

    private WeaponSpawner? _shown;

    /// <summary>The selected entry, if it has anything to customise.</summary>
    public static WeaponSpawner? Subject =>
        WeaponController.selectedWeapon.Exists()
        && WeaponController.selectedWeaponSpawner is { customisationOptions.Count: > 0 } entry
            ? entry
            : null;

    protected override void OnUpdate()
    {
        if (Subject == _shown)
            return;
        _shown = Subject;
        if (_shown is null)
            tween.TriggerReactiveTransition(close: true);
        else
            ConfigurePane(_shown);
    }

    private void ConfigurePane(WeaponSpawner entry)
    {
        float height = frameHeight;
        foreach (var row in options)
        {
            row.Object.Active = entry.customisationOptions.Contains(row.type);
            row.UpdateText();
            height += row.Object.Active ? row.Get<UiRect>().Size.Y : 0;
        }
        title.Show(entry.WeaponUIText);
        tween.Resize(tween.rectSize with { Y = height });
    }
}
