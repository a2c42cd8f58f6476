namespace Kestrane.SystemRuinox;

/// <summary>Designs a planet on the wireframe: first which one, then its details.</summary>
public sealed class UISolarPlanetCreate : UISubjectPanel<Wireframe>
{
    internal SceneObject screenOne = null!;
    internal SceneObject screenTwo = null!;
    internal TextField planetNameInputField = null!;
    internal UINumberField planetDiameterInputField = null!;
    internal UINumberField planetMassInputField = null!;
    internal Toggle moonToggle = null!;

    /// <summary>On for gas.</summary>
    internal Toggle planetTypeToggle = null!;
    internal Image colourOneImage = null!;
    internal Image colourTwoImage = null!;

    /// <summary>The rows that a ready-made planet has no use for.</summary>
    internal SceneObject[] customOnly = [];

    /// <summary>The window's open size around the choice of planets or a custom planet's rows.</summary>
    internal Oriented<Vector2> fullSize;

    /// <summary>The window's open size around a ready-made planet's fewer rows.</summary>
    internal Oriented<Vector2> readyMadeSize;

    /// <summary>A planet's own mass, in Earths, before the player has touched it.</summary>
    private const string MassFormat = "0.000";

    /// <summary>None for a custom planet.</summary>
    private PlanetObject? planetObject;

    protected override Wireframe? Wanted => SystemController.Preview;

    private static PlanetObject earthObject => SystemController.controller.earthPlanetObject;

    /// <param name="value">None for a custom planet, which starts with Earth's figures.</param>
    public void SetPlanet(PlanetObject? value)
    {
        (planetObject, screenOne.Active, screenTwo.Active, moonToggle.IsOn, planetTypeToggle.IsOn) = (
            value,
            false,
            true,
            false,
            false
        );
        foreach (var row in customOnly)
            row.Active = value is null;

        var model = value ?? earthObject;
        planetNameInputField.Text = value is null
            ? SystemController.GetNewPlanetName()
            : UILocalisedText.ObtainTranslation(value.jsonKey);
        planetDiameterInputField.Enter(MathF.Round(model.defaultScale.X * SystemController.TenThousandMeterMultiplier));
        planetMassInputField.Fill(model.defaultMass, MassFormat);
        if (value is not null)
            Subject.ShowTexture(
                AssetLibrary.Load<Material>(Body.MaterialFolder + value.planetName)?.GetTexture("_Texture")
            );
        FitWindow();
    }

    public void OnEndEditDiameter(float kilometres) =>
        Subject._targetScale = new(kilometres / SystemController.TenThousandMeterMultiplier);

    public void OnButtonClickBack()
    {
        (screenOne.Active, screenTwo.Active, Subject._targetScale) = (true, false, earthObject.defaultScale);
        Subject.ShowTexture(null);
        FitWindow();
    }

    public void OnButtonClickCreatePlanet()
    {
        string name = planetNameInputField.Text is { Length: > 0 } typed ? typed : SystemController.GetNewPlanetName();
        var definition =
            planetObject ?? SystemController.NewDefinition(name, colourOneImage.Colour, colourTwoImage.Colour);
        if (planetObject is null)
            (definition.defaultMass, definition.defaultScale) = (planetMassInputField.Value, Subject._targetScale);

        EndCustomisation();
        var body = SystemController.SpawnSystemPlanet(
            definition,
            name,
            planetDiameterInputField.Value,
            moonToggle.IsOn
        );
        if (planetObject is not null)
            return;

        body.SetCustomMaterial(planetTypeToggle.IsOn);
        body.TakePortrait();
    }

    public override void EndCustomisation() => SystemController.DisableWireframe();

    protected override void OnCreate() => _windowTween.Get<UIDynamicDeviceModeDialog>().Configured += _ => FitWindow();

    // The window folds up to the rows on show, rather than leave a ready-made planet's short list under the grid's room.
    private void FitWindow() =>
        _windowTween.Resize(screenTwo.Active && planetObject is not null ? readyMadeSize.Current : fullSize.Current);

    protected override void SetOpeningState() => OnButtonClickBack();

    protected override void Refresh()
    {
        if (screenTwo.Active && planetObject is null)
            Subject.ShowCustom(planetTypeToggle.IsOn, colourOneImage.Colour, colourTwoImage.Colour);
    }
}
