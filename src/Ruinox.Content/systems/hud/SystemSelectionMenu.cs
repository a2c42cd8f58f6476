using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>Where system mode begins: a lone star, a ready-made system or a saved one.</summary>
internal class SystemSelectionMenu(string name, int cards = 3) : MenuEntry(name)
{
    private const float PageHeight = 540;

    /// <summary>The planets of a card's picture are as large whatever the number of cards.</summary>
    private const float CardWidth = 1340 / 3f;

    /// <summary>A tall screen takes more cards than this two by two, so that they read as large as three in a row.</summary>
    private const int MostInARow = 3;

    public SystemSelectionMenu()
        : this(UISolar.SystemSelectMenu) { }

    protected sealed override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("SYSTEM_CHOOSE", cards * CardWidth, PageHeight + SideWindows.FrameHeight);
        window.Frame.Add(new UICloseOnClear());
        menu.Add(new UISystemSelection { closeButton = window.Close }, out var selection);

        var header = menu.Part("Header");
        selection.backButton = header
            .IconButton("Back", Icons.Back, size: 76)
            .Quiet()
            .OnClick(selection.OnButtonClickBack);
        selection.backButton.Transform.SiblingIndex = 0;
        selection.homeButton = header
            .IconButton("Home", Icons.Home, size: 76)
            .Quiet()
            .Add(new UIButtonScene { sceneName = SceneController.SceneName.Menu });

        var choices = window.Body.Grid("Choices", CellFor(cards), columns: cards);
        if (cards > MostInARow)
        {
            var grid = choices.Get<GridLayout>();
            window
                .InPortrait(MostInARow * CardWidth, 2 * PageHeight + Theme.Gap + SideWindows.FrameHeight)
                .OnTurn(portrait =>
                    (grid.Count, grid.CellSize) = portrait
                        ? (2, CellFor(MostInARow, columns: 2))
                        : (cards, CellFor(cards))
                );
        }
        Card(choices, "NewSystem", "SYSTEM_NEW", "SYSTEM_NEW_HINT", ("Sun", 0, 0, 347)).Add(new UISystemOfficial());
        Card(
                choices,
                "OfficialSystem",
                "SYSTEM_OFFICIAL",
                "SYSTEM_OFFICIAL_HINT",
                ("Saturn", 40, 50, 290),
                ("Earth", -70, -50, 150),
                ("Mars", 95, -85, 70)
            )
            .OnClick(selection.OnButtonClickOfficialSystem);
        Card(choices, "LoadSystem", "SYSTEM_LOAD", "SYSTEM_LOAD_HINT", ("Pyre", -20, 20, 220))
            .OnClick(selection.OnButtonClickLoadSystem)
            .Icon(Icons.Load, 84)
            .Pin(Anchor.Centre, 115, -20);
        AddOwnCards(choices);

        // In a window taller than a card, the one card stands in the middle.
        var official = window.Body.Row("Official").Grow().Inactive();
        Card(
                official,
                "Solar",
                "SYSTEM_SOLAR",
                "SYSTEM_SOLAR_HINT",
                ("Sun", -450, 0, 373),
                ("Mercury", -265, 0, 44),
                ("Venus", -195, 0, 76),
                ("Earth", -105, 0, 80),
                ("Mars", -25, 0, 56),
                ("Jupiter", 100, 0, 170),
                ("Saturn", 295, 0, 230),
                ("Uranus", 450, 0, 104),
                ("Neptune", 555, 0, 96)
            )
            .Add(new UISystemOfficial { systemObj = SystemEntry.Named("Solar") });

        (selection.systemSelectCanvas, selection.systemOfficialCanvas) = (choices, official);
        selection.systemLoadCanvas = window.Body.Slots<UILoadSlot>().Inactive();
    }

    /// <summary>A card's size, in a window as wide as so many cards, which holds so many columns of them.</summary>
    private static Vector2 CellFor(int cardsWide, int? columns = null)
    {
        int across = columns ?? cardsWide;
        float room = cardsWide * CardWidth - 2 * Theme.Margin - (across - 1) * Theme.Gap;
        return new(room / across, PageHeight);
    }

    /// <summary>They go after the three of every chooser.</summary>
    protected virtual void AddOwnCards(TemplateBuilder choices) { }

    /// <summary>A large button with a title, a line about it, and a picture made of planets.</summary>
    protected static TemplateBuilder Card(
        TemplateBuilder row,
        string name,
        Caption title,
        Caption hint,
        params (string Planet, float X, float Y, float Size)[] scene
    )
    {
        const float PictureRise = 80;

        var card = row.Control(name, new Button()).Tall(PageHeight).Grow();
        foreach (var (planet, x, y, size) in scene)
            card.Picture(planet, PlanetEntry.Named(planet).Definition.icon, size)
                .Pin(Anchor.Centre, x, y + PictureRise);

        var words = card.Column("Words", gap: 4)
            .Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(24, -170, 24, 20));
        words.Text(title, size: 38, bold: true).Aligned(Anchor.Centre);
        words.Paragraph(hint, Theme.SmallText).Aligned(Anchor.Top).Tinted(Palette.MutedText);
        return card;
    }
}

/// <summary>
/// The choice as the system's menu offers it to one who has made a supermassive black hole: the heart of a galaxy,
/// and the way on to one, on a machine that can run it.
/// </summary>
internal sealed class SystemSelectionGalaxyMenu() : SystemSelectionMenu(UISolar.SystemSelectGalaxyMenu, cards: 4)
{
    /// <summary>What earns it.</summary>
    public static Achievement Door => Achievements.Of(AchievementType.SupermassiveBlackhole);

    /// <summary>Opens this in the place of the plain choice, once the black hole has been made.</summary>
    public static TemplateBuilder Offer(TemplateBuilder button)
    {
        var show = button.Get<UIButtonShowDynamicMenu>();
        (show._dynamicInstanceAltRef, show.achievement) = (UISolar.SystemSelectGalaxyMenu, Door);
        return button;
    }

    protected override void AddOwnCards(TemplateBuilder choices) =>
        Card(choices, "Galaxy", "MENU_GALAXY", "MENU_GALAXY_HINT")
            .Add(new UIButtonScene { sceneName = SceneController.SceneName.Galaxy })
            .Picture("Spiral", StarFields.IconOf(GalaxyPresets.All[0]), 340)
            .Pin(Anchor.Centre, 0, 80);
}
