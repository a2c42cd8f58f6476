/*
 * Builds the galaxy canvas in two stages: an editor with sliders and preset tiles, shown first,
 * and the weapon and speed controls, which start inactive. Sliders call setters on the Galaxy, and
 * presets go to the Galaxy and then move the sliders. UIGalaxyRuinox holds the panels of both
 * stages, and Continue calls its CloseEdit. Posed and SpreadInPortrait only register layouts with
 * the UIDynamicDeviceModeGalaxyRuinox on the canvas, so that component must be added before any
 * panel is built.
 */
namespace Kestrane.Content;

/// <summary>Galaxy mode's interface: presets and sliders first, and then weapons and speeds.</summary>
internal static class GalaxyHud
{
    public static void Build(TemplateBuilder canvas, Galaxy galaxy)
    {
        // Made first because the buttons below bind its methods, but added to the canvas last,
        // once its four fields are filled.
        var panels = new UIGalaxyRuinox();
        canvas.Add(new UIDynamicDeviceModeGalaxyRuinox());
        canvas
            .ToolToggle("Menu", "HUD_MENU", Icons.Menu)
            .Dock(Anchor.TopLeft)
            .Opens<UIToggleMainMenuButton>(ModeMenu.Name)
            .OnEscape();

        // Editor returns the element it was given, so this field covers the sliders and the
        // presets together.
        panels._editPanel = Editor(canvas.Element("Editor").Fill(), galaxy);
        panels._continueButton = canvas
            .Button("Continue", "GALAXY_CONTINUE", Icons.Play)
            .Primary()
            .Dock(Anchor.Top)
            .OnClick(panels.CloseEdit);
        // Tab takes the keyboard to the shape's sliders while it is being made, and to the weapons once it is.
        panels._weaponPanel = Weapons(
            canvas.Grid("Weapons", Theme.TileSize, columns: 1).Inactive().Add(new UISelectMenuItemOnTab()),
            panels,
            galaxy
        );
        // Shares the top anchor with Continue, and starts inactive so that the two do not show
        // there together.
        panels._speedControl = Speeds(canvas.Row("Speeds", Theme.SmallGap).Dock(Anchor.Top).Inactive());
        canvas.Add(panels);
    }

    private static TemplateBuilder Editor(TemplateBuilder editor, Galaxy galaxy)
    {
        var panel = editor
            .Panel("Shape")
            .Posed(RectPose.Pinned(Anchor.Bottom, y: 310), RectPose.Pinned(Anchor.Right, x: -Theme.Margin))
            .Add(new UISelectMenuItemOnTab());
        // One column in landscape and three in portrait, where the nine sliders make three rows.
        var shape = panel.Grid("Sliders", new(370, 100), columns: 1).SpreadInPortrait(columns: 3);
        var presets = editor
            .Row("Presets")
            .Posed(
                RectPose.Pinned(Anchor.Bottom, y: Theme.Margin),
                RectPose.Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            );
        // Handlers run in the order they were added, so the galaxy takes the preset first and the
        // sliders follow.
        Action<GalaxyData>? choose = galaxy.InitialiseGalaxyData;

        Setting("Size", "GALAXY_SIZE", 80, 200, galaxy.SetScale, preset => preset.galaxySize);
        // Presets have no say in the star count, ripple or core. These start from the galaxy's own
        // fields and stay where the player left them when a preset is chosen.
        Slider("Stars", "GALAXY_STARS", 80, 1600, galaxy.SetStars, galaxy._starsPerRing);
        Setting("Winding", "GALAXY_WINDING", -16, 16, galaxy.SetRotation, preset => preset.rotation);
        Slider("Ripple", "GALAXY_RIPPLE", 0, 0.2f, galaxy.SetDisturb, galaxy._disturbAmount);
        Slider("Core", "GALAXY_CORE", 0.3f, 1, galaxy.SetEccentricity, galaxy._eccentricity);
        Setting("Inner", "GALAXY_INNER", 0.3f, 1, galaxy.SetInnerEccentricity, preset => preset.innerEccentricity);
        Setting("Outer", "GALAXY_OUTER", 0.3f, 1, galaxy.SetOuterEccentricity, preset => preset.outerEccentricity);
        Setting("Gas", "GALAXY_GAS", 0, 1, galaxy.SetH2, preset => preset.hS2);
        // Presets keep temperature from 0 to 1 and the slider runs from 0 to 10, so 0.75 shows as
        // 7.5. The setter receives the slider's figure.
        Setting("Temperature", "GALAXY_TEMPERATURE", 0, 10, Galaxy.SetTemperature, preset => preset.temperature * 10);

        // The lambda reads choose when the tile is pressed, and so calls every handler that
        // Setting has added.
        foreach (var preset in GalaxyPresets.All)
            presets.Tile(preset.Name, preset.galaxyName, StarFields.IconOf(preset)).OnClick(() => choose(preset));
        return editor;

        Slider Slider(string name, Caption caption, float min, float max, Action<float> set, float start)
        {
            var row = shape.Column(name + "Setting", gap: 0);
            row.Heading(caption);
            // The start value goes in before the handler is attached, so it is placed without a
            // call to set.
            return row.Slider(name, start, min, max).Tall(56).OnSlide(set).Get<Slider>();
        }

        // A slider for something that presets also set, which moves when one is chosen.
        void Setting(string name, Caption caption, float min, float max, Action<float> set, Func<GalaxyData, float> of)
        {
            // Reads the galaxy's current data, which must therefore be loaded before the interface
            // is built.
            var slider = Slider(name, caption, min, max, set, of(galaxy._galaxyData));
            choose += preset => slider.SetSilently(of(preset));
        }
    }

