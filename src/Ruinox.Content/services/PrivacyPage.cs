/*
 * Fills the settings' privacy page from top to bottom: advert consent, account sync, the policy
 * link, the two deletion requests and a line for the user. Controls that depend on an outside
 * service are tied to its setting and stay hidden without it, while components added to the
 * buttons do the work.
 */
namespace Kestrane.Content;

/// <summary>The settings' page for consent, the account and the player's data.</summary>
internal static class PrivacyPage
{
    public static void Build(TemplateBuilder page)
    {
        // The button's own caption serves as the "on" mark, and a second, inactive text is the
        // "off" mark; the component is given both.
        var consent = page.Setting("PRIVACY_ADVERTS").Button("AskConsent", "SETTINGS_ON").Wide(Theme.ControlWidth);
        consent.Add(
            new UIButtonTargettedAdvertisement
            {
                pipOn = consent.CaptionLabel.Object,
                pipOff = consent.Text("SYNC_OFF").Inactive(),
            }
        );

        var account = page.Setting("SYNC").WhenSet(FolderAccount.FolderSetting);
        // Made before the sync button, which needs it as whenSignedIn. The controller's instance
        // is looked up at the click, not while the page is built.
        var show = account
            .IconButton("ShowAccount", Icons.Trophy, Theme.ControlHeight)
            .OnClick(() => CloudController.instance.ShowNativeAchievements());
        var sync = account.Button("Sync", "SYNC_OFF", Icons.Globe).Wide(Theme.ControlWidth);
        sync.Add(
            new UICloudButton
            {
                iconImage = sync.IconImage,
                status = sync.Localised,
                whenSignedIn = show,
            }
        );

        page.Link(ExternalLink.Privacy, "PRIVACY_POLICY", Icons.Info);
        page.Button("DeleteData", "PRIVACY_DELETE_DATA", Icons.Trash)
            .Add(new UIButtonSendEmail())
            .WhenSet(EmailController.RecipientSetting);
        page.Button("DeleteAccount", "PRIVACY_DELETE_ACCOUNT", Icons.Trash)
            .Add(new DataDeletion())
            .WhenSet(DataDeletion.MailboxSetting);
        page.Spacer();
        page.Text(Caption.None, Theme.SmallText).Tinted(Palette.MutedText).Add(new UIGrabUser());
    }
}
