/*
 * Builds the banner's widgets under an owner and returns the component that runs them, so nothing
 * here shows an achievement by itself. The card hangs from a slide pinned above the window and
 * starts inactive. The component sits on the slide, which is not switched off with the card.
 */
namespace Kestrane.Content;

/// <summary>The banner that drops from the top of the window for each completed achievement.</summary>
internal static class AchievementBanner
{
    /// <summary>In front of every menu.</summary>
    private const int SortOrder = 500;
    private const float Width = 980;
    /// <summary>
    /// Must stay below Travel, or the waiting card would reach into the window: 320 less 176 leaves
    /// 144 to spare.
    /// </summary>
    private const float Height = 176;

    /// <summary>How far above the window it waits.</summary>
    private const float Travel = 320;

    public static UIAchievementNotification AddTo(TemplateBuilder owner)
    {
        var slide = owner.Canvas("Achievement banner", SortOrder).Element("Slide").Pin(Anchor.Top, y: Travel);
        var card = slide.Row("Banner", gap: 28).Sized(Width, Height).Padded(new Insets(24, 0, Theme.Margin, 0));
        card.Dock(Anchor.Top).Inactive();
        card.Add(
            new Image
            {
                // Solid, since it passes over the readouts at the top.
                Colour = Palette.Window,
                Edge = Palette.Edge,
                Sheen = Theme.Sheen,
                Radius = Theme.PanelRadius,
                Shadow = 48,
                BlocksPointer = false,
            }
        );

        var medal = card.Medal(128, Palette.Accent);
        var icon = medal.Icon(Icons.Trophy, 80).Pin(Anchor.Centre);
        var words = card.Column("Words", gap: 2).Grow();
        var header = words.Row("Header");
        var heading = header.Heading("ACHIEVEMENT_UNLOCKED").Grow();
        var reward = header.Text(Caption.None, Theme.SmallText, bold: true);
        var description = words.Paragraph("");

        // The heading keeps its fixed words, so titleText is bound to the paragraph beneath it.
        // That paragraph is left out of the tinted widgets and keeps its own colour.
        var banner = new UIAchievementNotification
        {
            tweenSpeed = 1400,
            card = card,
            icon = icon.Face,
            titleText = description.Get<UILocalisedText>(),
            rewardedText = reward.CaptionLabel,
            tinted = [medal.Face, icon.Face, heading.CaptionLabel, reward.CaptionLabel],
            defaultColour = Palette.Accent,
            secretColour = Palette.Amber,
        };
        slide.Add(banner);
        return banner;
    }
}
