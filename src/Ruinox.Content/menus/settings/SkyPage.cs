/*
 * Builds the sky page: a row of background tiles of which one is chosen, then two brightness
 * sliders. Each tile and slider carries a component that is told which background or shader value
 * it governs.
 */
namespace Kestrane.Content;

/// <summary>The background behind every scene, and how bright it is.</summary>
internal static class SkyPage
{
    public static void Build(TemplateBuilder page)
    {
        var row = page.Row("Backgrounds", Theme.SmallGap).Choosing(out var group);
        // The tile stores the background's position in Background.All, not its name, so the order
        // of that list matters to whatever uses the index.
        foreach (var (index, background) in Background.All.Index())
        {
            row.TileToggle(background.Name, background.Caption, background.Preview, group)
                .Tall(340)
                .Grow()
                .Clicking()
                .Add(new UIToggleBackground { index = index })
                .IconImage.Radius = Theme.SmallGap;
        }

        page.Divider();
        Brightness("Nebula", "SETTINGS_NEBULA", BackgroundSelect.NebulaBrightness);
        Brightness("Stars", "SETTINGS_STARS", BackgroundSelect.StarBrightness);

        void Brightness(string name, Caption caption, string shaderValue) =>
            page.Setting(caption)
                .Slider(name, max: UIIntensitySlider.Brightest)
                .Add(new UIIntensitySlider { shaderValue = shaderValue });
    }
}
