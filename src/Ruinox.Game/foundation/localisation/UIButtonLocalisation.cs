/*
 * A press raises a static event carrying the button's language; LocalisationController listens
 * while enabled and does the switching, so neither needs a reference to the other.
 */
namespace Kestrane.Localisation;

/// <summary>Switches the game to a language.</summary>
public sealed class UIButtonLocalisation : UIButton
{
    internal Language selectedLanguage;

    public delegate void LanguageSelectedHandler(Language selectedLanguage);

    public static event LanguageSelectedHandler? onLanguageSelectedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onLanguageSelectedE?.Invoke(selectedLanguage);
    }
}
