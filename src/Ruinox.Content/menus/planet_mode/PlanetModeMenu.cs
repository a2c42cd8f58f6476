namespace Kestrane.Content;

/// <summary>The menu inside planet mode, which also leads to the player's progress.</summary>
internal sealed class PlanetModeMenu() : ModeMenu(Name)
{
    public new const string Name = "PlanetRuinoxMenu";

    protected override void AddOwnButtons(TemplateBuilder body)
    {
        body.Button("OpenAchievements", "ACHIEVEMENTS", Icons.Trophy).Opens(AchievementsMenu.Name);
        body.Button("OpenStatistics", "STATISTICS", Icons.Stats).Opens(StatisticsMenu.Name);
        body.Button("ReplayTutorial", "TUTORIAL", Icons.Help)
            .Add(new UIPlanetRuinoxPlayPrompt())
            .OnClick(body.Object.FindInParents<WindowTween>()!.ForceClose);
    }
}
