namespace Kestrane.PlanetRuinox;

/// <summary>Takes up the healing missile without a trip through the weapon menu, and is lit while it is in hand.</summary>
public sealed class UIButtonRegenMissile : UIButton
{
    internal WeaponSpawner spawner = null!;

    /// <summary>Says how many are left, which is always without end.</summary>
    internal Image valueIcon = null!;

    private bool IsInHand => WeaponController.selectedWeaponSpawner == spawner;

    /// <summary>Every press takes it up, in place of whatever the menu had in hand.</summary>
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIWeaponMenu.instance.Deselect();
        WeaponController.instance.SetSpawnedWeapon(spawner, masterOverride: true, selected: true);
    }

    protected override void OnUpdate() => MasterController.Control.Paint(btn.Face, valueIcon, selected: IsInHand);
}
