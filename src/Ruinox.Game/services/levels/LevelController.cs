namespace Kestrane.Progression;

/// <summary>
/// The player's level. It is never stored: it follows from the completed achievements and the points earned for planets.
/// </summary>
public sealed class LevelController : Singleton<LevelController>
{
    /// <summary>The preference that holds the highest level announced so far.</summary>
    public const string levelKey = "CURRENT-LEVEL";

    /// <summary>The preference that holds the points that did not come from achievements.</summary>
    public const string adhocLevelXp = "FADSHBTEQHE";

    /// <summary>In game seconds: long enough to watch what earned the level.</summary>
    private const float AnnouncementDelay = 5;

    /// <summary>The menu that announces a new level.</summary>
    internal string levelDynamicInstanceRef = "";

    public delegate void LevelAchievedHandler();

    /// <summary>Raised when a new level is announced.</summary>
    public static event LevelAchievedHandler? onLevelAchievedHandlerE;

    public static LevelController controller => instance;

    /// <summary>The points in every level.</summary>
    public int Increment { get; } = 150;

    /// <summary>All the player's points.</summary>
    public int HoldingXP { get; private set; }

    public int CurrentLevel => 1 + HoldingXP / Increment;

    /// <summary>The points gained within the present level.</summary>
    public int XP => HoldingXP % Increment;

    /// <summary>The points that did not come from achievements. <see cref="AddExperience"/> adds to them.</summary>
    public int AdditionalExp => Preferences.GetInt(adhocLevelXp);

    /// <summary>Grants points for good, and announces the level if they reach a new one.</summary>
    public void AddExperience(int experience)
    {
        Preferences.SetInt(adhocLevelXp, AdditionalExp + experience);
        ValidateHasLevelledUp();
        Preferences.Save();
    }

    /// <summary>Counts the points afresh.</summary>
    public int GetCurrentLevel()
    {
        HoldingXP = Math.Max(0, AdditionalExp);
        foreach (var achievement in AchievementsController.controller.completedAchievements)
            HoldingXP += achievement.rewardedXp;
        if (CurrentLevel == 1)
            Preferences.SetInt(UITutorial.ForceKey, 1);
        return CurrentLevel;
    }

    /// <summary>A jump of several levels is announced once.</summary>
    public void ValidateHasLevelledUp()
    {
        int announced = Preferences.GetInt(levelKey, 1);
        if (GetCurrentLevel() > announced)
            StartRoutine(Announce());
        Preferences.SetInt(levelKey, Math.Max(announced, CurrentLevel));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (active)
            GetCurrentLevel();
    }

    protected override void OnEnable() => Achievement.onAchievementCompletedE += CheckIfLevelledUp;

    protected override void OnDisable() => Achievement.onAchievementCompletedE -= CheckIfLevelledUp;

    private static void RaiseLevelAchieved() => onLevelAchievedHandlerE?.Invoke();

    private void CheckIfLevelledUp(Achievement achievement) => ValidateHasLevelledUp();

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.Seconds(AnnouncementDelay);

        // A dialog opened in a scene that is on its way out would never be seen.
        yield return Wait.Until(() => !MasterController.Control.IsChangingScene);

        if (UIDynamicMenuController.IsMenuCreated(levelDynamicInstanceRef))
            RaiseLevelAchieved();
        else
            UIDynamicMenuController.ShowMenu(levelDynamicInstanceRef, null, RaiseLevelAchieved);
    }
}
