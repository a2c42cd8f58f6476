namespace Kestrane.PlanetRuinox;

/// <summary>
/// Planet mode's heads-up display: its readouts, and a layout for each way of using the camera.
/// </summary>
public sealed partial class UIPlanet : Singleton<UIPlanet>
{
    /// <summary>The menus that it opens, to get ready while the scene is still covered.</summary>
    internal string[] menus = [];
    internal UIPainter _createPlanetUI = null!;

    /// <summary>Opens the painter or asks for a picture, if the planet just set is one for it, and otherwise puts them away.</summary>
    public void ShowToolsFor(PlanetObject planet)
    {
        _createPlanetUI.Offer(planet.planetType == PlanetObject.PlanetType.Custom);
        if (planet.planetType == PlanetObject.PlanetType.CustomTexture)
            UIDynamicMenuController.ShowMenu(GallerySelect.MenuName, Transform.Root);
        else
            UISideWindow.Close(GallerySelect.MenuName);
    }

    protected override void OnStart() => Array.ForEach(menus, UIDynamicMenuController.Preload);

    protected override void OnEnable()
    {
        StatisticsController.OnPlanetDestroyed += ShowPlanetCompletion;
        LocalisationController.onLanguageChangedE += RewriteReadouts;
    }

    protected override void OnDisable()
    {
        StatisticsController.OnPlanetDestroyed -= ShowPlanetCompletion;
        LocalisationController.onLanguageChangedE -= RewriteReadouts;
    }

    protected override void OnUpdate()
    {
        if (PlanetController.currentPlanetStatic is not { } planet)
            return;
        if (InTransition)
            AdvanceTransition();
        ShowPopulation(planet);
        ShowMass();
    }

    private void ShowPlanetCompletion() =>
        UIDynamicMenuController.ShowMenu(UIPlanetCompletion.MenuName, Transform.Root);
}
