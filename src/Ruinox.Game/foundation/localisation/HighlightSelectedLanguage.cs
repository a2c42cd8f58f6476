namespace Kestrane.Localisation;

/// <summary>Lights the language button on its object while its language is the current one.</summary>
public sealed class HighlightSelectedLanguage : Component
{
    public void HighlightSelectedLng()
    {
        bool current =
            Get<UIButtonLocalisation>().selectedLanguage == LocalisationController.controller.currentLanguage;
        MasterController.Control.Paint(Get<Image>(), null, current);
    }

    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += HighlightSelectedLng;
        HighlightSelectedLng();
    }

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= HighlightSelectedLng;
}