    private static TemplateBuilder Weapons(TemplateBuilder column, UIGalaxyRuinox panels, Galaxy galaxy)
    {
        column
            .SpreadInPortrait(columns: 4)
            .Posed(RectPose.Pinned(Anchor.Bottom, y: Theme.Margin), RectPose.Pinned(Anchor.Right, x: -Theme.Margin));
        Weapon(Galaxy.WeaponType.Beam, "GALAXY_BEAM", Icons.Bolt);
        Weapon(Galaxy.WeaponType.Pull, "GALAXY_PULL", Icons.Pull);
        Weapon(Galaxy.WeaponType.Push, "GALAXY_PUSH", Icons.Push);
        // Reset is no weapon, so it skips WeaponSelected and tells the panels and the galaxy
        // instead.
        column.Tile("Reset", "GALAXY_RESET", Icons.Reset).OnClick(panels.GalaxyReset).OnClick(galaxy.Respawn);
        return column;

        // The weapon is chosen first, so that a second press of its button can put it away again.
        void Weapon(Galaxy.WeaponType type, Caption name, Sprite icon)
        {
            var tile = column.Tile(type.ToString(), name, icon);
            tile.OnClick(() => Galaxy.WeaponSelected((int)type)).OnClick(() => panels.ButtonSelected(tile.Face));
        }
    }

    private static TemplateBuilder Speeds(TemplateBuilder row)
    {
        row.Add(new GalaxySpeedChange(), out var speed);
        // Each pass has its own scale, so each button's handler keeps its own speed.
        foreach (float scale in new[] { 0, 0.25f, 1, 2, 5 })
        {
            // Zero becomes the pause icon; 2 becomes a button named Speed2 that reads 2×.
            var button =
                scale > 0
                    ? row.Button($"Speed{scale}", Caption.Literal($"{scale}×"))
                    : row.IconButton("Pause", Icons.Pause);
            button
                .Sized(170, Theme.ControlHeight)
                .OnClick(() => speed.SetTimescale(scale))
                .OnClick(() => speed.UISelectSpeed(button.Face));
            // Marks normal speed as the current one from the start. Without a 1 in the list,
            // nothing here would set this field.
            if (scale == 1)
                speed._currentSpeedImage = button.Face;
        }
        return row;
    }

    /// <summary>
    /// The element must already hang below the device mode component, or the lookup yields null and
    /// this throws. Portrait comes first in the pair.
    /// </summary>
    private static TemplateBuilder Posed(this TemplateBuilder element, RectPose portrait, RectPose landscape)
    {
        element
            .Object.FindInParents<UIDynamicDeviceModeGalaxyRuinox>()!
            .poses.Add((element.Rect, new(portrait, landscape)));
        return element;
    }

    /// <summary>
    /// Takes only builders that carry a GridLayout. The count is for portrait; the one given to
    /// Grid is separate.
    /// </summary>
    private static TemplateBuilder SpreadInPortrait(this TemplateBuilder grid, int columns)
    {
        grid.Object.FindInParents<UIDynamicDeviceModeGalaxyRuinox>()!.grids.Add((grid.Get<GridLayout>(), columns));
        return grid;
    }
}
