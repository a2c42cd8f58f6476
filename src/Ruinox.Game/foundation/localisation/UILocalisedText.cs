using System.Globalization;

namespace Kestrane.Localisation;

/// <summary>Keeps the label on its object showing a key's text in the current language.</summary>
public sealed class UILocalisedText : Component
{
    /// <summary>An empty key leaves the label alone. Call <see cref="UpdateLocale"/> after changing it.</summary>
    public string jsonKey = "";

    /// <summary>A key's text; empty for an empty key, or when there is no controller to ask.</summary>
    public static string ObtainTranslation(string key) =>
        key != "" && LocalisationController.controller.Exists() ? LocalisationController.controller.GetText(key) : "";

    /// <summary>A key's text with its placeholders filled in; empty where <see cref="ObtainTranslation"/> is.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        ObtainTranslation(key) is { Length: > 0 } text ? string.Format(CultureInfo.InvariantCulture, text, values) : "";

    /// <summary>Shows another key's text.</summary>
    public void Show(string key)
    {
        jsonKey = key;
        UpdateLocale();
    }

    public void UpdateLocale()
    {
        if (ObtainTranslation(jsonKey) is { Length: > 0 } text)
            Get<Label>().Text = text;
    }

    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += UpdateLocale;
        UpdateLocale();
    }

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= UpdateLocale;
}
