namespace Kestrane.Services;

// No advert loads until the player has answered, either way, whether adverts may be chosen to suit them.
public sealed partial class MediationController
{
    /// <summary>1 for yes and 0 for no. That it exists at all means that the question has been answered.</summary>
    public const string consentPlayerPrefs = "ConsentRequested";

    public const string dataDialogDynamicInstanceRef = "Consent";

    public static bool HasConsentBeenRequested() => Preferences.Has(consentPlayerPrefs);

    public static int ConsentStatus() => Preferences.GetInt(consentPlayerPrefs);

    public static void SetConsentRequestedStatus(int value)
    {
        Preferences.SetInt(consentPlayerPrefs, value);
        Preferences.Save();
    }

    /// <summary>Asks the question if it is unanswered or forced, and otherwise starts the provider.</summary>
    public void ShowDialog(bool forcedShow, Transform? parent = null)
    {
        if (forcedShow || !HasConsentBeenRequested())
            UIDynamicMenuController.ShowMenu(dataDialogDynamicInstanceRef, parent);
        else
            InitialiseIntegration();
    }
}
