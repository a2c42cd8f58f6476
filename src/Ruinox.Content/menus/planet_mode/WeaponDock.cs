/*
 * Lays out the weapon menu's dock and gives its parts to one UIWeaponMenu. AddTo makes the bands
 * first, because the toggle groups they yield go into that component, and then a shelf and a
 * button for each category. The tiles for weapons and variants are built apart from the dock, as
 * patterns. A wide window has the dock at its right with the bands side by side, and a tall one
 * has it at the bottom with the bands stacked.
 */
using static Kestrane.PlanetRuinox.WeaponSpawner;

namespace Kestrane.Content;

/// <summary>
/// The weapon menu, in three bands from the window's edge inwards: categories, the open category's weapons, and the
/// chosen weapon's variants. The menu fills the last two from the catalogue.
/// </summary>
internal static class WeaponDock
{
    /// <summary>So many tiles fit along the window's edge, either way up. More start a second line.</summary>
    private const int TilesInLine = 8;
    /// <summary>
    /// Shared by the category buttons and the wide window's minimise button, so that the two match
    /// in width.
    /// </summary>
    private const float CategoryWidth = 152;

    private static readonly Vector2 WideTile = new(176, 162);
    private static readonly Vector2 TallTile = new(162, 176);

    /// <summary>
    /// The order here is the order of the buttons. Each category's name also makes its caption's
    /// key, so a new entry needs a text to go with it: Energy looks for "CATEGORY_ENERGY".
    /// </summary>
    private static readonly (WeaponCategory Category, Sprite Icon)[] Categories =
    [
        (WeaponCategory.Projectiles, Icons.Rocket),
        (WeaponCategory.Energy, Icons.Bolt),
        (WeaponCategory.Phenomena, Icons.Flame),
        (WeaponCategory.Ships, Icons.Ship),
        (WeaponCategory.Monsters, Icons.Claws),
        (WeaponCategory.Defensive, Icons.Shield),
        (WeaponCategory.Seasonal, Icons.Gift),
    ];

    public static void AddTo(TemplateBuilder parent)
    {
        var dock = parent
            .Row("Weapons", Theme.Gap)
            .KeepingDirection()
            .Aligned(Anchor.Centre)
            .Grouped(out var group)
            .Oriented(
                wide => wide.Along(Axis.Horizontal).Dock(Anchor.Right),
                tall => tall.Along(Axis.Vertical).Dock(Anchor.Bottom)
            );
        // The bands are added from the inside outwards. The dock stands at the right or the
        // bottom, so the last one, the categories, lies along the window's edge.
        var extras = Band(dock, "Extras");
        // The three groups are separate, so a choice in one does not clear another. Each may also
        // have nothing chosen, which lets a category be closed again.
        var variants = extras.Stack("Variants").Choosing(out var variantGroup, allowsNone: true);
        var shelves = dock.Stack("Shelves")
            .Choosing(out var weaponGroup, allowsNone: true)
            .Oriented(wide => wide.Aligned(Anchor.Right), tall => tall.Aligned(Anchor.Bottom));
        var categories = Band(dock, "Categories")
            .Choosing(out var categoryGroup, allowsNone: true)
            .Add(new UISelectMenuItemOnTab());
        var christmas = new SeasonalData
        {
            season = SeasonalData.Season.Christmas,
            activeMonths = [Month.DECEMBER, Month.JANUARY],
        };

        // The seasonal component is added first, because the weapon menu takes a reference to it.
        dock.Add(new UISeasonalWeaponMenu { availableSeasonals = [christmas] }, out var seasons)
            .Add(
                new UIWeaponMenu
                {
                    weaponCategories = [.. Categories.Select(it => Category(it.Category, it.Icon))],
                    weaponGroup = weaponGroup,
                    variantToggleGroup = variantGroup,
                    buttonWeaponObj = WeaponTile(),
                    buttonWeaponVariantObj = Tile(new UIToggleSetWeaponVariant()).Get<UIToggleSetWeaponVariant>(),
                    variantRow = VariantRow(variants),
                    seasonalWeaponMenu = seasons,
                    _weaponCustomisation = extras
                        .Tool("Customise", "HUD_CUSTOMISE", Icons.Tune)
                        .OpensBeside(WeaponCustomisationMenu.Name)
                        .Oriented(
                            wide => wide.Sized(WideTile.X, HudTiles.ToolHeight),
                            tall => tall.Sized(TallTile.X, TallTile.Y)
                        )
                        .Inactive(),
                }
            );
        Minimiser(parent, group);

        // Makes a category's shelf and the button that opens it. The shelf comes first, since the
        // button drops down its ScaleTween. The result ties the category to its toggle and to the
        // shelf's transform, where its weapons belong.
        UIWeaponMenu.WeaponCategories Category(WeaponCategory category, Sprite icon)
        {
            var shelf = Shelf(shelves, $"{category} Shelf")
                .Oriented(wide => Lined(wide, false), tall => Lined(tall, true));
            categories
                .ToolToggle($"{category}", $"CATEGORY_{category}".ToUpperInvariant(), icon, categoryGroup)
                .Wide(CategoryWidth)
                .Add(new UINewWeapon())
                .DroppingDown(shelf.Get<ScaleTween>(), out var toggle);
            return new(category, toggle, shelf.Transform);
        }
    }

