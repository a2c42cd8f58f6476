namespace Kestrane.Cloud;

/// <summary>An account that keeps achievements. A task that cannot do its work fails with the reason.</summary>
public interface IGameServices
{
    Task SignIn();

    Task ReportUnlocked(string id);

    Task<CloudAchievement[]> LoadAchievements();

    void ShowAchievements();
}

/// <summary>An achievement as the account knows it.</summary>
public sealed record CloudAchievement(
    string id,
    bool completed,
    bool hidden,
    string title,
    string achievedDescription,
    Sprite? icon,
    int points
);
