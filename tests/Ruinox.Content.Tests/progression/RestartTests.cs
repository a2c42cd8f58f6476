/*
 * Plays the whole game as separate runs that share one temporary profile folder, to show what
 * survives between them. Each run is a script of one command per line handed to Playtests, and
 * what the first run saved is what the next one reads. xUnit builds a new instance for each test,
 * so each has a folder of its own, which Dispose deletes.
 */
namespace Kestrane.Content.Tests;

public sealed class RestartTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("ruinox-test-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public async Task CountersAchievementsAndTheLevelOutliveTheGame()
    {
        const string FirstDay = """
            await Decline
            press Decline
            scene Planet
            press SkipTutorial
            wait 10
            weapon Missiles
            click 0.5 0.5
            carve Everything
            until StatisticsController.TimePlayed == 65 4000
            """;
        // The 65 seconds played on the first day read here as 0d 00:01:05. The achievement must
        // still carry the first run's date, although this run is dated a day later.
        const string NextDay = """
            expect LevelController.controller.CurrentLevel == 2
            press OpenStatistics
            read "0d 00:01:05"
            read "7 b 800 m"
            expect StatisticsController.PlanetsDestroyed == 1
            expect StatisticsController.WeaponsFired >= 16
            await Close
            press Close
            await OpenAchievements
            press OpenAchievements
            await PlanetDestroyed1
            press PlanetDestroyed1
            read 24/12/2026
            wait 400
            miss "Level up"
            """;
        await Playtests.Pass(FirstDay, "--data", _profile, "--date", "2026-12-24");
        await Playtests.Pass(NextDay, "--data", _profile, "--date", "2026-12-25");
    }

    [Fact]
    public async Task AKilledGameLosesAtMostTenSecondsOfItsCounters()
    {
        var (exitCode, _) = await Playtests.Run(
            "scene Planet\npress SkipTutorial\nweapon Missiles\nclick 0.5 0.5\nuntil StatisticsController.TimePlayed == 79 6000\ndie",
            "--data",
            _profile
        );
        // The script ends in die, so the run must report failure. It stops at 79 seconds played,
        // and a loss of ten leaves the 69 expected below.
        Assert.NotEqual(0, exitCode);
        await Playtests.Pass(
            "expect StatisticsController.TimePlayed >= 69\nexpect StatisticsController.WeaponsFired >= 16",
            "--data",
            _profile
        );
    }
}
