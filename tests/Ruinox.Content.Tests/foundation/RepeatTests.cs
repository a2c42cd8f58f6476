namespace Kestrane.Tests;

/// <summary>Plays the same round of planets and scenes over and over.</summary>
public sealed class RepeatTests
{
    private const int Rounds = 3;

    private static readonly string Round = string.Join(
        '\n',
        "planet Mars",
        "planet Saturn",
        "planet Sun",
        "planet Living",
        "planet Earth",
        "scene System",
        "scene Galaxy",
        "scene Menu",
        "scene Planet",
        "wait 60",
        "print objects",
        "print subscribers"
    );

    [Fact]
    public async Task RepeatedLoadsLeaveNoObjectOrHandlerBehind()
    {
        string output = await Playtests.Pass(
            "scene Planet\n" + string.Join('\n', Enumerable.Repeat(Round, Rounds)),
            "--unlocked"
        );
        string[] counts =
        [
            .. output.Split('\n').Where(line => line.StartsWith("objects =") || line.StartsWith("subscribers =")),
        ];
        Assert.Equal(2 * Rounds, counts.Length);

        // The first round fills pools and caches; after that nothing may grow.
        Assert.Equal(counts[2..4], counts[4..6]);
    }
}
