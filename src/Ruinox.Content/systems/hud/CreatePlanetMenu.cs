/*
 * Builds the two screens of the new-planet menu and links their controls to a UISolarPlanetCreate.
 * The first is a grid of tiles, one for a custom planet and one for each ready-made definition,
 * and a click passes the choice to panel.SetPlanet. The second holds the detail rows and starts
 * inactive. The panel also receives a size for each case, since a ready-made planet shows fewer
 * rows.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>A choice of planets, and then the details of the one chosen.</summary>
internal sealed class CreatePlanetMenu() : MenuEntry(UISolar.CreatePlanetMenu)
{
    /// <summary>
    /// Each name must be known to PlanetEntry, and the order here is the order of the tiles.
    /// </summary>
    private static readonly string[] ReadyMade =
    [
        "Mercury",
        "Venus",
        "Earth",
        "Moon",
        "Mars",
        "Ceres",
        "Jupiter",
        "Saturn",
        "Uranus",
        "Neptune",
        "Iris",
        "Verdigris",
        "Thalassa",
        "Pyre",
        "Pholus",
    ];

    protected override void Build(TemplateBuilder menu)
    {
        var panel = new UISolarPlanetCreate();
        // Counts six detail rows and the row of actions, so it must change with them.
        const int Rows = 7;
        var body = menu.SubjectPanel(panel, "SYSTEM_NEW_PLANET", Rows);
        panel.fullSize = SystemPanels.SizeOf(Rows);

        var choices = panel.screenOne = body.Grid("Choices", new(141, 155), gap: Theme.SmallGap);
        // A null planet stands for the custom choice.
        Choice("Custom", "SYSTEM_CUSTOM", Icons.Brush, null).Primary();
        foreach (var planet in ReadyMade.Select(name => PlanetEntry.Named(name).Definition))
            Choice($"New{planet.Name}", planet.jsonKey, planet.icon, planet);

        var rows = body.Rows().Inactive();
        panel.screenTwo = rows;
        panel.planetNameInputField = rows.NameRow();
        panel.planetDiameterInputField = rows.Diameter(panel.OnEndEditDiameter);
        panel.planetMassInputField = rows.Mass();
        panel.moonToggle = rows.Labelled("SYSTEM_MOON").Switch("HasMoon").Clicking().Get<Toggle>();

        var (gas, colours) = (rows.Labelled("SYSTEM_GAS"), rows.Labelled("SYSTEM_COLOURS"));
        panel.planetTypeToggle = gas.Switch("Gas").Clicking().Get<Toggle>();
        panel.colourOneImage = colours.ColourButton("ColourOne").Tinted(Colour.Hex("#E8B070")).Face;
        panel.colourTwoImage = colours.ColourButton("ColourTwo").Tinted(Colour.Hex("#2C7C96")).Face;
        // The mass field is known by its input, so its parent is taken to get the whole row; gas
        // and colours are rows already.
        panel.customOnly = [panel.planetMassInputField.Transform.Parent!.Object, gas, colours];
        // Without the three custom rows, 7 - 3 = 4 remain: name, diameter, moon and actions.
        panel.readyMadeSize = SystemPanels.SizeOf(Rows - panel.customOnly.Length);

        var actions = rows.Row("Actions", gap: 16);
        actions.Action("Back", "SYSTEM_LET_GO", Icons.Back).OnClick(panel.OnButtonClickBack);
        actions.Action("Create", "SYSTEM_CREATE", Icons.Check).Primary().OnClick(panel.OnButtonClickCreatePlanet);

        TemplateBuilder Choice(string name, Caption caption, Sprite? picture, PlanetObject? planet) =>
            new TemplateBuilder(choices)
                .Tile(name, caption, picture)
                .Holding(tile => tile.CaptionLabel.Size = 22)
                .OnClick(() => panel.SetPlanet(planet));
    }
}