    /// <summary>
    /// A band runs across the dock's own direction: down the side of a wide window, and along the
    /// bottom of a tall one.
    /// </summary>
    private static TemplateBuilder Band(TemplateBuilder dock, string name) =>
        dock.Column(name, HudTiles.Gap)
            .Aligned(Anchor.Centre)
            .Oriented(wide => wide.Along(Axis.Vertical), tall => tall.Along(Axis.Horizontal));

    private static TemplateBuilder Shelf(TemplateBuilder stack, string name) =>
        stack.Grid(name, WideTile, gap: HudTiles.Gap).Add(new ScaleTween { length = 0.1f });

    /// <summary>The rows are copied when the menu starts, so they are turned through their parent.</summary>
    private static ScaleTween VariantRow(TemplateBuilder variants)
    {
        // The turning is set on the stack and not on the row, so it does not depend on a copy
        // bringing the row's own handlers with it.
        variants.Oriented(wide => Turn(wide, tall: false), tall => Turn(tall, tall: true));
        return Lined(Shelf(variants, "Row"), tall: false).Get<ScaleTween>();

        // Looks up the children when it runs, and so reaches the rows that have been copied in by
        // then. Lined sets a count of 8, which is then lowered to 7, so this has to come after it.
        // The Customise button shares the band with these rows.
        static void Turn(TemplateBuilder rows, bool tall)
        {
            foreach (var row in rows.Transform.Children)
                Lined(new(row.Object), tall).Get<GridLayout>().Count = TilesInLine - 1;
        }
    }

    /// <summary>
    /// Tall, eight columns are fixed and a ninth tile needs a second row. Wide, eight rows are
    /// fixed and a ninth tile needs a second column. The cell size turns with them, from 176 by 162
    /// to 162 by 176.
    /// </summary>
    private static TemplateBuilder Lined(TemplateBuilder shelf, bool tall) =>
        shelf.With<GridLayout>(grid =>
            (grid.Constraint, grid.Count, grid.CellSize) = tall
                ? (GridConstraint.Columns, TilesInLine, TallTile)
                : (GridConstraint.Rows, TilesInLine, WideTile)
        );

    private static UIToggleSetWeapon WeaponTile()
    {
        var toggle = new UIToggleSetWeapon { lockedPip = Palette.Amber };
        // Tile adds the toggle and returns the tile's builder, so the pips go on the finished
        // tile. Only this kind of tile has them; the variants' tile is a plain one.
        var pips = Tile(toggle).Add(new UINewWeapon()).Column("Pips", gap: 5).Dock(Anchor.TopRight, margin: 11);
        toggle.pip = pips.Box("Pip", Palette.Icon, Theme.Round).Sized(9).Inactive().Face;
        return toggle;
    }

    /// <summary>
    /// Works for both weapons and variants, since it fills only the fields of their shared base,
    /// UIWeaponToggle. The toggle is added last, when its icon, name and lock are all set.
    /// </summary>
    private static TemplateBuilder Tile(UIWeaponToggle toggle)
    {
        const float NameHeight = 52;
        var tile = TemplateBuilder.From(new TemplateBuilder("Tiles").IconToggle("Tile", null));
        // The icon stops 44 from the bottom, and so reaches a little into the name's strip, which
        // lies between 2 and 54.
        toggle.weaponIconObj = tile.Part("Icon").Fill(new Insets(8, 6, 8, NameHeight - 8)).Face;
        toggle.weaponName = tile.Text("", HudTiles.NameSize)
            .Aligned(Anchor.Centre)
            .Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(6, -NameHeight - 2, 6, 2))
            .With<Label>(name => (name.Wraps, name.LineHeight) = (true, 1.05f))
            .Get<UILocalisedText>();
        toggle.lockOverlay = tile.LockOverlay().Get<UILockOverlay>();
        return tile.Add(toggle);
    }

    /// <summary>
    /// The button is a child of the parent and not of the dock, so that what it does to the dock's
    /// group leaves the button itself within reach.
    /// </summary>
    private static void Minimiser(TemplateBuilder parent, UiGroup dock)
    {
        var toggle = parent
            .IconToggle("Minimise", Icons.Minus)
            .Dock(Anchor.BottomRight)
            .Oriented(wide => wide.Sized(CategoryWidth, 72), tall => tall.Sized(96, HudTiles.ToolHeight));
        toggle.Add(
            new UIButtonMinimise
            {
                bottomCanvasView = dock,
                icon = toggle.IconImage,
                minimiseIcon = Icons.Minus,
                restoreIcon = Icons.Rocket,
            }
        );
    }
}
