namespace Kestrane.PlanetRuinox;

/// <summary>The catalogue of planets: a list for each star system, with a card for each planet and its variants.</summary>
public sealed class UIPlanetSelectionMenu : Singleton<UIPlanetSelectionMenu>
{
    private const int Unordered = 999;

    internal WindowTween windowTween = null!;
    internal UIPlanetSelectionMenuContainer planetContainerObj = null!;
    internal UITogglePlanetSelectionMenuPrimary[] groups = [];

    /// <summary>Every planet that the menu can show, variants included.</summary>
    public static IEnumerable<PlanetObject> Offered => Primaries.SelectMany(FormsOf);

    private static IEnumerable<PlanetObject> Primaries =>
        from planet in AssetLibrary.LoadAll<PlanetObject>(PlanetObject.Folder)
        where planet is { hidePlanet: false, status: PlanetObject.PlanetStatus.Primary }
        orderby planet.overwriteOrdering ? planet.ordering : Unordered
        select planet;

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

    protected override void OnStart() => StartRoutine(FillGroups());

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
                card.Fill(forms, group, populations);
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
