namespace Kestrane.Progression;

/// <summary>Takes every mode's reports of progress, and announces what they complete. It lives for the whole run.</summary>
public sealed partial class AchievementsController : Singleton<AchievementsController>
{
    /// <summary>The banner outlives scenes too, so that none can take an announcement with it.</summary>
    internal UIAchievementNotification notificationInstance = null!;

    private readonly Queue<Achievement> pendingAchievements = [];
    private Routine? achievementsProcessor;

    public static AchievementsController controller => instance;

    [field: Transient]
    public Achievement[] achievements { get; private set; } = [];

    public List<Achievement> completedAchievements { get; } = [];

    public bool OfflineToOnlineMigrated { get; private set; }

    /// <summary>A banner is on screen, or on its way.</summary>
    public bool achievementsInProcess => achievementsProcessor is { IsDone: false };

    /// <summary>Reports a feat, or a new total. Safe to call where there is no controller.</summary>
    public static void Report(AchievementType type, int value = 1)
    {
        if (instanceExists)
            controller.FindAndUnlockAchievement(value, type);
    }

    /// <summary>Reports every completed achievement to the account that has just signed in, once a run.</summary>
    public static void OfflineToOnlineDataMigration()
    {
        if (controller.OfflineToOnlineMigrated)
            return;
        controller.OfflineToOnlineMigrated = true;
        foreach (var achievement in controller.completedAchievements)
            CloudController.instance.UnlockAchievement(achievement.GPGCID);
    }

    public void FindAndUnlockAchievement(int value, AchievementType achievementType)
    {
        // A listener that fails must not take the reporting weapon or planet down with it.
        try
        {
            foreach (var achievement in achievements)
            {
                if (achievement.achievementType == achievementType)
                    achievement.ValidateAchievement(value);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, $"achievementType {achievementType}");
        }
    }

    /// <summary>Reads every stored state again. One that fails is logged, and those after it stay as they were.</summary>
    public void InitialiseAchievements()
    {
        try
        {
            foreach (var achievement in achievements)
                achievement.InitialiseAchievement();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            Log.Exception(failure, nameof(InitialiseAchievements));
        }
    }

    public bool IsUnlocked(Achievement achievement) =>
        achievements.Any(known => known.uid == achievement.uid && known.IsUnlocked);

    /// <summary>Queues a completed achievement's banner. They are shown one at a time, in order.</summary>
    public void ProcessAchievements(Achievement achievement)
    {
        pendingAchievements.Enqueue(achievement);
        if (!achievementsInProcess)
            achievementsProcessor = StartRoutine(ShowBanners());
    }

    internal void ListAsCompleted(Achievement achievement)
    {
        if (!completedAchievements.Contains(achievement))
            completedAchievements.Add(achievement);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!active)
            return;
        achievements = AssetLibrary.LoadAll<Achievement>(Achievement.Folder);
        InitialiseAchievements();
    }

    private IEnumerator<Wait> ShowBanners()
    {
        // A banner that has gone, as at shutdown, counts as shown, so that the queue never waits on it for good.
        while (pendingAchievements.TryDequeue(out var achievement))
        {
            if (!notificationInstance.Exists())
                continue;
            notificationInstance.SetValues(achievement);
            yield return Wait.Until(() => !notificationInstance.Exists() || notificationInstance.HasShown);
        }
    }
}
