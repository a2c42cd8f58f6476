using Side = Kestrane.PlanetRuinox.UIGridCustomisationPlanetRuinox.Axis;

namespace Kestrane.Content;

/// <summary>The three sliders of the box that protects a part of the planet.</summary>
internal sealed class ProtectiveBoxMenu() : MenuEntry(Name)
{
    public const string Name = "ProtectiveBox";

    /// <summary>Half a side, in units: enough to hold a standard planet.</summary>
    private const float Largest = 17;

    protected override void Build(TemplateBuilder menu)
    {
        var body = menu.SideWindow("HUD_GRID", height: 520).Body;
        body.Paragraph("GRID_HINT", Theme.SmallText).Tinted(Palette.MutedText);
        var sliders = body.Column("Sliders", gap: 0);
        foreach (var side in Enum.GetValues<Side>())
        {
            var slider = sliders.Setting($"GRID_{side}").Slider($"Grid{side}", max: Largest).Wide(380);
            slider
                .Add(new UIGridCustomisationPlanetRuinox { axis = side }, out var grid)
                .OnSlide(grid.SliderValueChanged);
        }
    }
}
