namespace Kestrane.Graphics;

/// <summary>Scores models from two comma-separated exports: the supported devices, and each device's quality statistics.</summary>
public sealed class DeviceChecker(KnownDeviceDictionary knownDeviceDictionary)
{
    private const int SupportedColumns = 4;
    private const int StatisticsColumns = 18;

    /// <summary>Devices with fewer installations say too little to be scored.</summary>
    public int installBaseMin { get; init; } = 100;

    public bool clearDictionary { get; init; }

    /// <summary>A line for each row that was skipped, or that had a number which was taken as 0.</summary>
    public List<string> MalformedRows { get; } = [];

    public static int CalculateScore(
        float anrRate,
        float crashRate,
        float slowSessionRate30,
        float slowSessionRate20
    ) => (int)MathF.Round(anrRate * 1000 + crashRate * 50 + slowSessionRate30 + 2 * slowSessionRate20);

    /// <summary>Adds to the dictionary from the texts of the two tables.</summary>
    public void Fill(string supportedDevices, string knownDevices)
    {
        knownDeviceDictionary.PrepareDictionary();
        if (clearDictionary)
            knownDeviceDictionary.ClearDictionary();

        var models = Rows("supported devices", supportedDevices, SupportedColumns)
            .ToLookup(row => (MarketingName: row.Fields[1], DeviceName: row.Fields[2]), row => row.Fields[3]);
        foreach (var row in Rows("statistics", knownDevices, StatisticsColumns))
        {
            if (Number<int>(row, row.Fields[13]) < installBaseMin)
                continue;
            int score = CalculateScore(Rate(row, 14), Rate(row, 15), Rate(row, 16), Rate(row, 17));
            foreach (string model in score > 0 ? models[(row.Fields[3], row.Fields[1])] : [])
                knownDeviceDictionary.AddToDictionary(model.ToLowerInvariant(), score);
        }
    }

    /// <summary>Every row after the header that has enough fields.</summary>
    private IEnumerable<Row> Rows(string table, string text, int columns)
    {
        foreach (var (index, line) in text.Split('\n').Index().Skip(1))
        {
            var row = new Row($"{table}, line {index + 1}", line.Split(',', StringSplitOptions.TrimEntries));
            if (row.Fields.Length >= columns)
                yield return row;
            else if (!string.IsNullOrWhiteSpace(line))
                MalformedRows.Add($"{row.Place}: {row.Fields.Length} fields where {columns} are needed");
        }
    }

    /// <summary>A rate ends in its unit, which is one character.</summary>
    private float Rate(Row row, int column) =>
        Number<float>(row, row.Fields[column] is [.. var digits, _] ? digits : "");

    private T Number<T>(Row row, string text)
        where T : struct, INumber<T>
    {
        if (T.TryParse(text, provider: null, out T number) && T.IsFinite(number))
            return number;
        MalformedRows.Add($"{row.Place}: '{text}' is not a number");
        return T.Zero;
    }

    private sealed record Row(string Place, string[] Fields);
}
