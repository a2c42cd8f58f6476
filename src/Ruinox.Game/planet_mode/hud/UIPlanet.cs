namespace Kestrane.PlanetRuinox;

/// <summary>
/// Planet mode's heads-up display. This file opens its menus; the others are its readouts and its layouts, one for
/// each way of using the camera.
/// </summary>
public sealed partial class UIPlanet : Singleton<UIPlanet>
{
    internal string _menuDynamicInstanceRef = "";
    internal string weaponCustomisationDynamicInstanceRef = "";

    public void OnButtonClickOpenMenu() => Open(_menuDynamicInstanceRef);

    public void SelectWeaponCustomisationWindow() => UISideWindow.Toggle(weaponCustomisationDynamicInstanceRef);

    protected override void OnUpdate()
    {
        if (PlanetController.currentPlanetStatic is not { } planet)
            return;
        if (InTransition)
            AdvanceTransition();
        ShowPopulation(planet);
        ShowMass();
    }

    private void Open(string menu) => UIDynamicMenuController.ShowMenu(menu, Transform.Root);
}
