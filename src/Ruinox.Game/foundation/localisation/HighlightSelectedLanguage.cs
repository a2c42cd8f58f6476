namespace Kestrane.Localisation;

/// <summary>
/// Lights the language button on its object while its language is the current one. A player on the keyboard starts
/// from it.
/// </summary>
public sealed class HighlightSelectedLanguage : Component
{
    public void HighlightSelectedLng()
    {
        bool current =
            Get<UIButtonLocalisation>().selectedLanguage == LocalisationController.controller.currentLanguage;
        MasterController.Control.Paint(Get<Image>(), null, current);
        if (current && UiFocus.ByKeyboard)
            UiFocus.Select(Object, byKeyboard: true);
    }

    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += HighlightSelectedLng;
        HighlightSelectedLng();
    }

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= HighlightSelectedLng;
}
