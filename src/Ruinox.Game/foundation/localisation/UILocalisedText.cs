namespace Kestrane.Localisation;

/// <summary>Keeps the label on its object showing a key's text in the current language.</summary>
public sealed class UILocalisedText : Component
{
    /// <summary>An empty key leaves the label alone. Call <see cref="UpdateLocale"/> after changing it.</summary>
    public string jsonKey = "";

    /// <summary>A key's text; empty for an empty key, or when there is no controller to ask.</summary>
    public static string ObtainTranslation(string key) =>
        key != "" && LocalisationController.controller.Exists() ? LocalisationController.controller.GetText(key) : "";

    /// <summary>Shows another key's text.</summary>
    public void Show(string key)
    {
        jsonKey = key;
        UpdateLocale();
    }

    public void UpdateLocale()
    {
        if (ObtainTranslation(jsonKey) is not { Length: > 0 } text)
            return;
        var label = Get<Label>();
        (label.Text, label.Font) = (text, LocalisationController.controller.CurrentFont);
    }

    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += UpdateLocale;
        UpdateLocale();
    }

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= UpdateLocale;
}
