using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Kestrane.Planets;

/// <summary>Reads and writes planets' start values: string assets under <see cref="Folder"/>, named like the planets.</summary>
public static class StartPlanetSaveManager
{
    public const string Folder = "StartPlanetValues";

    /// <summary>The asset in that folder that lists every planet's population, a "name;total;" a line.</summary>
    public const string TotalsName = "AllPlanetsTotalPopulation";

    /// <returns>False for a planet without start values, and, with an error logged, for damaged ones.</returns>
    public static bool Load(string planetName, [NotNullWhen(true)] out StartPlanetSaveData? data)
    {
        data = AssetLibrary.Load<string>($"{Folder}/{planetName}") is { } text ? Decode(text, planetName) : null;
        return data is not null;
    }

    /// <summary>Writes a planet's start values into <paramref name="directory"/>, and brings the totals there up to date.</summary>
    public static void Save(StartPlanetSaveData data, string planetName, string directory)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(Path.Combine(directory, planetName + ".txt"), Encode(data));
        CachePlanetTotalPopulation.GenerateAllPopulationFile(directory);
    }

    /// <summary>The text of the asset that <see cref="Load"/> reads back as <paramref name="data"/>.</summary>
    public static string Encode(StartPlanetSaveData data)
    {
        var stored = new Stored(
            Array.ConvertAll(data.populationAndIce, land => new StoredColour(land.R, land.G, land.B, land.A))
        );
        return StringCompression.Zip(JsonSerializer.Serialize(stored));
    }

    /// <summary>Each planet's population at the start, in millions. Lines that make no sense are skipped.</summary>
    public static Dictionary<string, int> GetTotalPopulationDictionary() =>
        CachePlanetTotalPopulation.Parse(AssetLibrary.Load<string>($"{Folder}/{TotalsName}") ?? "");

    internal static StartPlanetSaveData? Decode(string text, string planetName)
    {
        try
        {
            var colours = JsonSerializer.Deserialize<Stored>(StringCompression.Unzip(text))?.populationAndIce ?? [];
            return new()
            {
                populationAndIce = Array.ConvertAll(colours, land => new Colour(land.r, land.g, land.b, land.a)),
            };
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or JsonException)
        {
            Log.Error($"The start values of {planetName} cannot be read: {failure.Message}");
            return null;
        }
    }

    private sealed record Stored(StoredColour[]? populationAndIce);

    private record struct StoredColour(float r, float g, float b, float a);
}
