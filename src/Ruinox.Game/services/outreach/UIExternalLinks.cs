namespace Kestrane.External;

/// <summary>The pages that are not simply an <see cref="ExternalLink"/>, for buttons to be bound to.</summary>
public static class UIExternalLinks
{
    public const string PartnerBSocialSetting = "links.TwitterPartnerB";

    public static void URLTwitterPartnerB() => Links.Open(AppSettings.Get(PartnerBSocialSetting));

    /// <summary>Opens a video channel with its offer to subscribe.</summary>
    public static void Subscribe(ExternalLink channel) =>
        Links.Open(ExternalController.UrlOf(channel) + "?sub_confirmation=1");
}
