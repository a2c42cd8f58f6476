namespace Kestrane.Progression;

/// <summary>One row of the achievement screen.</summary>
public sealed class UIAchievementItem : Component
{
    private const string Unknown = "???";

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

    public bool Unlocked { get; private set; }
    public bool Hidden { get; private set; }

    public void SetOfflineValues(Achievement achievement, UIAchievement parent)
    {
        (Unlocked, Hidden) = (achievement.IsUnlocked, achievement.hidden);
        Object.Name = achievement.uid;
        bool untold = Hidden && !Unlocked;

        var texts = LocalisationController.controller;
        (titleText.Text, descriptionText.Text) =
            untold ? (Unknown, Unknown)
            : achievement.IsVelthi
                ? (LocalisationController.VelthiAchievementTitle, LocalisationController.VelthiAchievementDesc)
            : (texts.GetText(achievement.localised_title_key), texts.GetText(achievement.localised_desc_key));
        if (achievement.IsVelthi)
            titleText.Font = descriptionText.Font = progressText.Font = texts.velthiFont;

        rewardedText.Text = untold ? Unknown : $"{achievement.rewardedXp} XP";
        rewardDateText.Text = $"{achievement.Day}/{achievement.Month}/{achievement.Year}";
        progressBar.Fill = (float)achievement.currentCount / achievement.completionCount;
        progressText.Text = Unlocked ? "COMPLETED" : $"{achievement.currentCount}/{achievement.completionCount}";
        achievementIcon.Sprite = achievement.icon;

        Get<Toggle>().Interactable = achievementIcon.Object.Active = Unlocked;
        lockOverlay.Active = !Unlocked;
        if (Unlocked)
            Graphic.Tint(tinted, Hidden ? parent.unlockedSecretColour : parent.unlockedBasicColour);
    }
}
