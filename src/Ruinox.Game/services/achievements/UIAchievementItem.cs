/*
 * Fills one row of the list from an achievement. SetOfflineValues writes its texts, reward, date
 * and progress into the widgets and remembers it, so that Retell can repeat the same pass after a
 * change of language. UIAchievement creates the rows, calls both methods and filters by the
 * Unlocked and Hidden values kept here.
 */
namespace Kestrane.Progression;

/// <summary>One row of the achievement screen.</summary>
public sealed class UIAchievementItem : Component
{
    private const string Unknown = "???";
    private const string CompletedKey = "ACHIEVEMENT_COMPLETED";

    /// <summary>"{0} XP".</summary>
    internal const string ExperienceKey = "EXPERIENCE_POINTS";

    internal Label titleText = null!;
    internal Label descriptionText = null!;
    internal Label rewardedText = null!;
    internal Label rewardDateText = null!;
    internal Image progressBar = null!;
    internal Label progressText = null!;
    internal Image achievementIcon = null!;
    internal SceneObject lockOverlay = null!;

    /// <summary>The parts that take the colour of a completed achievement.</summary>
    internal Graphic[] tinted = [];

    private Achievement? _shown;

    /// <summary>
    /// Copied when the row is written, so a later change to the achievement reaches the filter only
    /// through another SetOfflineValues.
    /// </summary>
    public bool Unlocked { get; private set; }
    public bool Hidden { get; private set; }

    /// <summary>Writes the row again, in the language now in force.</summary>
    public void Retell(UIAchievement parent)
    {
        if (_shown is not null)
            SetOfflineValues(_shown, parent);
    }

    public void SetOfflineValues(Achievement achievement, UIAchievement parent)
    {
        _shown = achievement;
        (Unlocked, Hidden) = (achievement.IsUnlocked, achievement.hidden);
        Object.Name = achievement.uid;
        // A secret still to find masks its title, description and reward, but its count and bar
        // are written as usual.
        bool untold = Hidden && !Unlocked;

        var texts = LocalisationController.controller;
        (titleText.Text, descriptionText.Text) =
            untold ? (Unknown, Unknown)
            : achievement.IsVelthi
                ? (LocalisationController.VelthiAchievementTitle, LocalisationController.VelthiAchievementDesc)
            : (texts.GetText(achievement.localised_title_key), texts.GetText(achievement.localised_desc_key));
        // Nothing sets the font back: UIAchievement makes new rows on each refresh, and Retell
        // keeps the same achievement.
        if (achievement.IsVelthi)
            titleText.Font = descriptionText.Font = progressText.Font = texts.velthiFont;

        rewardedText.Text = untold ? Unknown : UILocalisedText.Format(ExperienceKey, achievement.rewardedXp);
        // One completed on another machine came without a date, and reads 0/0/0.
        rewardDateText.Text = $"{achievement.Day}/{achievement.Month}/{achievement.Year}";
        // The cast keeps the fraction: 3 of 10 fills 0.3, where integer division would give 0.
        progressBar.Fill = (float)achievement.currentCount / achievement.completionCount;
        progressText.Text = Unlocked
            ? UILocalisedText.ObtainTranslation(CompletedKey)
            : $"{achievement.currentCount}/{achievement.completionCount}";
        achievementIcon.Sprite = achievement.icon;

        Get<Toggle>().Interactable = achievementIcon.Object.Active = Unlocked;
        lockOverlay.Active = !Unlocked;
        // A locked row is left in the colours it already has.
        if (Unlocked)
            Graphic.Tint(tinted, Hidden ? parent.unlockedSecretColour : parent.unlockedBasicColour);
    }
}
