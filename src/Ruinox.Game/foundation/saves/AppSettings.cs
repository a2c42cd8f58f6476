namespace Kestrane.Saves;

/// <summary>
/// What a publisher or an administrator sets, as opposed to what the player chooses: keys, addresses and the like.
/// <c>assets/settings.ini</c> lists and explains them all, and a file of that name in the data folder overrides it.
/// </summary>
public static class AppSettings
{
    public const string FileName = "settings.ini";

    private static (string DataFolder, Dictionary<string, string> Values)? _loaded;

    /// <summary>The empty text for a setting that is left blank or out.</summary>
    public static string Get(string name)
    {
        if (_loaded?.DataFolder != Device.DataFolder)
        {
            Dictionary<string, string> values = [];
            Read(AssetLibrary.FilePath(FileName), values);
            if (DataFiles.Exists(FileName))
                Read(DataFiles.PathOf(FileName), values);
            _loaded = (Device.DataFolder, values);
        }
        return _loaded.Value.Values.GetValueOrDefault(name, "");
    }

    private static void Read(string path, Dictionary<string, string> values)
    {
        try
        {
            foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
            {
                if (line is "" or ['#', ..])
                    continue;
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var value])
                    values[name] = value;
                else // The line itself may hold a key, so it is not quoted.
                    Log.Warning($"Line {index + 1} of {path} is not 'name = value', and is ignored.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read the settings: {e.Message}");
        }
    }
}
