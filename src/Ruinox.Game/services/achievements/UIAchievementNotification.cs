namespace Kestrane.Progression;

/// <summary>The banner that slides in when an achievement is completed, stays a moment and leaves.</summary>
public sealed class UIAchievementNotification : TweenMoveUIRect
{
    internal Image icon = null!;
    internal UILocalisedText titleText = null!;
    internal Label rewardedText = null!;

    /// <summary>The parts that take the achievement's colour.</summary>
    internal Graphic[] tinted = [];
    internal Colour defaultColour;
    internal Colour secretColour;

    /// <summary>Switched off between announcements, so that it costs nothing.</summary>
    internal SceneObject card = null!;

    public void SetValues(Achievement achievement)
    {
        icon.Sprite = achievement.icon;
        titleText.Show(achievement.localised_desc_key);
        rewardedText.Text = UILocalisedText.Format(UIAchievementItem.ExperienceKey, $"+{achievement.rewardedXp}");
        Graphic.Tint(tinted, achievement.hidden ? secretColour : defaultColour);

        var audio = AudioController.controller;
        if (audio.Exists())
        {
            if (achievement.hidden)
                audio.PlaySecretAchievementSound();
            else
                audio.PlayAchievementSound();
        }

        (HasShown, TimedRemoval, card.Active) = (false, true, true);
        TriggerTransition(moveOpen: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _onFinishedShrinkEvent += () => card.Active = false;
    }
}
