/*
 * On start, loads every table in the localisation folder except the two English ones, sorting main
 * and companion tables into separate dictionaries. A press of the compare button then reads the
 * English pair and lists, file by file, the keys each translation lacks. GetValue searches the
 * main tables only.
 */
namespace Kestrane.Localisation;

/// <summary>Reports the keys that each translation lacks, against the English tables.</summary>
public sealed class UILocalisedFilesChecker : Component
{
    /// <summary>
    /// Keyed by path without the folder, such as "French" here and "French_APP" in the companion
    /// dictionary; sorted so that the report keeps a steady order.
    /// </summary>
    private readonly SortedDictionary<string, Dictionary<string, string>> jsonDataDictionary = [];
    private readonly SortedDictionary<string, Dictionary<string, string>> jsonDataAppDictionary = [];

    /// <summary>A rich-text label for the report.</summary>
    public required Label logger { get; init; }

    private static string Reference => StringTables.PathOf(Language.English);

    public void OnButtonPressCompareFiles() =>
        logger.Text = string.Join(
            '\n',
            Compare(jsonDataDictionary, Reference)
                .Concat(Compare(jsonDataAppDictionary, Reference + StringTables.CompanionSuffix))
        );

    /// <summary>A key's text in one of the main tables.</summary>
    public string GetValue(string fileName, string key)
    {
        if (jsonDataDictionary.GetValueOrDefault(fileName)?.GetValueOrDefault(key) is { } text)
            return text;
        Log.Error($"Key '{key}' not found in file '{fileName}'");
        return "";
    }

    protected override void OnStart()
    {
        foreach (string path in AssetLibrary.Paths.Where(path => path.StartsWith(StringTables.Folder)))
        {
            bool companion = path.EndsWith(StringTables.CompanionSuffix);
            // "Localisation/French_APP" goes to the companion dictionary, while
            // "Localisation/English" and "Localisation/English_APP" each equal their reference and
            // are skipped.
            if (path != Reference + (companion ? StringTables.CompanionSuffix : ""))
                (companion ? jsonDataAppDictionary : jsonDataDictionary)[path[StringTables.Folder.Length..]] =
                    StringTables.LoadDictionary(path);
        }
        Log.Info(
            $"Loaded and parsed {jsonDataDictionary.Count} JSON files and {jsonDataAppDictionary.Count} APP files from {StringTables.Folder}"
        );
    }

    private static IEnumerable<string> Compare(
        SortedDictionary<string, Dictionary<string, string>> files,
        string referencePath
    )
    {
        var reference = StringTables.LoadDictionary(referencePath);
        foreach (var (name, table) in files)
        {
            yield return $"<color=#00FF00>starting search in {name}</color>";
            // Works one way: a key that only the translation has goes unreported, and so does one
            // whose text is empty.
            foreach (string key in reference.Keys.Except(table.Keys))
                yield return $"<color=#FF0000>{key} not found in {name}</color>";
        }
    }
}
