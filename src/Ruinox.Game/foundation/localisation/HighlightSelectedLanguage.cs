namespace Kestrane.Localisation;

/// <summary>
/// Lights the language button on its object while its language is the current one, through the button's
/// <see cref="UIMenuItemSetColour"/>. A player on the keyboard starts from it.
/// </summary>
public sealed class HighlightSelectedLanguage : Component
{
    public void HighlightSelectedLng()
    {
        var colour = Get<UIMenuItemSetColour>();
        if (Get<UIButtonLocalisation>().selectedLanguage != LocalisationController.controller.currentLanguage)
        {
            colour.OnDeselect();
            return;
        }
        colour.OnSelect();
        if (UiFocus.ByKeyboard)
            UiFocus.Select(Object, byKeyboard: true);
    }

    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += HighlightSelectedLng;
        HighlightSelectedLng();
    }

    /// <summary>Again once the button's colouring has started, which puts it in the default colours.</summary>
    protected override void OnStart() => HighlightSelectedLng();

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= HighlightSelectedLng;
}
