namespace Kestrane.PlanetRuinox;

/// <summary>
/// One form of a weapon; the first of a row is the weapon's own entry. It is locked, or pending (earned, and glowing
/// until it is first chosen), or open.
/// </summary>
public sealed class UIToggleSetWeaponVariant : UIWeaponToggle
{
    internal UIToggleSetWeapon? parentWeaponToggle;

    private UIToggleSetWeapon Parent => parentWeaponToggle!;

    /// <summary>As of the last <see cref="Refresh"/>, so that it behaves as it looks.</summary>
    public bool IsLocked { get; private set; }

    public bool pendingUnlock => !IsLocked && spawner.UnlockKey is { } key && !Preferences.Has(key);

    /// <summary>Works while the row is closed, when the toggle is not yet listening.</summary>
    public void SetOn(bool isOn)
    {
        if (IsLocked)
            return;
        toggle.SetSilently(isOn);
        ToggleValueChanged(isOn);
    }

    public void Refresh()
    {
        IsLocked = !spawner.IsEarned;
        Show(spawner, IsLocked);
        toggle.Enabled = !IsLocked;
        foreach (var control in (ReadOnlySpan<Component>)[this, Parent, Parent.Category.toggle])
            UIGlow.Set(control.Get<Image>(), this, pendingUnlock);
    }

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
        if (!isOn)
        {
            PutWeaponAway();
            return;
        }

        if (pendingUnlock)
        {
            Preferences.SetInt(spawner.UnlockKey!, 1);
            Preferences.Save();
            UIWeaponMenu.instance.UpdatePips();
        }
        Parent.VariantChosen(this);
        WeaponController.instance.Select(spawner, Parent.spawner);
    }
}
