/*
 * Lets the player rename the selected star and set its temperature. The base class calls
 * SetOpeningState when another star is selected, then Refresh, which keeps the temperature field
 * in step with the star and rewrites the classification only when the temperature or the language
 * has changed.
 */
namespace Kestrane.SystemRuinox;

/// <summary>Edits the selected star's name and temperature, from which its class, size, mass and colour follow.</summary>
public sealed class UIStarCustomisationPanel : UISubjectPanel<StarOrbital>
{
    internal TextField StarNameInputField = null!;
    internal UINumberField EffectiveTemperatureInputField = null!;
    internal Label starClassificationLabel = null!;

    /// <summary>The temperature whose class is on show, and the language it is written in.</summary>
    private (float Kelvin, Language Language) _classifiedAt;

    /// <summary>
    /// The var pattern matches null too, so Exists must come before Find.
    /// </summary>
    protected override StarOrbital? Wanted =>
        SystemController.controller.selectedBody is var body && body.Exists() ? body.Find<StarOrbital>() : null;

    private BodySensor sensor => Subject.Get<BodySensor>();

    public void OnEndEditStarName(string name)
    {
        if (!Subject.Exists() || name == sensor.ShownName)
            return;

        SystemController.SetPlanetDetails(sensor, name);
        SetOpeningState();
    }

    public void OnEndEditStarEffectiveTemperature(float kelvin)
    {
        if (Subject.Exists())
            Subject.SetEffectiveTemperature(kelvin);
    }

    /// <summary>
    /// Goes back to the temperature in the body's definition, not to the one found when the panel
    /// opened, and leaves the name alone. The body must have a definition.
    /// </summary>
    public void OnButtonClickStarResetValues() =>
        EffectiveTemperatureInputField.Enter(Subject.Get<Body>().Definition!.effectiveTemperature);

    protected override void SetOpeningState() => StarNameInputField.Text = sensor.ShownName;

    protected override void Refresh()
    {
        float kelvin = Subject.effectiveTemperature;
        EffectiveTemperatureInputField.Follow(kelvin);
        var shown = (kelvin, LocalisationController.controller.currentLanguage);
        // When no class is found, the old label stays and _classifiedAt is not updated, so the
        // next Refresh tries again.
        if (
            shown == _classifiedAt
            || StellarClassification.instance.GetClassificationFromEffectiveTemperature(kelvin) is not { } facts
        )
            return;

        _classifiedAt = shown;
        starClassificationLabel.Text = UISolarPlanet.ConcatClassificationAndSpectralClass(
            UILocalisedText.ObtainTranslation(facts.StarClassification),
            facts.SpectralClass
        );
    }
}
