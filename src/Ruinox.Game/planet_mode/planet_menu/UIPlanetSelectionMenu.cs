namespace Kestrane.PlanetRuinox;

/// <summary>
/// The catalogue of planets: a list for each star system, with a card for each planet and its variants. The flat kind
/// lists every planet in one column, in the catalogue's own order.
/// </summary>
public sealed class UIPlanetSelectionMenu : Singleton<UIPlanetSelectionMenu>
{
    public enum MenuType
    {
        /// <summary>Grouped by star system.</summary>
        Planet = 0,

        /// <summary>One flat list.</summary>
        Custom = 1,
    }

    private const int Unordered = 999;

    internal MenuType menuType;
    internal WindowTween windowTween = null!;
    internal UIPlanetSelectionMenuContainer planetContainerObj = null!;
    internal UITogglePlanetSelectionMenuPrimary[] groups = [];

    /// <summary>The flat list's cards go here. The grouped menu has none.</summary>
    internal Transform? customTransform;

    /// <summary>The flat list, which a vertical swipe on a card scrolls.</summary>
    internal ScrollView? customList;

    /// <summary>Every planet that the menu can show, variants included.</summary>
    public static IEnumerable<PlanetObject> Offered => Primaries.SelectMany(FormsOf);

    private static IEnumerable<PlanetObject> Primaries =>
        Catalogue.OrderBy(planet => planet.overwriteOrdering ? planet.ordering : Unordered);

    private static IEnumerable<PlanetObject> Catalogue =>
        AssetLibrary
            .LoadAll<PlanetObject>(PlanetObject.Folder)
            .Where(planet => planet is { hidePlanet: false, status: PlanetObject.PlanetStatus.Primary });

    /// <summary>The grouped menu answers to <see cref="Singleton{T}.instance"/>. The flat one lives beside it unregistered.</summary>
    protected override void OnCreate()
    {
        if (menuType == MenuType.Planet)
            base.OnCreate();
    }

    /// <summary>A planet made ahead as the pointer rested on its card is let go when the menu goes unchosen.</summary>
    protected override void OnDisable()
    {
        if (PlanetController.instanceExists)
            PlanetController.instance.LetGoOfForesight();
    }

    public void OnButtonPressSelectPlanet(PlanetObject planet)
    {
        PlanetController.instance.StartSetPlanet(planet, MatchEndReason.Switched_Planets);
        windowTween.TriggerReactiveTransition(close: true);
    }

    /// <summary>For the menu's template: does the slow part of a first opening while the scene is still covered.</summary>
    public void Rehearse()
    {
        planetContainerObj.Object.Rehearse();
        planetContainerObj.menuSetPlanetObj.Object.Rehearse();
        StartPlanetSaveManager.GetTotalPopulationDictionary();
    }

    protected override void OnStart() => StartRoutine(menuType == MenuType.Custom ? FillList() : FillGroups());

    private IEnumerator<Wait> FillList()
    {
        var populations = StartPlanetSaveManager.GetTotalPopulationDictionary();
        foreach (var planet in Catalogue)
        {
            // A card a frame keeps the window's unfolding smooth.
            yield return Wait.NextFrame;
            var card = planetContainerObj.Instantiate(customTransform!);
            card.Fill([.. FormsOf(planet)], this, customList!, null, populations);
        }
    }

    /// <summary>One group a frame, while the window unfolds.</summary>
    private IEnumerator<Wait> FillGroups()
    {
        var populations = StartPlanetSaveManager.GetTotalPopulationDictionary();
        var systems = Primaries.ToLookup(planet => planet.parentSystem);
        foreach (var group in groups.Where(group => systems.Contains(group.system)))
        {
            yield return Wait.NextFrame;
            foreach (var planet in systems[group.system])
            {
                PlanetObject[] forms = [.. FormsOf(planet)];
                var card = planetContainerObj.Instantiate(group.scaleTween.Transform);
                card.Fill(forms, this, group.scrollRect, group, populations);
                if (forms.Contains(PlanetController.currentPlanetStatic))
                    group.OpenOn(card.Get<UiRect>());
            }
            group.scaleTween.Take(group.scaleTween.Transform);
            group.Object.Active = true;
        }

        // A planet that the menu hides has no card to open on.
        if (Array.Exists(groups, group => group.Get<Toggle>().IsOn))
            yield break;
        var shown = Array.Find(groups, group => group.Object.Active);
        if (shown.Exists())
            shown.OpenOn(null);
    }

    private static IEnumerable<PlanetObject> FormsOf(PlanetObject primary) =>
        primary.variants.Prepend(primary).Distinct();
}
