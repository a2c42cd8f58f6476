/*
 * Builds the menus that edit a selected planet, star or wave generator. Each Build creates its
 * panel component first, because the rows bind their handlers to it, then stores the controls it
 * makes in the panel's fields so that the panel can reach them. The rows argument counts the
 * closing reset-or-destroy row too, so adding a control means raising it.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

internal sealed class EditPlanetMenu() : MenuEntry(UISolar.EditPlanetMenu)
{
    protected override void Build(TemplateBuilder menu)
    {
        var panel = new UISolarPlanetCustomisation();
        // Seven rows of values and the closing one make eight.
        var rows = menu.SubjectPanel(panel, Caption.None, rows: 8).Rows();
        // The title is created with no caption and given a localised text here, so the panel can
        // set it for the planet being edited.
        panel.solarTypeLabel = menu.Part("Title").Object.Add(new UILocalisedText());
        panel.planetNameInputField = rows.NameRow(panel.OnEndEditPlanetName);
        panel.solarSpeedLabel = rows.Labelled("HUD_SPEED").Text(Caption.None).Tinted(Palette.Accent).CaptionLabel;
        panel.sizeInputField = rows.Diameter(panel.OnEndEditPlanetSize);
        panel.earthMassInput = rows.Mass(panel.OnEndEditPlanetMass);
        panel.rotationInputField = rows.Labelled("SYSTEM_SPIN")
            .Number("Spin", SystemController.MinRotation, SystemController.MaxRotation, panel.OnEndEditPlanetRotation);
        // The toggle reports to SetMoon and is also kept as a field, so the panel can both hear it
        // and set it.
        panel.moonToggle = rows.Labelled("SYSTEM_MOON")
            .Switch("HasMoon")
            .Clicking()
            .OnToggle(panel.SetMoon)
            .Get<Toggle>();
        panel.trailColourImage = rows.Labelled("SYSTEM_TRAIL").ColourButton("TrailColour", panel.Recolour).Face;
        rows.ResetOrDestroy(panel.OnButtonClickResetValues, SystemController.DestroySelectedPlanet);
    }
}

internal sealed class EditStarMenu() : MenuEntry(UISolar.EditStarMenu)
{
    protected override void Build(TemplateBuilder menu)
    {
        var panel = new UIStarCustomisationPanel();
        var rows = menu.SubjectPanel(panel, "SYSTEM_STAR", rows: 4).Rows();
        panel.StarNameInputField = rows.NameRow(panel.OnEndEditStarName);
        // The class is a plain label, so the player changes it by way of the temperature below and
        // not directly.
        panel.starClassificationLabel = rows.Labelled("SYSTEM_CLASS")
            .Text(Caption.None)
            .Tinted(Palette.Accent)
            .CaptionLabel;
        panel.EffectiveTemperatureInputField = rows.Labelled("SYSTEM_TEMPERATURE", "SYSTEM_KELVIN")
            .Number(
                "Temperature",
                StellarClassification.MinEffectiveTemperature,
                StellarClassification.MaxEffectiveTemperature,
                panel.OnEndEditStarEffectiveTemperature,
                step: 100
            );
        // Reset belongs to the star's panel, but destruction goes through the same
        // SystemController method as for a planet.
        rows.ResetOrDestroy(panel.OnButtonClickStarResetValues, SystemController.DestroySelectedPlanet);
    }
}

internal sealed class WaveGeneratorMenu() : MenuEntry(UISolar.WaveGeneratorMenu)
{
    protected override void Build(TemplateBuilder menu)
    {
        var panel = new UIGravityWaveGeneratorCustomisation();
        var rows = menu.SubjectPanel(panel, "SYSTEM_TOOL_GENERATOR", rows: 3).Rows();
        // Stepped passes two arguments, and the range needs just the direction, so the second is
        // dropped. StepIntensity takes both and is bound directly, with an interval of 0 in place
        // of the default.
        panel._rangeInput = rows.Labelled("SYSTEM_RANGE", "UNIT_MEGAMETRES")
            .Stepped("Range", (direction, _) => panel.StepRange(direction));
        panel._intensityInput = rows.Labelled("SYSTEM_INTENSITY")
            .Stepped("Intensity", panel.StepIntensity, interval: 0);
        rows.ResetOrDestroy(panel.ResetGravityWaveGenerator, panel.DestroySelectedGravityWaveGenerator);
    }
}
