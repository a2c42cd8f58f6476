/*
 * Keeps the panel's entries in step with the system through three static events, heard only while
 * this component is enabled. An added body gets a toggle cloned under the panel, a removed one
 * takes its toggle with it, and a clear destroys whatever the panel holds.
 */
namespace Kestrane.SystemRuinox;

/// <summary>Keeps an entry in the list for every planet and star. It works while the list is folded away.</summary>
public sealed class ScenePlanetsContentTween : Component
{
    internal UIScenePlanetToggle scenePlanetToggleObj = null!;

    /// <summary>On the parent of the entries.</summary>
    internal ToggleGroup scenePlanetContentPanel = null!;

    protected override void OnEnable()
    {
        SystemController.onPlanetAddedHandlerE += Add;
        Body.onPlanetRemovedHandlerE += Remove;
        SystemController.onClearSolarSystemHandlerE += OnClearSolarSystem;
    }

    protected override void OnDisable()
    {
        // These must mirror OnEnable: the events are static and would go on calling a disabled
        // component.
        SystemController.onPlanetAddedHandlerE -= Add;
        Body.onPlanetRemovedHandlerE -= Remove;
        SystemController.onClearSolarSystemHandlerE -= OnClearSolarSystem;
    }

    private static void Remove(Body body, Transform _)
    {
        // A body may have no entry, or one that is already destroyed.
        if (body.ListEntry is var entry && entry.Exists())
            entry.Object.Destroy();
    }

    private void Add(Body body, PlanetObject definition)
    {
        var entry = body.Get<BodySensor>().scenePlanetToggle = scenePlanetToggleObj.Instantiate(
            scenePlanetContentPanel.Transform
        );
        (entry.body, entry.Object.Name) = (body, body.bodyName);
        entry.Get<Toggle>().Group = scenePlanetContentPanel;
        // Reads entry.body, so it must follow the assignment above.
        entry.UpdateColours();
    }

    private void OnClearSolarSystem()
    {
        foreach (var entry in scenePlanetContentPanel.Transform.Children)
            entry.Object.Destroy();
    }
}
