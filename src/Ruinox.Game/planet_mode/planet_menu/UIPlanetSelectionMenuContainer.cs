namespace Kestrane.PlanetRuinox;

/// <summary>One planet's card. It shows the planet or one of its variants, browsed with the arrows or a swipe.</summary>
public sealed class UIPlanetSelectionMenuContainer : Component, IDragHandler
{
    /// <summary>Pixels of sideways travel that browse, and of vertical travel that hand the drag to the list.</summary>
    private const float SwipeToBrowse = 200;
    private const float SwipeToScroll = 100;
    private const float ShownDotStretch = 2.6f;

    internal UIPlanetSelectionMenuSetPlanet menuSetPlanetObj = null!;
    internal Transform buttonsContainer = null!;

    /// <summary>One dot, to copy beside itself for each button.</summary>
    internal Image variationObj = null!;

    internal SceneObject leftArrowButton = null!;
    internal SceneObject rightArrowButton = null!;

    private readonly List<(UIPlanetSelectionMenuSetPlanet Button, Image Dot)> variations = [];
    private ScrollView? _list;
    private int _shown;
    private bool _scrolling;

    /// <param name="forms">The planet, and then its variants.</param>
    /// <param name="menu">The menu whose window a press closes.</param>
    /// <param name="list">The scroll view that a vertical swipe hands over to.</param>
    /// <param name="group">The tab that it is listed under. The flat list has none.</param>
    /// <param name="populations">In millions, by the planets' names.</param>
    public void Fill(
        PlanetObject[] forms,
        UIPlanetSelectionMenu menu,
        ScrollView list,
        UITogglePlanetSelectionMenuPrimary? group,
        Dictionary<string, int> populations
    )
    {
        string name = forms[0].Name;
        (Object.Name, leftArrowButton.Name, rightArrowButton.Name) = ($"{name}Card", $"{name}Previous", $"{name}Next");
        _list = list;
        // A planet without variants shows its one dot, selected, and no arrows. The arrows are clear strips over the
        // card's sides: kept there without their icons, they would swallow presses on the planet's picture.
        leftArrowButton.Active = rightArrowButton.Active = forms.Length > 1;
        foreach (var planet in forms)
        {
            var button = menuSetPlanetObj.Instantiate(buttonsContainer);
            button.StandFor(planet, populations.GetValueOrDefault(planet.Name), menu, group);
            var dot = variationObj.Instantiate(variationObj.Transform.Parent!);
            dot.Object.Active = true;
            variations.Add((button, dot));
        }

        // The card opens on the planet on show when it is one of these, and otherwise on the planet itself. A variant
        // waiting to be seen glows where it is, and its tab and the menu's button glow above it.
        Show(Math.Max(0, Array.IndexOf(forms, PlanetController.currentPlanetStatic)));
    }

    public void OnButtonPressNavigateButtons(bool directionRight) =>
        Show((_shown + (directionRight ? 1 : variations.Count - 1)) % variations.Count);

    public void OnDragStart(Pointer pointer) => _scrolling = false;

    public void OnDrag(Pointer pointer)
    {
        _scrolling |= MathF.Abs(pointer.Position.Y - pointer.PressPosition.Y) > SwipeToScroll;
        if (_scrolling && _list.Exists())
            _list.OnDrag(pointer);
    }

    public void OnDragEnd(Pointer pointer)
    {
        float sideways = pointer.Position.X - pointer.PressPosition.X;
        if (_scrolling)
        {
            if (_list.Exists())
                _list.OnDragEnd(pointer);
        }
        else if (MathF.Abs(sideways) > SwipeToBrowse)
            OnButtonPressNavigateButtons(directionRight: sideways > 0);
    }

    private void Show(int index)
    {
        _shown = index;
        var colours = MasterController.Control;
        var dotSize = variationObj.Get<UiRect>().Size;
        foreach (var (place, (button, dot)) in variations.Index())
        {
            bool shown = button.Object.Active = place == index;
            dot.Get<UiRect>().Size = dotSize with { X = dotSize.X * (shown ? ShownDotStretch : 1) };
            dot.Colour =
                shown ? colours.selectedIconColour
                : button.IsLocked ? colours._variationSecretLocked
                : colours.defaultIconColour;
        }
    }
}
