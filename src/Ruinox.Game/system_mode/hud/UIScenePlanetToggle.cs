namespace Kestrane.SystemRuinox;

/// <summary>A body's entry in the list. While it is on, the camera follows the body and its panel is open.</summary>
public sealed class UIScenePlanetToggle : Component
{
    public Body? body;

    internal Image icon = null!;
    internal Image outline = null!;
    internal UILocalisedText localisedText = null!;

    /// <summary>Takes the body's name, likeness and colour.</summary>
    public void UpdateColours()
    {
        var sensor = body!.Get<BodySensor>();
        (icon.Sprite, outline.Colour) = (body.Definition?.icon, sensor.uiColor);
        localisedText.Get<Label>().Text = sensor.ShownName;
        localisedText.jsonKey = sensor.customPlanetString == "" ? sensor.localisedJsonKey : "";
    }

    public void ToggleValueChanged(bool isOn)
    {
        if (body.Exists())
            UISolar.OnButtonClickTriggerCustomisation(body, isOn);
    }
}
