/*
 * Lays out the achievements dialog and wires its widgets into a UIAchievement, which does the
 * filtering and fills the list. Build makes the standing, the two filter buttons and the scroll
 * list, while Entry makes one row that is handed to the screen. The list is filled only when the
 * menu's start event fires, after the screen has all its widgets.
 */
namespace Kestrane.Content;

/// <summary>The player's level, and every achievement.</summary>
internal sealed class AchievementsMenu() : MenuEntry(Name)
{
    /// <summary>
    /// A constant, so that the class header can pass it to the base constructor, where no instance
    /// member may be used yet.
    /// </summary>
    public const string Name = "Achievements";

    private const float RowHeight = 148;
    /// <summary>
    /// Also sets where the text of a row begins. The medal spans 24 to 128 from the left and the
    /// sides start at 104 + 52 = 156, which leaves a gap of 28. The margin of 24 is written apart
    /// from this sum, so change them together.
    /// </summary>
    private const float MedalSize = 104;

    protected override void Build(TemplateBuilder menu)
    {
        var body = menu.Dialog("ACHIEVEMENTS", 1340, 1320).Body;
        var screen = new UIAchievement
        {
            uIAchievementItemObj = Entry(),
            unlockedBasicColour = Palette.Accent,
            unlockedSecretColour = Palette.Amber,
        };

        var header = body.Row("Standing").Padded(new Insets(4, 0, Theme.Gap, Theme.SmallGap));
        var level = header.Column("Level", Theme.SmallGap).Grow().Padded(new Insets(0, 0, Theme.Gap, 0));
        var figures = level.Row("Figures");
        screen.currentLevelText = figures.Figure(Theme.TitleText, Palette.Accent).Grow().CaptionLabel;
        screen.experienceText = figures.Figure(Theme.SmallText, Palette.MutedText).CaptionLabel;
        // The bar is written straight into the screen through an out argument, so experienceBar
        // has to remain a field; a property cannot be passed this way.
        level.ProgressBar("Experience", out screen.experienceBar);
        // Only the position in this array tells the two faces apart, Completed first and Locked
        // second, so keep the order when adding a filter.
        screen.filterImages =
        [
            header
                .Button("ShowCompleted", "FILTER_COMPLETED", Icons.Check)
                .OnClick(() => screen.FilterAchievements(UIAchievement.Filter.Completed))
                .Face,
            header
                .Button("ShowLocked", "LOCKED", Icons.Lock)
                .OnClick(() => screen.FilterAchievements(UIAchievement.Filter.Locked))
                .Face,
        ];

        screen.list = body.ScrollList("List").View.Get<ScrollView>();
        // Refreshing waits for the start event because it is the screen's own method and needs the
        // list and texts assigned above.
        menu.Add(screen).Get<UIDynamicMenuInstance>()._onStart += screen.RefreshAchievementsContentPanel;
    }

    /// <summary>
    /// The item is made before the widgets so that each can be stored in it as it is built, and it
    /// joins the row at the end.
    /// </summary>
    private static UIAchievementItem Entry()
    {
        var row = new TemplateBuilder("Entry").AsElement().Tall(RowHeight).Plated();
        row.Face.BlocksPointer = true;
        row.Add(
            new Toggle
            {
                IsOn = true,
                Face = row.Face,
                Look = new WidgetLook
                {
                    HoverWash = Theme.Look.HoverWash,
                    FocusRing = Palette.Accent,
                    DisabledAlpha = 0.8f,
                },
            }
        );
        var item = new UIAchievementItem();

        var medal = row.Medal(MedalSize, Palette.MutedText).Dock(Anchor.Left, margin: 24);
        item.achievementIcon = medal.Icon(Icons.Trophy, 64).Pin(Anchor.Centre).Face;
        item.lockOverlay = medal.Icon(Icons.Lock).Tinted(Palette.MutedText).Pin(Anchor.Centre);

        var details = Side(row, "Details").Grouped(out var detailsGroup);
        // Asks for no width of its own and grows into what the 220 of the progress column leaves,
        // so that long texts do not squeeze the bar.
        var words = details.Column("Words", gap: 0).Wide(0).Grow();
        item.titleText = words.Figure(34, Palette.Text).CaptionLabel;
        item.descriptionText = words.Paragraph(Caption.None, Theme.SmallText).Tinted(Palette.MutedText).CaptionLabel;
        var progress = details.Column("Progress", Theme.SmallGap).Wide(220);
        item.progressText = progress.Figure(Theme.SmallText, Palette.MutedText).Aligned(Anchor.Right).CaptionLabel;
        progress.ProgressBar("Track", out item.progressBar).Tall(10);

        // Fills the same space as the details, so only one of the two should show at a time. It
        // starts hidden while the details start shown and the toggle starts on; keep these three
        // in step.
        var reward = Side(row, "Reward").Grouped(out var rewardGroup, shown: false);
        item.rewardedText = reward.Figure(56, Palette.Text).Grow().CaptionLabel;
        reward.Icon(Icons.Clock).Tinted(Palette.MutedText);
        item.rewardDateText = reward.Text(Caption.None).CaptionLabel;

        // The title and description are left out, so they keep the colours given above.
        item.tinted = [medal.Face, item.achievementIcon, item.progressText, item.progressBar, item.rewardedText];
        row.Add(item)
            .Add(new UIToggleAchievementCanvas { detailsCanvasGroup = detailsGroup, rewardCanvasGroup = rewardGroup });
        return item;
    }

    /// <summary>One of the two faces that a row flips between.</summary>
    private static TemplateBuilder Side(TemplateBuilder row, string name) =>
        row.Row(name).Fill(new Insets(MedalSize + 52, 0, 32, 0));
}
