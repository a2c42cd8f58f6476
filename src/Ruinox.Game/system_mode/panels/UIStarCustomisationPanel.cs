namespace Kestrane.SystemRuinox;

/// <summary>Edits the selected star's name and temperature, from which its class, size, mass and colour follow.</summary>
public sealed class UIStarCustomisationPanel : UISubjectPanel<StarOrbital>
{
    internal TextField StarNameInputField = null!;
    internal UINumberField EffectiveTemperatureInputField = null!;
    internal Label starClassificationLabel = null!;

    private float _classifiedAt;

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
            Subject.ChangeMass(kelvin - Subject.effectiveTemperature, backhole: false, clampValue: true);
    }

    public void OnButtonClickStarResetValues() =>
        EffectiveTemperatureInputField.Enter(Subject.Get<Body>().Definition!.effectiveTemperature);

    protected override void SetOpeningState() => StarNameInputField.Text = sensor.ShownName;

    protected override void Refresh()
    {
        float kelvin = Subject.effectiveTemperature;
        EffectiveTemperatureInputField.Follow(kelvin);
        if (
            kelvin == _classifiedAt
            || StellarClassification.instance.GetClassificationFromEffectiveTemperature(kelvin) is not { } facts
        )
            return;

        _classifiedAt = kelvin;
        starClassificationLabel.Text = UISolarPlanet.ConcatClassificationAndSpectralClass(
            UILocalisedText.ObtainTranslation(facts.StarClassification),
            facts.SpectralClass
        );
    }
}
