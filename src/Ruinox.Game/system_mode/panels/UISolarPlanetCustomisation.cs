/*
 * Lets the player edit the name, size, mass, spin, trail colour and moon of the selected body, as
 * long as it is not a star. The base class calls SetOpeningState when Wanted gives a different
 * body, which records the values that the reset button puts back, and then calls Refresh until the
 * panel starts to close. The edit handlers act on the body directly or through SystemController;
 * size, mass and the moon toggle are then shown by the next Refresh, not by the handlers.
 */
namespace Kestrane.SystemRuinox;

/// <summary>Edits the selected planet.</summary>
public sealed class UISolarPlanetCustomisation : UISubjectPanel<Body>
{
    private const string HiddenCode = "Zorb";
    private const string HiddenPhrase = "mymoonsaremadeofgreenjam";

    internal TextField planetNameInputField = null!;
    internal UILocalisedText solarTypeLabel = null!;
    internal Label solarSpeedLabel = null!;
    internal UINumberField sizeInputField = null!;
    internal UINumberField earthMassInput = null!;
    internal UINumberField rotationInputField = null!;
    internal Image trailColourImage = null!;
    internal Toggle moonToggle = null!;

    /// <summary>The planet as it was when the panel opened.</summary>
    private (string Name, float Size, float Mass, float Spin, Colour Colour, bool HasMoon) _opening;

    /// <summary>
    /// The pattern fails for null as well as for a star, and either one makes the base class fold
    /// the panel away.
    /// </summary>
    protected override Body? Wanted =>
        SystemController.controller.selectedBody is { IsStar: false } planet ? planet : null;

    private BodySensor sensor => Subject.Get<BodySensor>();
    /// <summary>
    /// Reads only the X axis, so one figure describes the body only while its target scale is equal
    /// on all three.
    /// </summary>
    private float Kilometres => Subject._targetScale.X * SystemController.TenThousandMeterMultiplier;
    private float EarthMasses => Subject.Rigidbody.Mass / SystemController.EarthMass;

    /// <summary>An empty name gives the planet back its own.</summary>
    public void OnEndEditPlanetName(string name)
    {
        // Ending an edit without a change neither renames the planet nor reports an achievement.
        if (!Subject.Exists() || name == sensor.ShownName)
            return;

        Rename(name);
        // The match is exact, capitals included, and is made on the typed text, not on the name
        // shown afterwards.
        if (name == HiddenCode)
            AchievementsController.Report(AchievementType.HiddenCode);
        if (name == HiddenPhrase)
        {
            AchievementsController.Report(AchievementType.HiddenPhrase);
            // Comes after Rename, which still needs the subject and its sensor.
            SystemController.DestroyAllPlanets();
        }
    }

    public void OnEndEditPlanetSize(float kilometres)
    {
        if (Subject.Exists())
            SystemController.SetPlanetSize(Subject, kilometres);
    }

    public void OnEndEditPlanetMass(float earths)
    {
        if (Subject.Exists())
            SystemController.SetPlanetMass(Subject, earths * SystemController.EarthMass);
    }

    public void OnEndEditPlanetRotation(float spin)
    {
        // The cast throws OverflowException on NaN, infinity or a number beyond the range of
        // decimal.
        if (Subject.Exists())
            Subject.UpdateRotation((decimal)spin);
    }

    public void Recolour(Colour colour)
    {
        if (Subject.Exists())
            sensor.Recolour(trailColourImage.Colour = colour);
    }

    public void SetMoon(bool hasMoon)
    {
        // Only a real change reaches SpawnMoon, so a reset that finds the moon as it was does
        // nothing.
        if (hasMoon != Subject.HasMoon)
            SystemController.SpawnMoon(Subject, hasMoon);
    }

    public void OnButtonClickResetValues()
    {
        // Calls Rename directly, so putting a name back cannot set off the hidden words.
        Rename(_opening.Name);
        OnEndEditPlanetSize(_opening.Size);
        OnEndEditPlanetMass(_opening.Mass);
        // Goes through the field because Refresh does not update the spin, as it does size and
        // mass.
        rotationInputField.Enter(_opening.Spin);
        Recolour(_opening.Colour);
        SetMoon(_opening.HasMoon);
    }

    protected override void SetOpeningState()
    {
        // Keeps customPlanetString rather than ShownName: if it is empty, the reset gives the
        // planet back its own name instead of fixing the shown one as if it had been typed.
        _opening = (
            sensor.customPlanetString,
            Kilometres,
            EarthMasses,
            (float)Subject._planetRotation,
            sensor.uiColor,
            Subject.HasMoon
        );
        (planetNameInputField.Text, rotationInputField.Value, trailColourImage.Colour) = (
            sensor.ShownName,
            _opening.Spin,
            _opening.Colour
        );
    }

    protected override void Refresh()
    {
        sizeInputField.Follow(Kilometres);
        earthMassInput.Follow(EarthMasses);
        moonToggle.SetSilently(Subject.HasMoon);
        solarSpeedLabel.Text = sensor.speed;
        // Worked out afresh from size and mass, so editing either can change the type.
        solarTypeLabel.Show(UISolarPlanet.SetPlanetType(Kilometres, EarthMasses));
    }

    private void Rename(string name)
    {
        // A made-up planet has no name in the language tables to go back to.
        SystemController.SetPlanetDetails(
            sensor,
            name == "" && sensor.localisedJsonKey == "" ? Subject.bodyName : name
        );
        // Read back from the sensor, because after an empty entry the name shown is not the text
        // that was typed.
        planetNameInputField.Text = sensor.ShownName;
    }
}
