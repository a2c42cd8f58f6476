/*
 * Runs small scripts through the playtest tool and checks its exit codes and output: 1 for a
 * script that fails, 2 for an option it does not know. The last test compares the values printed
 * by whole runs, to show that they follow the seed. Each run goes through Playtests, so these
 * tests share its limit on processes at once.
 */
namespace Kestrane.Tests;

/// <summary>Every play script relies on the tool failing when it should, and on a run being repeatable.</summary>
public sealed class PlaytestToolTests
{
    [Theory]
    [InlineData("expect Time.Scale == 2", "Time.Scale is 1")]
    [InlineData("until objects < 0 3", "objects is")]
    [InlineData("press Nothing", "'Nothing' is")]
    [InlineData("wiat 1", "no command 'wiat'")]
    [InlineData("wait soon", "not a whole number")]
    [InlineData("shot picture.png", "needs --window")]
    [InlineData("sabotage", "the game logged an error")]
    public async Task AFailureEndsTheRunAndNamesItsLine(string line, string reason)
    {
        var (exitCode, output) = await Playtests.Run(
            $"# A comment counts as a line.\nwait 1\n{line}\nprint Time.Frame"
        );

        Assert.Equal(1, exitCode);
        Assert.Contains($"FAILED -:3: {line}", output);
        Assert.Contains(reason, output);
        // The print after the failing line must not have run.
        Assert.DoesNotContain("Time.Frame =", output);
    }

    [Fact]
    public async Task AnUnknownOptionGetsTheUsage()
    {
        var (exitCode, output) = await Playtests.Run("", "--fast");

        Assert.Equal(2, exitCode);
        Assert.Contains("usage:", output);
    }

    [Fact]
    public async Task TheSeedAloneDecidesARun()
    {
        const string Salvo = """
            scene Planet
            weapon Missiles
            click 0.52 0.4
            wait 240
            expect mass < 1
            monkey 240
            print mass
            print objects
            print PlanetController.popCount
            print Camera.Main.Transform.Position
            """;

        string[] runs = await Task.WhenAll(Play(Salvo, "7"), Play($"precompile\n{Salvo}", "7"), Play(Salvo, "8"));

        // Precompiling must leave the results as they were; the run with seed 8 shows that the
        // printed values can differ at all.
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);

        static async Task<string> Play(string script, string seed)
        {
            string output = await Playtests.Pass(script, "--unlocked", "--seed", seed);
            // Only lines with an equals sign, such as those of print, are compared, so other
            // output does not count.
            return string.Join('\n', output.Split('\n').Where(line => line.Contains(" = ")));
        }
    }
}
