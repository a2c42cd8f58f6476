namespace Kestrane.Cloud;

/// <summary>
/// An account kept in a folder, which any file-syncing program can carry between machines. Each unlocked achievement is
/// an empty file, so two machines can never write conflicting copies.
/// </summary>
public sealed class FolderAccount(string folder) : IGameServices
{
    public const string FolderSetting = "account.folder";

    /// <summary>The folder itself must exist: a drive that is not mounted is no empty account.</summary>
    public Task SignIn() => Task.Run(() => Directory.GetFiles(folder));

    public Task ReportUnlocked(string id) => Task.Run(() => File.WriteAllBytes(PathOf(id), []));

    public Task<CloudAchievement[]> LoadAchievements()
    {
        var described = Array.ConvertAll(AchievementsController.controller.achievements, Describe);
        return Task.Run(() =>
            Array.ConvertAll(described, known => known with { completed = File.Exists(PathOf(known.id)) })
        );
    }

    public void ShowAchievements() => Links.OpenFile(folder);

    private static CloudAchievement Describe(Achievement local) =>
        new(
            local.GPGCID,
            completed: false,
            local.hidden,
            local.localised_title_key,
            local.localised_desc_key,
            local.icon,
            local.rewardedXp
        );

    private string PathOf(string id) => Path.Combine(folder, Uri.EscapeDataString(id) + ".unlocked");
}
