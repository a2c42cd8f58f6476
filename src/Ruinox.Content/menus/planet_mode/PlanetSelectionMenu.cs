/*
 * Builds the planet drawer, with a tab and a scrolling page for each SystemType, and hands them to
 * one UIPlanetSelectionMenu. Build makes the window first, and its local Group then ties each tab
 * to its own page, list and tween. The pages share one area and are shown or hidden through their
 * canvas groups. Card makes a single card outside the window, which the menu component receives as
 * planetContainerObj.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The planet menu: a drawer down the left of the window, or along the bottom of a tall one.</summary>
internal sealed class PlanetSelectionMenu() : MenuEntry(Name)
{
    public const string Name = "PlanetSelection";

    private const float ArrowWidth = 64;
    private const float PictureSize = 136;

    /// <summary>
    /// Sizes the grid's cells and also the height of a card's arrows, so the two change together.
    /// </summary>
    public static readonly Vector2 CardSize = new(616, 168);

    protected override void Build(TemplateBuilder menu)
    {
        var window = Window(menu, "HUD_PLANETS");
        var tabs = window.Body.Grid("Systems", new(206, 68), gap: HudTiles.Gap).Choosing(out var choice);
        var pages = window.Body.Element("Pages").Grow();
        // The groups follow the order of the enum's values. A new SystemType gets its tab and page
        // without more code, but needs a caption under its GROUP_ key.
        menu.Add(
            new UIPlanetSelectionMenu
            {
                windowTween = window.Frame.Get<WindowTween>(),
                planetContainerObj = Card(),
                groups = [.. Enum.GetValues<SystemType>().Select(Group)],
            }
        );

        // Makes one page and its tab. The page starts hidden and the tab inactive, so neither
        // shows until it is switched on.
        UITogglePlanetSelectionMenuPrimary Group(SystemType system)
        {
            var list = pages.ScrollList($"{system} List");
            // The negative inset stretches the view by Theme.Gap, and Cards pads the content by
            // the same amount in the same place. Change both together, or the cards lose the room
            // kept for the scroll bar.
            list.View.Fill(new Insets(0, 0, -Theme.Gap, 0)).Grouped(out var page, shown: false);
            // The scroll bar keeps its room at the right, where the cards end in a right-to-left language.
            var cards = Cards(list);
            var tab = tabs.Toggle($"{system}", $"GROUP_{system}".ToUpperInvariant(), group: choice)
                .Padded(HudTiles.Gap);
            tab.CaptionLabel.Size = Theme.SmallText;
            tab.Inactive().Add(new UINewPlanet()).Add(new UISecretPlanetRoot { image = tab.Face });
            return tab.Object.Add(
                new UITogglePlanetSelectionMenuPrimary
                {
                    system = system,
                    scaleTween = cards.Object.Add(new ScaleTween { length = 0.15f }),
                    parentCanvasGroup = page,
                    scrollRect = list.View.Get<ScrollView>(),
                }
            );
        }
    }

    /// <summary>The drawer that both planet menus open in.</summary>
    public static WindowParts Window(TemplateBuilder menu, Caption title) =>
        menu.SideWindow(title, width: 720, height: 1216)
            .InPortrait(1360, 900)
            .Placed(
                portrait: RectPose.Pinned(Anchor.Bottom, y: Theme.Margin),
                landscape: RectPose.Pinned(Anchor.TopLeft, Theme.Margin, -PlanetHud.SecondLine)
            );

    /// <summary>The list of cards, padded so that the scroll bar keeps its room beside them.</summary>
    public static TemplateBuilder Cards(ScrollParts list) =>
        list
            .Content.Padded(new Insets(4, 4, Theme.Gap, 4))
            .Grid("Cards", CardSize, gap: Theme.SmallGap)
            .Aligned(Anchor.TopLeft);

    /// <summary>
    /// Builds the card with no parent and returns its container, which keeps references to the
    /// button, the dot and the arrows.
    /// </summary>
    public static UIPlanetSelectionMenuContainer Card()
    {
        var card = new TemplateBuilder("Card").AsElement().Add(new UIPlanetSelectionMenuContainer(), out var container);
        container.menuSetPlanetObj = PlanetButton();
        container.buttonsContainer = card.Element("Buttons").Fill().Transform;

        var browser = card.Element("Browser").Fill();
        // Set in from the right by an arrow's width and a gap, so that the dots stop short of the
        // right arrow, which takes the last 64.
        var dots = browser
            .Row("Dots", gap: 6)
            .KeepingDirection()
            .Pin(Anchor.BottomRight, -ArrowWidth - HudTiles.Gap, 10);
        // Only one dot is made, and it stays inactive; the container holds it through its face.
        container.variationObj = dots.Box("Dot", Palette.Icon, Theme.Round).Sized(9).Inactive().Face;

        container.leftArrowButton = Arrow(Icons.SideLeft, Anchor.Left, right: false);
        container.rightArrowButton = Arrow(Icons.SideRight, Anchor.Right, right: true);
        return container;

        // Each arrow is 64 wide and as tall as the card, 168, and passes its direction to the
        // container when clicked.
        TemplateBuilder Arrow(Sprite icon, Vector2 side, bool right) =>
            browser
                .IconButton("Arrow", icon)
                .Quiet()
                .Sized(ArrowWidth, CardSize.Y)
                .Pin(side)
                .OnClick(() => container.OnButtonPressNavigateButtons(right));
    }

    /// <summary>
    /// Makes the planet's button apart from the card, which refers to it only through
    /// menuSetPlanetObj. The component returned holds the parts that differ from planet to planet.
    /// </summary>
    private static UIPlanetSelectionMenuSetPlanet PlanetButton()
    {
        var button = TemplateBuilder.From(new TemplateBuilder("Buttons").Control("Planet", new Button())).Fill();
        // The side padding is an arrow's width less one gap, so the contents overlap an arrow by
        // no more than that gap.
        button
            .Add(new ListLayout { Axis = Axis.Horizontal, Spacing = Theme.Gap })
            .KeepingDirection()
            .Aligned(Anchor.Left)
            .Padded(new Insets(ArrowWidth - HudTiles.Gap, 0));
        var picture = button.Picture("Picture", null, PictureSize);
        var words = button.Column("Words", gap: 0).Grow();
        var name = words.Text("", 36, bold: true);
        // The kind is kept as localised text with its icon, while the population needs only its
        // label, so the second icon is dropped.
        var (kindIcon, kind) = Detail(words, Icons.Planet, "");
        var (_, people) = Detail(words, Icons.People, Caption.None);
        var secret = button.Add(new UINewPlanet()).SecretPlanet(picture, name);
        return button.Object.Add(
            new UIPlanetSelectionMenuSetPlanet
            {
                secretPlanet = secret,
                planetTypeImage = kindIcon.Face,
                planetTypeLocalisedText = kind.Get<UILocalisedText>(),
                planetPopulationText = people.CaptionLabel,
            }
        );
    }

    private static (TemplateBuilder Icon, TemplateBuilder Text) Detail(
        TemplateBuilder words,
        Sprite icon,
        Caption caption
    )
    {
        var line = words.Row("Detail", gap: 10);
        return (line.Icon(icon, 28), line.Text(caption, Theme.SmallText).Tinted(Palette.Icon));
    }
}
