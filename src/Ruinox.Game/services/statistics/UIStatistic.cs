/*
 * Shows the totals kept by StatisticsController in the panel's labels. Opening the panel, each
 * update of the time played and a change of language all lead to SetStatistics, which rewrites
 * every label from the current totals. The labels must therefore be assigned before the component
 * is enabled.
 */
namespace Kestrane.Progression;

/// <summary>The statistics panel. Its clock runs while it is open.</summary>
public sealed class UIStatistic : Component
{
    internal Label timePlayedItem = null!;
    internal Label planetsDestroyedItem = null!;
    internal Label starsDestroyedItem = null!;
    internal Label monstersSummonedItem = null!;
    internal Label populationKilledItem = null!;
    internal Label weaponsFiredItem = null!;
    internal Label shipsDestroyedItem = null!;

    /// <summary>Days, then the hours, minutes and seconds of the last one.</summary>
    public static string TimePlayedText(int seconds) =>
        UILocalisedText.Format(
            "STATISTIC_TIME_PLAYED",
            seconds / 86400,
            $"{seconds / 3600 % 24:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"
        );

    /// <summary>Nine digits are past counting.</summary>
    public static string PopulationText(int millions) =>
        millions < 100_000_000 ? ReadoutText.Population(millions) : "∞";

    public void SetStatistics()
    {
        // For example, 93784 seconds give 1 day and 02:03:04, since 93784 / 3600 is 26, and 26 %
        // 24 is 2.
        timePlayedItem.Text = TimePlayedText(StatisticsController.TimePlayed);
        planetsDestroyedItem.Text = $"{StatisticsController.PlanetsDestroyed}";
        starsDestroyedItem.Text = $"{StatisticsController.StarsDestroyed}";
        monstersSummonedItem.Text = $"{StatisticsController.MonstersSummoned}";
        // The total is in millions: 99,999,999 is the last one written as a number.
        populationKilledItem.Text = PopulationText(StatisticsController.PopulationKilled);
        weaponsFiredItem.Text = $"{StatisticsController.WeaponsFired}";
        shipsDestroyedItem.Text = $"{StatisticsController.ShipsDestroyed}";
    }

    protected override void OnEnable()
    {
        StatisticsController.OnTimePlayedUpdated += SecondPassed;
        LocalisationController.onLanguageChangedE += SetStatistics;
        SetStatistics();
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable, or a closed panel would go on being refreshed and a reopened one
        // would be refreshed twice.
        StatisticsController.OnTimePlayedUpdated -= SecondPassed;
        LocalisationController.onLanguageChangedE -= SetStatistics;
    }

    /// <summary>
    /// The time passed in is not used, because the other totals are refreshed along with it.
    /// </summary>
    private void SecondPassed(int timePlayed) => SetStatistics();
}
