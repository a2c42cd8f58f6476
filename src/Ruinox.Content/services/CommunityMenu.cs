/*
 * Lists the outside pages in a dialog, driven by two tables: plain links, and video channels that
 * also get a subscribe button. Each entry depends on a setting that holds its address, and
 * Settings gathers those names so that the main menu can hide its button when none has a value.
 */
namespace Kestrane.Content;

/// <summary>The makers' and their partners' pages, as far as the settings give their addresses.</summary>
internal sealed class CommunityMenu() : MenuEntry(Name)
{
    public const string Name = "Community";

    private static readonly (ExternalLink Link, string Key, Sprite Icon)[] Pages =
    [
        (ExternalLink.AppStore, "LINK_STORE", Icons.Gift),
        (ExternalLink.Discord, "LINK_CHAT", Icons.People),
        (ExternalLink.Twitter, "LINK_NEWS", Icons.Globe),
    ];

    private static readonly (ExternalLink Link, string Key, Sprite Icon)[] Channels =
    [
        (ExternalLink.YouTubeKestrane, "LINK_VIDEOS", Icons.Play),
        (ExternalLink.YouTubePartnerA, "LINK_PARTNER_A", Icons.Play),
        (ExternalLink.YouTubePartnerB, "LINK_PARTNER_B", Icons.Play),
    ];

    /// <summary>
    /// Built from the tables, so a new entry is counted without further work. The partner's news
    /// page is in neither table and has to be added by hand.
    /// </summary>
    public static string[] Settings =>
        [
            .. Pages.Concat(Channels).Select(page => ExternalController.SettingOf(page.Link)),
            UIExternalLinks.PartnerBSocialSetting,
        ];

    protected override void Build(TemplateBuilder menu)
    {
        var body = menu.Dialog("COMMUNITY", width: 900, height: 940).Body;
        foreach (var (link, key, icon) in Pages)
            body.Link(link, key, icon);
        foreach (var (link, key, icon) in Channels)
        {
            // The condition is on the whole row, so the subscribe button disappears along with its
            // link.
            var row = body.Row().WhenSet(ExternalController.SettingOf(link));
            row.Link(link, key, icon).Grow();
            row.Button($"Subscribe{link}", "LINK_SUBSCRIBE").OnClick(() => UIExternalLinks.Subscribe(link));
        }
        body.Button("PartnerNews", "LINK_PARTNER_NEWS", Icons.Globe)
            .OnClick(UIExternalLinks.URLTwitterPartnerB)
            .WhenSet(UIExternalLinks.PartnerBSocialSetting);
    }
}
