/*
 * Pins down two figures: the points for a planet and the text for a population.
 */
namespace Kestrane.Tests;

public sealed class ProgressionFiguresTests : EngineTest
{
    /// <summary>
    /// With one weapon at 301 seconds no bonus is left, so a worth of 50 earns 50, yet a worth of 0
    /// still earns 10.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 20, 153)]
    [InlineData(50, 1, 21, 149)]
    [InlineData(50, 0, 287, 61)]
    [InlineData(50, 40, 300, 105)]
    [InlineData(50, 1, 301, 50)]
    [InlineData(0, 1, 301, 10)]
    public void APlanetEarnsItsWorthAndTwoBonuses(int worth, int weapons, int seconds, int points) =>
        Assert.Equal(points, PlanetAward.For(worth, weapons, seconds).Total);

    /// <summary>
    /// Lower groups are padded to three digits, so 1004 million reads 1 b 004 m.
    /// </summary>
    [Theory]
    [InlineData(999, "999 m")]
    [InlineData(1004, "1 b 004 m")]
    [InlineData(12_045_678, "12 t 045 b 678 m")]
    [InlineData(100_000_000, "∞")]
    public void PopulationReadsInGroupsOfThree(int millions, string text)
    {
        // The tables are registered before the controller that needs them is spawned.
        foreach (string table in new[] { "English", "English_APP" })
        {
            string file = AssetLibrary.FilePath($"localisation/{table}.json");
            AssetLibrary.Register(StringTables.Folder + table, () => File.ReadAllText(file));
        }
        Spawn(new LocalisationController());
        Assert.Equal(text, UIStatistic.PopulationText(millions));
    }
}
