namespace Kestrane.Workshop;

internal sealed class DeviceScores : IWorkshopTool
{
    public string Name => "devices";

    public string Summary =>
        "SUPPORTED.csv STATISTICS.csv OUTPUT.json: scores device models for the starting graphics level";

    public int Run(string[] arguments)
    {
        if (arguments is not [var supported, var statistics, var output])
        {
            Console.Error.WriteLine($"usage: Workshop {Name} {Summary}");
            return 2;
        }

        Log.Written += (_, message) => Console.WriteLine(message);
        var scores = new KnownDeviceDictionary();
        var checker = new DeviceChecker(scores);
        try
        {
            checker.Fill(File.ReadAllText(supported), File.ReadAllText(statistics));
            File.WriteAllText(output, SaveJson.Write(scores));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }

        checker.MalformedRows.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Wrote {scores.deviceModels.Count} models to {output}. The game reads assets/devices.json.");
        return 0;
    }
}
