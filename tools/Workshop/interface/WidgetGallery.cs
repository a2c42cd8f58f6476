/*
 * Shows the interface kit as a row of tabs, each opening one window, with a set of play controls
 * along the bottom. AddMenu builds it all on one canvas and is also called by the engine demo.
 * Each window comes from its own method, which returns its parts unconnected; the local function
 * Page then ties the window to a tab. The tabs share one choice group, and the toggles, not the
 * windows, hold which page is open.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Every widget of the kit, in front of a planet. It doubles as the example of how a menu is declared.</summary>
internal sealed class WidgetGallery()
    : WorkshopScene("widgets", "every widget and icon of the interface, and its scripts")
{
    /// <summary>
    /// A font drawn from path strings, with outlines for six capitals only.
    /// </summary>
    private static readonly Font Runes = new(
        new DrawnTypeface(
            new Dictionary<char, string>
            {
                ['R'] = "M0 0v10M0 3h5v4",
                ['U'] = "M0 0l3 10 3-10M3 0v2",
                ['I'] = "M0 5a2.5 2.5 0 1 1 2.5 2.5V10",
                ['N'] = "M0 10V0l5 5-5 2",
                ['O'] = "M3 0l3 5-3 5-3-5z",
                ['X'] = "M0 0h6L0 10h6M3 5h3",
            }
        )
    );

    protected override void Build(TemplateBuilder scene)
    {
        scene.Starscape();
        scene.Child(Earth.Showpiece()).Turned(0, 100, 0);
        scene.Child("Camera").At(0, 0, -42).Add(new Camera());
        AddMenu(scene, open: true);
    }

    /// <summary>
    /// Adds the tabs, windows and play controls to any scene. With open set, the Controls page is
    /// shown from the start; otherwise all pages begin hidden.
    /// </summary>
    public static void AddMenu(TemplateBuilder scene, bool open)
    {
        var canvas = scene.Canvas("Gallery");
        var tabs = canvas.Row("Tabs").Dock(Anchor.TopLeft).Choosing(out var pages);
        Page("Controls", Icons.Tune, Controls(canvas), shown: open);
        Page("Tiles", Icons.Grid, Tiles(canvas));
        Page("Scripts", Icons.Globe, Scripts(canvas));
        Page("Icons", Icons.Star, IconSheet(canvas));
        Page("Images", Icons.Picture, Images(canvas));
        Hud(canvas);

        void Page(string name, Sprite icon, WindowParts window, bool shown = false)
        {
            var frame = window.Frame.Object;
            // Set by hand to agree with the toggle's starting state; later changes come through
            // OnToggle.
            frame.Active = shown;
            tabs.Toggle(name, Plain(name), icon, pages, shown).OnToggle(on => frame.Active = on);
            // Closing goes through the group rather than hiding the frame: the tab switches off
            // and its OnToggle hides the window. Hiding the frame alone would leave the tab lit.
            window.Close.OnClick(pages.SwitchAllOff);
        }
    }

    /// <summary>
    /// Searches the list at each use, and throws if no planet has this name.
    /// </summary>
    private static PlanetEntry Earth => PlanetEntry.All.First(planet => planet.Name == "Earth");

    private static Caption Plain(string text) => Caption.Literal(text);

    private static WindowParts Controls(TemplateBuilder canvas)
    {
        var window = canvas.Window("ControlsWindow", Plain("Controls"), width: 1100);
        var body = window.Body;
        var volume = body.Setting(Plain("Music")).Slider("Music", 0.6f);
        // Starts at the slider's own 0.6, so the two agree before the first slide; after that the
        // slider drives the bar.
        body.Setting(Plain("Loudness")).ProgressBar("Loudness", out var bar, 0.6f);
        volume.OnSlide(value => bar.Fill = value);
        body.Setting(Plain("Random events")).Switch("Events", on: true);
        body.Setting(Plain("Rival ships")).Switch("Rivals");
        var size = body.Setting(Plain("Size")).Stepper("Size", Plain("5"));
        // The label's text is the only store of the number, so it must stay a whole number for
        // int.Parse: More reads 5 and writes 6.
        var count = size.Value.CaptionLabel;
        size.Less.OnClick(() => count.Text = $"{int.Parse(count.Text) - 1}");
        size.More.OnClick(() => count.Text = $"{int.Parse(count.Text) + 1}");
        body.Setting(Plain("Name")).Field("Name", Plain("Name your planet"));
        body.Divider();
        body.Row()
            .Holding(row =>
            {
                row.Button("Delete", Plain("Delete"), Icons.Trash).Disabled();
                row.Spacer();
                row.Button("Reset", Plain("Reset"), Icons.Reset).OnClick(() => volume.Get<Slider>().Value = 0.6f);
                row.Button("Play", Plain("Play"), Icons.Play).Primary();
            });
        return window;
    }

    private static WindowParts Tiles(TemplateBuilder canvas)
    {
        var window = canvas.Window("TilesWindow", Plain("Tiles"), width: 1200, height: 960);
        // One group serves both the planets and the weapons, so all these toggles belong to a
        // single choice, which starts on the missile.
        var list = window.Body.ScrollList("List").Content.Choosing(out var chosen);
        list.Heading(Plain("PLANETS"));
        var planets = list.Grid("Planets", Theme.TileSize);
        foreach (var planet in PlanetEntry.All.Take(7))
            planets.TileToggle(planet.Name, Plain(planet.Name), new Icon(planet.Showpiece).ToSprite(), chosen);

        list.Heading(Plain("WEAPONS"));
        var weapons = list.Grid("Weapons", Theme.TileSize);
        weapons.TileToggle("Missile", Plain("Missile"), Icons.Rocket, chosen, on: true);
        weapons.TileToggle("Storm", Plain("Electromagnetic storm"), Icons.Bolt, chosen).Badge();
        // A plain tile rather than a toggle, so it takes no part in the choice.
        weapons.Tile("Locked", Plain("Level 12"), Icons.Lock).IconImage.Colour = Palette.Amber;
        foreach (int i in Enumerable.Range(1, 12))
            weapons.TileToggle($"Ship{i}", Plain($"Ship {i}"), Icons.Ship, chosen);
        return window;
    }

    private static WindowParts Scripts(TemplateBuilder canvas)
    {
        var window = canvas.Window("ScriptsWindow", Plain("Scripts"), width: 1100);
        // Each line tries something different: markup tags; Cyrillic, Greek and Vietnamese
        // accents; Arabic and Hebrew, which run right to left round Latin letters and digits;
        // Chinese, Japanese and Korean; and Thai, which puts no spaces between words to break a
        // line at.
        string[] samples =
        [
            "Carve below <b>65%</b> of its mass and the <colour=#FFB648>atmosphere burns</colour> away <size=75%>(in 3 s)</size>.",
            "Уничтожьте планету · Καταστρέψτε τον πλανήτη · Phá hủy hành tinh",
            "دمّر الكوكب (Earth) خلال 20 ثانية لتحصل على 150 نقطة خبرة وتفتح سلاحًا جديدًا من أسلحة الطاقة.",
            "השמד את כוכב הלכת (100%) תוך 20 שניות.",
            "在二十秒内用两种武器摧毁这颗行星，即可获得经验值，并解锁一件全新的能量武器。",
            "惑星を破壊してください。 행성을 파괴하세요.",
            "ทำลายดาวเคราะห์ให้ได้ภายในยี่สิบวินาทีเพื่อรับค่าประสบการณ์และปลดล็อกอาวุธใหม่ที่ทรงพลังยิ่งกว่าเดิม",
        ];
        foreach (string sample in samples)
            window.Body.Paragraph(Plain(sample));
        // Only the R is among the characters that Runes draws; the small letters and digits are
        // not, so the title also shows how the font deals with those.
        window.Body.Title(Plain("Ruinox 42")).CaptionLabel.Font = Runes;
        return window;
    }

    private static WindowParts IconSheet(TemplateBuilder canvas)
    {
        var window = canvas.Window("IconsWindow", Plain("Icons"), width: 1340, height: 1000);
        var grid = window.Body.ScrollList("Sheet").Content.Grid("Sheet", new Vector2(Theme.IconButtonSize), gap: 12);
        // Reflection picks up new icons without a list to maintain. It relies on the public fields
        // of Icons being static and holding a Sprite, since GetValue is given no instance and the
        // result is cast.
        foreach (var icon in typeof(Icons).GetFields())
            grid.IconButton($"Icon{icon.Name}", (Sprite)icon.GetValue(null)!);
        return window;
    }

    private static WindowParts Images(TemplateBuilder canvas)
    {
        var window = canvas.Window("ImagesWindow", Plain("Images"), width: 1100);
        var body = window.Body;
        var hues = body.Setting(Plain("Own material")).Box("Hues", Colour.White, Theme.Round);
        hues.Sized(Theme.ControlWidth, 32).Face.Material = new Material("workshop/hues");

        var ring = new Texture(48, 48);
        // Draws a soft ring of radius 20 about 23.5, the middle of 48 pixels. The alpha is 3 on
        // the ring itself, 1 at distances 18 and 22, and 0 at 17 and 23, so the edges fade over
        // one pixel.
        ring.Fill((x, y, _) => Palette.Amber.WithAlpha(3 - Math.Abs(new Vector2(x - 23.5f, y - 23.5f).Length() - 20)));
        var frame = body.Setting(Plain("Sliced")).Box("Sliced", Colour.White).Sized(Theme.ControlWidth, 72);
        // A border of 23 on each side leaves 2 of the 48 pixels to stretch, so the ring's curves
        // stay in the corners and keep their shape.
        frame.Face.Sprite = new Sprite(ring) { Border = new(23) };

        // The wide gap and the fixed height leave room for buttons that are turned or enlarged to
        // 1.8 times their size.
        var posed = body.Row("Posed", gap: 120).Tall(220).Aligned(Anchor.Centre);
        posed.Button("Turned", Plain("Turned"), Icons.Pointer).Turned(0, 0, 20);
        posed.Button("Small", Plain("Small")).Scaled(0.7f);
        posed.Button("Large", Plain("Large")).Scaled(1.8f);

        var strip = body.ScrollList("Strip", height: 112, Axis.Horizontal);
        foreach (int i in Enumerable.Range(1, 9))
            strip.Content.Button($"Slot{i}", Plain($"Slot {i}"));
        return window;
    }

    private static void Hud(TemplateBuilder canvas)
    {
        canvas.Stick("Move").Dock(Anchor.BottomLeft);
        // Unlike the choice of tiles, this group is told to allow none, so the speed that is on
        // can be switched off without picking another.
        canvas
            .Row("Speeds")
            .Dock(Anchor.Bottom)
            .Choosing(out var speeds, allowsNone: true)
            .Holding(row =>
            {
                row.IconToggle("Pause", Icons.Pause, speeds);
                row.IconToggle("Slow", Icons.Slow, speeds, on: true);
                row.IconToggle("Fast", Icons.Fast, speeds);
            });
        canvas
            .Row("Craft")
            .Dock(Anchor.BottomRight)
            .Aligned(Anchor.Bottom)
            .Holding(row =>
            {
                row.IconButton("Fire", Icons.Crosshair, size: 200).Round();
                row.Slider("Throttle", 0.3f, axis: Axis.Vertical);
            });
    }
}
