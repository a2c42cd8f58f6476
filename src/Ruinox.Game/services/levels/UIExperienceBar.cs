namespace Kestrane.Progression;

/// <summary>Counts an award up and pours it into the level's bar, which rolls over as each level is reached.</summary>
public sealed class UIExperienceBar : Component
{
    private const float LevelsPerSecond = 0.1f;
    private const float PointsPerSecond = 200;

    /// <summary>The points held before the award.</summary>
    internal Image expImage = null!;

    /// <summary>The award, once a reward is growing beyond it.</summary>
    internal Image oldEarnedExpImage = null!;
    internal Image earnedExpImage = null!;
    internal Label currentLevelText = null!;
    internal Label nextLevelText = null!;
    internal Label experienceEarnedText = null!;

    private int currentLevel;
    private int _award;
    private int _reward;
    private float _counted;

    /// <summary>Where the bar is heading, in levels from the start of the one on show.</summary>
    private float earnedXpFill;

    public bool fillXP { get; private set; }

    /// <summary>Shows the player's standing before an award.</summary>
    public void Prepare(int award)
    {
        var levels = LevelController.controller;
        ShowLevel(levels.GetCurrentLevel(), (float)levels.XP / levels.Increment);
        (_award, earnedXpFill) = (award, (float)(levels.XP + award) / levels.Increment);
        _counted = 0;
        WriteEarned();
    }

    public void Pour() => fillXP = true;

    /// <summary>Pours more on top of the award.</summary>
    public void AddReward(int points)
    {
        (_reward, _counted, fillXP) = (points, 0, true);
        earnedXpFill += (float)points / LevelController.controller.Increment;
        oldEarnedExpImage.Fill = earnedExpImage.Fill;
    }

    public void Stop()
    {
        fillXP = false;
        if (AudioController.controller.Exists())
            AudioController.controller.StopXPGain();
    }

    protected override void OnUpdate()
    {
        if (!fillXP)
            return;
        CountUp();
        earnedExpImage.Fill = Math.Min(earnedExpImage.Fill + LevelsPerSecond * Time.RealDelta, earnedXpFill);
        if (earnedExpImage.Fill == 1)
        {
            earnedXpFill--;
            ShowLevel(currentLevel + 1, held: 0);
        }

        if (earnedExpImage.Fill == earnedXpFill)
            Stop();
        else if (AudioController.controller.Exists())
            AudioController.controller.PlayXPGain();
    }

    private void CountUp()
    {
        int goal = _reward > 0 ? _reward : _award;
        if (_counted == goal)
            return;
        _counted = Math.Min(_counted + PointsPerSecond * Time.RealDelta, goal);
        WriteEarned();
    }

    private void WriteEarned()
    {
        string counted = UILocalisedText.Format(UIAchievementItem.ExperienceKey, (int)_counted);
        experienceEarnedText.Text =
            _reward > 0 ? $"{UILocalisedText.Format(UIAchievementItem.ExperienceKey, _award)} + {counted}" : counted;
    }

    protected override void OnEnable() => LocalisationController.onLanguageChangedE += WriteEarned;

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= WriteEarned;

    private void ShowLevel(int level, float held)
    {
        (currentLevel, currentLevelText.Text, nextLevelText.Text) = (level, $"{level}", $"{level + 1}");
        (expImage.Fill, earnedExpImage.Fill, oldEarnedExpImage.Fill) = (held, held, 0);
    }
}
