namespace Kestrane.Tests;

/// <summary>
/// The system tutorial in the Solar System, where the outer planets' orbits pass where a card stands: once its new
/// planet is made, the view leaves every body clear of the card as time runs on, whatever the window's shape and
/// wherever the planets stand on the day.
/// </summary>
public sealed class TutorialCardTests
{
    private const int Looks = 12;

    [Theory]
    [InlineData("1280x720", "2026-12-24", "0.3 0.6")]
    [InlineData("1920x1080", "2027-06-30", "0.3 0.6")]
    [InlineData("1024x768", "2026-12-24", "0.7 0.4")]
    [InlineData("720x1280", "2027-06-30", "0.3 0.6")]
    [InlineData("2560x1080", "2027-03-15", "0.08 0.3")]
    public Task TheCardHidesNoBody(string size, string date, string point) =>
        Playtests.Pass(Script(point), "--size", size, "--date", date);

    private static string Script(string point) =>
        $"""
            await Decline
            press Decline
            wait 40
            await NextStep
            press NextStep
            await System
            press System
            await OfficialSystem
            press OfficialSystem
            await Solar
            press Solar
            wait 30
            press NextStep
            wait 40
            press NextStep
            wait 40
            press SystemPlanet
            click {point}
            wait 30
            press NextStep
            wait 120
            expect bodies == 14
            expect bodies_in_view == 14
            press Speed25
            {string.Concat(Enumerable.Repeat("wait 100\nexpect bodies_under_card == 0\n", Looks))}
            """;
}
