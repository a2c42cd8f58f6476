/*
 * Reads two CSV files, has DeviceChecker score the device models into a dictionary, and writes
 * that dictionary to the output as JSON. Usage errors return 2, file and JSON errors 1, and
 * success 0.
 */
using System.Text.Json;

namespace Kestrane.Workshop;

internal sealed class DeviceScores : IWorkshopTool
{
    public string Name => "devices";

    public string Summary =>
        "SUPPORTED.csv STATISTICS.csv OUTPUT.json [--clear]: scores device models for the starting graphics level, adding them to OUTPUT.json unless told to clear it";

    public int Run(string[] arguments)
    {
        if (arguments is not ([_, _, _] or [_, _, _, "--clear"]))
        {
            Console.Error.WriteLine($"usage: Workshop {Name} {Summary}");
            return 2;
        }
        var (supported, statistics, output) = (arguments[0], arguments[1], arguments[2]);

        // Subscribed before the checker runs, so that what it logs reaches the console.
        Log.Written += (_, message) => Console.WriteLine(message);
        try
        {
            // The table holds the renderers that desktops report, which no export lists: they stay unless cleared.
            var scores = File.Exists(output)
                ? SaveJson.Read<KnownDeviceDictionary>(File.ReadAllText(output))
                : new KnownDeviceDictionary();
            // The pattern above lets a fourth argument through only if it is --clear, so the count
            // alone decides.
            var checker = new DeviceChecker(scores) { clearDictionary = arguments.Length == 4 };
            checker.Fill(File.ReadAllText(supported), File.ReadAllText(statistics));
            // Written only after both inputs are read and scored; a failure before this leaves the
            // old output as it was. Malformed rows are reported but do not change the exit code.
            File.WriteAllText(output, SaveJson.Write(scores));
            checker.MalformedRows.ForEach(Console.Error.WriteLine);
            Console.WriteLine(
                $"Wrote {scores.deviceModels.Count} models to {output}. The game reads assets/devices.json."
            );
            return 0;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
