/*
 * Link buttons raise static events carrying an ExternalLink; an enabled ExternalController
 * receives them, looks up the address in the settings and opens it.
 */
namespace Kestrane.External;

public enum ExternalLink
{
    AppStore,
    Discord,
    Privacy,
    Twitter,
    YouTubePartnerA,
    YouTubePartnerB,
    YouTubeKestrane,
    AppVantorra2D,
    AppSiblingGame,
}

/// <summary>Opens the page behind every link button. The addresses are settings.</summary>
public sealed class ExternalController : Component
{
    /// <summary>
    /// The member's name becomes part of the key, so Discord reads "links.Discord" and renaming a
    /// member changes its setting.
    /// </summary>
    public static string SettingOf(ExternalLink link) => $"links.{link}";

    public static string UrlOf(ExternalLink link) => AppSettings.Get(SettingOf(link));

    public static void OpenExternalLink(ExternalLink link)
    {
        if (UrlOf(link) is { Length: > 0 } address)
            Links.Open(address);
    }

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so OnDisable must remove both
        // handlers; otherwise enabling again would open a link twice.
        UIButtonExternal.onButtonPressedE += OpenExternalLink;
        UIPromotionalLink.onButtonPressedE += OpenExternalLink;
    }

    protected override void OnDisable()
    {
        UIButtonExternal.onButtonPressedE -= OpenExternalLink;
        UIPromotionalLink.onButtonPressedE -= OpenExternalLink;
    }
}

public sealed class UIButtonExternal : UIButton
{
    internal ExternalLink link;

    public static event Action<ExternalLink>? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onButtonPressedE?.Invoke(link);
    }
}
