/*
 * Checks that planets' starting values survive saving and loading and that their population totals
 * are listed correctly. Loading goes through AssetLibrary, so Store registers text under the
 * folder the manager reads from.
 */
namespace Kestrane.Tests.Planets;

public sealed class StartValueTests : EngineTest
{
    /// <summary>
    /// The greens count a hundred to the unit with fractions dropped: 50 + 25 + 100 + 0 = 175.
    /// Rounding 0.009 up would give 176.
    /// </summary>
    private static readonly Colour[] Surface =
    [
        new(0, 0.5f, 1, 2),
        new(0, 0.25f, 0, 0),
        new(0, 1, 0, 1),
        new(0, 0.009f, 0, 1),
    ];

    [Fact]
    public void SavedValuesAndTheirTotalsReadBack()
    {
        var directory = Path.Combine(Device.DataFolder, "start");
        StartPlanetSaveManager.Save(new() { populationAndIce = Surface }, "Mars", directory);
        StartPlanetSaveManager.Save(new(), "Moon", directory);
        foreach (var path in Directory.GetFiles(directory))
            Store(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

        Assert.True(StartPlanetSaveManager.Load("Mars", out var mars));
        Assert.Equal(Surface, mars.populationAndIce);
        Assert.Equal(new() { ["Mars"] = 175, ["Moon"] = 0 }, StartPlanetSaveManager.GetTotalPopulationDictionary());
        Assert.StartsWith(
            """{"populationAndIce":[{"r":0,"g":0.5,"b":1,"a":2},""",
            StringCompression.Unzip(StartPlanetSaveManager.Encode(mars))
        );
    }

    [Fact]
    public void MissingValuesAreQuietAndDamagedOnesAreReported()
    {
        Assert.False(StartPlanetSaveManager.Load("Mars", out _));
        Assert.Empty(TakeErrors());

        // The three texts fail in turn at Base64, at unzipping and at JSON parsing, and each
        // failure reports exactly one error.
        foreach (var damaged in new[] { "not base 64!", "AAAAAAAAAAAAAAAA", StringCompression.Zip("{ cut") })
        {
            Store("Mars", damaged);
            Assert.False(StartPlanetSaveManager.Load("Mars", out _));
            Assert.Single(TakeErrors());
        }
    }

    [Fact]
    public void TotalsSkipLinesThatMakeNoSenseOrRepeatAPlanet()
    {
        // A lone carriage return also ends a line, so Venus loses its number and is skipped. For a
        // repeated planet the first total stands.
        Store(StartPlanetSaveManager.TotalsName, "Mars;1234;\r\nMoon;12a;\n\nVenus\r;5;\rCeres;3;\rMars;99;\n");

        Assert.Equal(new() { ["Mars"] = 1234, ["Ceres"] = 3 }, StartPlanetSaveManager.GetTotalPopulationDictionary());
    }

    private static void Store(string name, string text) =>
        AssetLibrary.Register($"{StartPlanetSaveManager.Folder}/{name}", () => text);
}
