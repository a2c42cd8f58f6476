/*
 * Builds the strip of painter tools and the pages that they open, and wires both to a UIPainter
 * and its PlanetCreator. AddTo sets up the button that opens the painter, the constructor makes
 * the empty dock, and Fill then adds the tools in the order in which they stand. Page makes a
 * panel together with its toggle, and those toggles share one group, so at most one page is open
 * at a time. The UIPainter collects the references as they are made: its tools and slidersToUpdate
 * arrays grow by one entry for each page or climate slider.
 */
using static Kestrane.PlanetRuinox.PlanetCreator;

namespace Kestrane.Content;

/// <summary>The painter's tools along the window's edge, where the weapons otherwise are, and the open tool's page beside them.</summary>
internal sealed class PainterDock
{
    private const float PageWidth = 520;
    private const float TallPageWidth = 1112;
    private const float ToolWidth = 152;
    private const float FirstBrushSize = 0.5f;

    private readonly UIPainter _ui;
    private readonly PlanetCreator _painter;
    private readonly TemplateBuilder _root;
    private readonly TemplateBuilder _pages;
    private readonly TemplateBuilder _tools;
    private readonly ToggleGroup _group;

    /// <summary>
    /// Makes only the frame, so Fill has to follow before there is anything to press. The painter
    /// is copied from ui here, so ui.painter must be set before the dock is made.
    /// </summary>
    private PainterDock(TemplateBuilder root, UIPainter ui)
    {
        (_root, _ui, _painter) = (root, ui, ui.painter);
        // The tools keep to the window's edge in every language, as the weapons do.
        var dock = root.Row("Dock", Theme.Gap)
            .KeepingOrder()
            .Aligned(Anchor.Centre)
            .Oriented(
                wide => wide.Along(Axis.Horizontal).Dock(Anchor.Right),
                tall => tall.Along(Axis.Vertical).Dock(Anchor.Bottom)
            );
        ui.panel = dock.Inactive();
        _pages = dock.Stack("Pages");
        // Allowing none lets the lit tool be pressed again to close its page without opening
        // another.
        _tools = dock.Column("Tools", HudTiles.Gap)
            .Choosing(out _group, allowsNone: true)
            .Oriented(wide => wide.Along(Axis.Vertical), tall => tall.Along(Axis.Horizontal));
    }

    /// <param name="createButton">The toggle that is to open it.</param>
    public static UIPainter AddTo(TemplateBuilder parent, TemplateBuilder createButton, UIPainter ui)
    {
        ui.createButton = createButton.Clicking().OnToggle(ui.SetCreateUI).Inactive().Get<Toggle>();
        // The component joins its element before the dock is built. That element stays active
        // while the dock inside it is hidden, which is why tweens and slider links are put on it.
        new PainterDock(parent.Element("Painter").Fill().Add(ui), ui).Fill();
        return ui;
    }

    /// <summary>
    /// Only the first toggle reaches the UIBrush: on means raise or add, off means the opposite.
    /// That holds because the group is not told to allow none, so one of the two is lit.
    /// </summary>
    private static void Brush(TemplateBuilder page, PlanetCreator painter, string name, Caption more, Caption less)
    {
        var ways = page.Row("Ways", HudTiles.Gap).Choosing(out var group);
        ways.Toggle($"{name}More", more, Icons.Plus, group, on: true).Wide(0).Grow().Clicking().Out(out Toggle adds);
        ways.Toggle($"{name}Less", less, Icons.Minus, group).Wide(0).Grow().Clicking();
        Labelled(page, "PAINTER_SIZE").Slider($"{name}Size", FirstBrushSize).Out(out Slider size);
        page.Add(
            new UIBrush
            {
                painter = painter,
                adds = adds,
                size = size,
            }
        );
    }

    /// <summary>
    /// Hands back the column rather than the text, so that a slider chained on the result lands
    /// under the caption.
    /// </summary>
    private static TemplateBuilder Labelled(TemplateBuilder page, Caption caption) =>
        page.Column("Setting", gap: 0).Holding(it => it.Text(caption));

