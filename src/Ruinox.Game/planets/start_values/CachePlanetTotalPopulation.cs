using System.Globalization;

namespace Kestrane.Planets;

/// <summary>Writes the list from which the planet menu shows populations without loading every planet.</summary>
public static class CachePlanetTotalPopulation
{
    /// <summary>The text of the list, for each planet's name and population in millions.</summary>
    public static string Format(IEnumerable<(string Name, int Total)> planets) =>
        string.Join('\n', planets.Select(planet => $"{planet.Name};{planet.Total};"));

    /// <summary>
    /// Reads such a list back, whatever its line endings. Lines that make no sense are skipped, and so is a planet
    /// listed again: the first line for it holds.
    /// </summary>
    public static Dictionary<string, int> Parse(string text)
    {
        var totals = new Dictionary<string, int>();
        foreach (var line in text.Split(['\r', '\n']))
        {
            if (
                line.Split(';') is [{ Length: > 0 } name, var total, ..]
                && int.TryParse(total, CultureInfo.InvariantCulture, out var people)
            )
                totals.TryAdd(name, people);
        }
        return totals;
    }

    /// <summary>Lists the start values in a directory. When none can be read, the old list stays.</summary>
    public static void GenerateAllPopulationFile(string directory)
    {
        var planets = new List<(string, int)>();
        foreach (var path in Directory.GetFiles(directory, "*.txt").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (
                name != StartPlanetSaveManager.TotalsName
                && StartPlanetSaveManager.Decode(File.ReadAllText(path), name) is { } start
            )
                planets.Add((name, SurfaceChannels.CountPeople(start.populationAndIce)));
        }
        if (planets.Count > 0)
            File.WriteAllText(Path.Combine(directory, StartPlanetSaveManager.TotalsName + ".txt"), Format(planets));
    }
}
