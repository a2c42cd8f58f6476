namespace Kestrane.Services;

/// <summary>Shows the identifier that the player's data is kept under.</summary>
public sealed class UIGrabUser : Component
{
    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += Write;
        Write();
    }

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= Write;

    private void Write() => Get<Label>().Text = UILocalisedText.Format("DEVICE_ID", DeviceIdentifier.Value);
}