    /// <summary>
    /// Each call appends to the strip, so the order here is the order on screen: four pages, then
    /// ring, shield and slots.
    /// </summary>
    private void Fill()
    {
        Brush(
            Page("Land", "PAINTER_LAND", Icons.Mountains, BrushType.Terrain),
            _painter,
            "Land",
            "PAINTER_RAISE",
            "PAINTER_LOWER"
        );
        Brush(
            Page("People", "PAINTER_PEOPLE", Icons.People, BrushType.Population),
            _painter,
            "People",
            "PAINTER_ADD",
            "PAINTER_REMOVE"
        );

        // Colours and Climate name no brush, so opening either passes BrushType.Default to
        // ShowMenu.
        var colours = Page("Colours", "PAINTER_COLOURS", Icons.Thaw);
        _ui.swatches =
        [
            Swatch(colours, "Ground", PaintedLook.Ground),
            Swatch(colours, "Desert", PaintedLook.Desert),
            Swatch(colours, "Water", PaintedLook.Water),
            Swatch(colours, "Lights", PaintedLook.Lights),
            Swatch(colours, "Air", PaintedLook.Air),
        ];

        var climate = Page("Climate", "PAINTER_CLIMATE", Icons.Snowflake);
        // Temperature also tells the painter, through SetPoles, as it slides; Clouds has only its
        // SliderUpdate link.
        Climate(climate, "Temperature", Icons.Sun, PaintedLook.Temperature, PaintedLook.Original.temperature, max: 1.1f)
            .OnSlide(_painter.SetPoles);
        Climate(climate, "Clouds", Icons.Globe, PaintedLook.CloudEdge, PaintedLook.Original.cloudEdge, max: 1.8f);

        // Ring and Shield get no group, so they switch independently of each other and leave the
        // open page alone.
        _ui.ringSelect = Tool("Ring", "PAINTER_RING", Icons.Planet).OnToggle(_painter.SetRing).Get<Toggle>();
        _ui.shieldSelect = Tool("Shield", "PAINTER_SHIELD", Icons.Shield).OnToggle(_painter.SetShield).Get<Toggle>();
        _tools.Tool("Slots", "PAINTER_SLOTS", Icons.Save).Wide(ToolWidth).Opens(PlanetSlotsMenu.Name);
    }

    private TemplateBuilder Tool(string name, Caption caption, Sprite icon, ToggleGroup? group = null) =>
        _tools.ToolToggle(name, caption, icon, group).Wide(ToolWidth).Clicking();

    /// <summary>
    /// Makes the panel at scale 0 and inactive, then a toggle that gives ShowMenu the panel's
    /// tween, the page's brush and whether the tool was switched on or off.
    /// </summary>
    private TemplateBuilder Page(string name, Caption caption, Sprite icon, BrushType brush = BrushType.Default)
    {
        var page = _pages
            .Panel($"{name} Page")
            .Padded(32)
            .Oriented(wide => wide.Wide(PageWidth), tall => tall.Wide(TallPageWidth));
        page.Heading(caption);

        // The tween is kept outside the dock, so that it can finish closing when the dock is put away.
        var (ui, tween) = (
            _ui,
            _root.Object.Add(new Tween.Older.ScaleTween { _objectsToTween = [page.Scaled(0).Inactive()] })
        );
        // Copies the old array and puts the new toggle at the end, so ui.tools must not be null
        // beforehand, and its order matches that of the pages.
        ui.tools =
        [
            .. ui.tools,
            Tool(name, caption, icon, _group).OnToggle(taken => ui.ShowMenu(tween, brush, taken)).Get<Toggle>(),
        ];
        return page;
    }

    /// <summary>A button that opens the slider's own panel beneath it, and stays lit while that is open.</summary>
    private TemplateBuilder Climate(
        TemplateBuilder page,
        string name,
        Sprite icon,
        string global,
        float usual,
        float max
    )
    {
        var setting = page.Column(name, HudTiles.Gap);
        // The name also makes the caption's key: "Temperature" gives PAINTER_TEMPERATURE, so a new
        // slider needs a caption to match.
        var button = setting.Button($"{name}Button", $"PAINTER_{name.ToUpperInvariant()}", icon);
        var panel = setting.Column($"{name}Panel", gap: 0).Inactive();
        var slider = panel.Slider(name, usual, max: max);
        var link = new SliderUpdate
        {
            _shaderValue = global,
            _defaultValue = usual,
            _slider = slider.Get<Slider>(),
            _sliderButton = button.Face,
            _sliderObject = panel.Object,
        };
        // On the root, so that the slider takes its default at the start even before its panel has been opened.
        _ui.slidersToUpdate = [.. _ui.slidersToUpdate, _root.Object.Add(link)];
        button.OnClick(link.ElementDisplay);
        slider.Add(new PointerEvents(), out var pointer);
        pointer.Entered += () => link.OverUIElement(true);
        pointer.Exited += () => link.OverUIElement(false);
        return slider;
    }

    /// <summary>
    /// The same global is written by the colour handler and kept in the returned Swatch beside the
    /// button's face, so the two cannot drift apart.
    /// </summary>
    private static UIPainter.Swatch Swatch(TemplateBuilder page, string name, string global)
    {
        var row = page.Setting($"PAINTER_{name.ToUpperInvariant()}").Tall(64);
        return new(row.ColourButton($"{name}Colour", colour => ShaderGlobals.Set(global, colour)).Face, global);
    }
}
