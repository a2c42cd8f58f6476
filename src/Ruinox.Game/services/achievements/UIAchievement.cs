namespace Kestrane.Progression;

/// <summary>The achievement screen: the player's level over a list that can be filtered.</summary>
public sealed class UIAchievement : Component
{
    internal UIAchievementItem uIAchievementItemObj = null!;
    internal ScrollView list = null!;
    internal Colour unlockedBasicColour;
    internal Colour unlockedSecretColour;
    internal Label currentLevelText = null!;
    internal Label experienceText = null!;
    internal Image experienceBar = null!;

    /// <summary>The buttons' faces, in the order of <see cref="Filter"/>.</summary>
    internal Image[] filterImages = [];

    private readonly List<UIAchievementItem> _entries = [];
    private Filter currentFilter = Filter.None;

    public enum Filter
    {
        Completed,
        Locked,
        None,
    }

    /// <summary>Completed ones come first and locked hidden ones last.</summary>
    public void RefreshAchievementsContentPanel()
    {
        foreach (var entry in _entries)
            entry.Object.Destroy();
        _entries.Clear();

        AchievementsController.controller.InitialiseAchievements();
        var all = AchievementsController.controller.achievements;
        if (CloudController.IsSocialAuthenticated)
            Array.ForEach(all, CloudController.instance.Reconcile);
        var completed = all.Where(achievement => achievement.IsUnlocked).Reverse();
        var locked = all.Where(achievement => !achievement.IsUnlocked).OrderBy(achievement => achievement.hidden);
        foreach (var achievement in completed.Concat(locked))
        {
            var entry = uIAchievementItemObj.Instantiate(list.Content!.Transform);
            entry.SetOfflineValues(achievement, this);
            _entries.Add(entry);
        }
        UpdateLevelInformation();
    }

    protected override void OnEnable() => LocalisationController.onLanguageChangedE += Retell;

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= Retell;

    private void Retell()
    {
        foreach (var entry in _entries)
            entry.Retell(this);
        UpdateLevelInformation();
    }

    /// <summary>
    /// Choosing the active filter turns it off, which shows all but the secrets still to find. Any mode other than
    /// <see cref="Filter.Completed"/> and <see cref="Filter.Locked"/> shows what is still to do and the secrets found.
    /// </summary>
    public void FilterAchievements(Filter filterMode)
    {
        bool again = filterMode == currentFilter;
        foreach (var entry in _entries)
        {
            entry.Object.Active = again
                ? entry.Unlocked || !entry.Hidden
                : filterMode switch
                {
                    Filter.Completed => entry.Unlocked,
                    Filter.Locked => !entry.Unlocked && !entry.Hidden,
                    _ => !entry.Unlocked || entry.Hidden,
                };
        }
        currentFilter = again ? Filter.None : filterMode;
        foreach (var (filter, face) in filterImages.Index())
            MasterController.Control.PaintButton(face, selected: (Filter)filter == currentFilter);
        list.Offset = 0;
    }

    private void UpdateLevelInformation()
    {
        var levels = LevelController.controller;
        currentLevelText.Text = UILocalisedText.Format("LEVEL_NUMBER", levels.GetCurrentLevel());
        experienceText.Text = $"{levels.XP}/{levels.Increment}";
        experienceBar.Fill = (float)levels.XP / levels.Increment;
    }
}
