namespace Kestrane.Progression;

/// <summary>One goal, and the player's progress towards it. Several may share a type, with different targets.</summary>
public sealed class Achievement : Asset
{
    public const string Folder = "Achievements";

    /// <summary>The stem of its preference keys, so it must never change once shipped.</summary>
    public string uid = "";
    public AchievementType achievementType;
    public string localised_title_key = "";
    public string localised_desc_key = "";
    public Sprite? icon;

    /// <summary>What the game-services account calls it.</summary>
    public string GPGCID = "";
    public int currentCount;
    public int completionCount = 1;
    public int rewardedXp;

    /// <summary>It says nothing about itself until it has been completed.</summary>
    public bool hidden;

    /// <summary>Its texts are written in the hidden language.</summary>
    public bool IsVelthi;

    /// <summary>Shown for a planet that this achievement locks.</summary>
    public Sprite? hintImage1;
    public Sprite? hintImage2;
    public Sprite? hintImage3;

    public delegate void AchievementCompletedHandler(Achievement achievement);

    public static event AchievementCompletedHandler? onAchievementCompletedE;

    /// <summary>As last read or written: cheap enough to ask every frame.</summary>
    public bool IsUnlocked { get; set; }

    /// <summary>The stored state.</summary>
    public bool Unlocked
    {
        get => Preferences.GetInt(uid) != 0;
        set => Preferences.SetInt(uid, value ? 1 : 0);
    }

    public string OpenedKey => SecretsController.prefix + uid;

    /// <summary>The player has opened what it locks.</summary>
    public bool unlockedSavedInPlayerPrefs => Preferences.Has(OpenedKey);

    /// <summary>Set when its planet was given as a reward, without the achievement.</summary>
    public string InstantUnlockKey => uid + "_instantUnlockUsed";

    /// <summary>The date of the first completion; zeroes before it.</summary>
    public int Year
    {
        get => Preferences.GetInt(uid + "year");
        set => Preferences.SetInt(uid + "year", value);
    }

    public int Month
    {
        get => Preferences.GetInt(uid + "month");
        set => Preferences.SetInt(uid + "month", value);
    }

    public int Day
    {
        get => Preferences.GetInt(uid + "day");
        set => Preferences.SetInt(uid + "day", value);
    }

    /// <summary>Reads its state from the preferences and its progress from the statistics.</summary>
    public void InitialiseAchievement()
    {
        IsUnlocked = Unlocked;
        currentCount = achievementType switch
        {
            _ when IsUnlocked => completionCount,
            AchievementType.PlanetDestroyed => StatisticsController.PlanetsDestroyed,
            AchievementType.WeaponsFired => StatisticsController.WeaponsFired,
            _ => 0,
        };
        if (IsUnlocked)
            AchievementsController.controller.ListAsCompleted(this);
    }

    /// <summary>Takes a report of progress. A completed goal never changes again.</summary>
    public void ValidateAchievement(int value)
    {
        if (IsUnlocked)
            return;
        currentCount = Math.Clamp(value, 0, completionCount);
        if (currentCount == completionCount)
            AchievementCompleted();
    }

    public void AchievementCompleted()
    {
        if (!Unlocked)
            (Year, Month, Day) = DateOnly.FromDateTime(Device.Clock.GetLocalNow().DateTime);
        IsUnlocked = Unlocked = true;
        Preferences.Save();

        if (CloudController.instanceExists)
            CloudController.instance.UnlockAchievement(GPGCID);
        AchievementsController.controller.ProcessAchievements(this);
        AchievementsController.controller.ListAsCompleted(this);
        onAchievementCompletedE?.Invoke(this);
    }

    /// <summary>Shows as completed one that was completed on another machine. It is not stored and earns nothing.</summary>
    public void StatisticsMigration()
    {
        if (
            achievementType == AchievementType.PlanetDestroyed
            && StatisticsController.PlanetsDestroyed < completionCount
        )
            StatisticsController.PlanetsDestroyed = completionCount;
        if (achievementType == AchievementType.WeaponsFired && StatisticsController.WeaponsFired < completionCount)
            StatisticsController.WeaponsFired = completionCount;
        (IsUnlocked, currentCount) = (true, completionCount);
    }
}
