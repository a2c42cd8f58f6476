namespace Kestrane.Content;

/// <summary>The persistent controllers of the player's progress.</summary>
internal static class ProgressionServices
{
    /// <summary>Each reads the one before it as it is created.</summary>
    public static void Build(TemplateBuilder services) =>
        services
            .Add(new StatisticsController())
            .Add(new AchievementsController { notificationInstance = AchievementBanner.AddTo(services) })
            .Add(new LevelController { levelDynamicInstanceRef = LevelReachedMenu.Name })
            .Add(new SecretsController { highlightMaterial = Locks.Glow })
            .Add(new AnalyticsController());
}
