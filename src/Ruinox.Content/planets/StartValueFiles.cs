namespace Kestrane.Content;

/// <summary>The start values that the workshop's painter has written into the assets, which stand in for the made ones.</summary>
internal static class StartValueFiles
{
    public static string Folder => AssetLibrary.FilePath(StartPlanetSaveManager.Folder);

    /// <summary>The stored text for a planet, or none.</summary>
    public static string? Read(string planetName)
    {
        string path = Path.Combine(Folder, planetName + ".txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>The population of each painted planet, from the list written beside them.</summary>
    public static Dictionary<string, int> PaintedTotals() =>
        CachePlanetTotalPopulation.Parse(Read(StartPlanetSaveManager.TotalsName) ?? "");
}
