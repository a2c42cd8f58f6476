using System.Text.Json;

namespace Kestrane.Localisation;

/// <summary>Reads a language's two tables: the game's texts, and the application's.</summary>
public static class StringTables
{
    public const string Folder = "Localisation/";
    public const string CompanionSuffix = "_APP";

    public static string PathOf(Language language) =>
        Folder + (language == Language.Velthi ? Language.English : language);

    /// <summary>Both of the language's tables are there to be loaded.</summary>
    public static bool Exist(Language language) =>
        AssetLibrary.Paths.Contains(PathOf(language))
        && AssetLibrary.Paths.Contains(PathOf(language) + CompanionSuffix);

    /// <summary>Empty when the resource is missing or is no table.</summary>
    public static Dictionary<string, string> LoadDictionary(string resourcePath)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(
                    AssetLibrary.Load<string>(resourcePath) ?? "{}"
                ) ?? [];
        }
        catch (JsonException problem)
        {
            Log.Error($"Error parsing JSON in file '{resourcePath}': {problem.Message}");
            return [];
        }
    }

    /// <summary>Adds the keys that the primary table lacks.</summary>
    public static void MergeDictionaries(Dictionary<string, string> primary, Dictionary<string, string> secondary)
    {
        foreach (var (key, text) in secondary)
            primary.TryAdd(key, text);
    }
}
