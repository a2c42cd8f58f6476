namespace Kestrane.Cloud;

/// <summary>Mirrors achievements to an account, when the player has switched that on. Nothing here holds up a frame.</summary>
public sealed class CloudController : Singleton<CloudController>
{
    private const string EnabledKey = "CloudEnabled";

    /// <summary>None when the settings name no account.</summary>
    private IGameServices? platform;
    private bool _signedIn;

    public static bool IsSocialAuthenticated => instanceExists && instance._signedIn;

    /// <summary>Switching it off signs nobody out; it only stops later sign-ins.</summary>
    public static bool CloudEnabled
    {
        get => Preferences.GetInt(EnabledKey) == 1;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    public bool _authenticationInProgress { get; private set; }

    /// <summary>The account's achievements, as of the last sign-in and the reports since.</summary>
    public List<CloudAchievement> cloudAchievementData { get; } = [];

    public void AuthenticateUser()
    {
        if (platform is not null && CloudEnabled && !_authenticationInProgress)
            StartRoutine(Authenticate(platform));
    }

    public void UnlockAchievement(string achievementID)
    {
        if (_signedIn)
            StartRoutine(Report(achievementID));
    }

    /// <summary>Tells the account of an achievement that it lacks, or shows as completed one that only it has.</summary>
    public void Reconcile(Achievement achievement)
    {
        if (cloudAchievementData.Find(record => record.id == achievement.GPGCID) is not { } record)
            return;
        if (achievement.IsUnlocked && !record.completed)
            UnlockAchievement(record.id);
        else if (record.completed && !achievement.IsUnlocked)
            achievement.StatisticsMigration();
    }

    public void ShowNativeAchievements()
    {
        if (CloudEnabled && _signedIn)
            platform!.ShowAchievements();
    }

    protected override void OnStart()
    {
        platform = AppSettings.Get(FolderAccount.FolderSetting) is { Length: > 0 } folder
            ? new FolderAccount(folder)
            : null;
        AuthenticateUser();
    }

    private static bool Succeeded(Task task, string what)
    {
        if (task.Exception is { } failure)
            Log.Warning($"The game-services {what} failed: {failure.GetBaseException().Message}");
        return task.IsCompletedSuccessfully;
    }

    private IEnumerator<Wait> Authenticate(IGameServices account)
    {
        _authenticationInProgress = true;
        var signIn = account.SignIn();
        yield return Wait.For(signIn);
        if (_signedIn = Succeeded(signIn, "sign-in"))
        {
            var list = account.LoadAchievements();
            yield return Wait.For(list);
            cloudAchievementData.Clear();
            cloudAchievementData.AddRange(Succeeded(list, "list") ? list.Result : []);
            AchievementsController.OfflineToOnlineDataMigration();
        }
        _authenticationInProgress = false;
    }

    private IEnumerator<Wait> Report(string id)
    {
        var report = platform!.ReportUnlocked(id);
        yield return Wait.For(report);
        if (
            Succeeded(report, "report")
            && cloudAchievementData.FindIndex(record => record.id == id) is >= 0 and var index
        )
            cloudAchievementData[index] = cloudAchievementData[index] with { completed = true };
    }
}
