namespace Kestrane.Content;

/// <summary>Every planet in one list, without the star systems' tabs, in the same drawer as the grouped menu.</summary>
internal sealed class CustomPlanetSelectionMenu() : MenuEntry(Name)
{
    public const string Name = "CustomPlanetSelection";

    protected override void Build(TemplateBuilder menu)
    {
        var window = PlanetSelectionMenu.Window(menu, "HUD_ALL_PLANETS");
        var list = window.Body.ScrollList("All List");
        list.View.Fill(new Insets(0, 0, -Theme.Gap, 0));
        menu.Add(
            new UIPlanetSelectionMenu
            {
                menuType = UIPlanetSelectionMenu.MenuType.Custom,
                windowTween = window.Frame.Get<WindowTween>(),
                planetContainerObj = PlanetSelectionMenu.Card(),
                customTransform = PlanetSelectionMenu.Cards(list).Transform,
                customList = list.View.Get<ScrollView>(),
            }
        );
    }
}
