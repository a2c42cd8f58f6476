/*
 * Turns the command-line words into one immutable set of options, which the run reads for its
 * script and data folder and the game reads at start-up. Parse begins with the defaults and takes
 * words off a queue, each option replacing the record with a changed copy, so a repeated option
 * keeps its last value. An unknown word, a missing value or a missing script ends in a
 * FormatException, which PlaytestRun answers with the usage text.
 */
using System.Globalization;

namespace Kestrane.Playtest;

/// <summary>The command line.</summary>
internal sealed record PlaytestOptions
{
    public const string Usage =
        "usage: Playtest SCRIPT [--window] [--size 1280x720] [--seed 1] [--data DIR] [--unlocked] [--date 2026-12-24] [--write-log FILE [--linger MS]]";

    /// <summary>A file, or "-" for standard input.</summary>
    public string Script { get; private init; } = "";
    public bool Window { get; private init; }
    public (int Width, int Height) Size { get; private init; } = (1280, 720);
    public int Seed { get; private init; } = 1;

    /// <summary>None for a new profile that is thrown away.</summary>
    public string? DataFolder { get; private init; }
    public bool Unlocked { get; private init; }
    public DateOnly? Date { get; private init; }

    /// <summary>Where every draft and rename of a stored file is noted, for runs that are killed mid-save.</summary>
    public string? WriteLog { get; private init; }

    /// <summary>How long each write waits between its draft and its rename.</summary>
    public int LingerMilliseconds { get; private init; }

    /// <exception cref="FormatException">The arguments do not follow <see cref="Usage"/>.</exception>
    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var options = new PlaytestOptions();
        while (words.TryDequeue(out string? word))
        {
            // The arms are tried in order, so a plain word is the script only while none is named:
            // after "a.txt b.txt" the second word reaches the exception. A lone "-" passes as a
            // script because only a double dash marks an option.
            options = word switch
            {
                "--window" => options with { Window = true },
                "--unlocked" => options with { Unlocked = true },
                "--size" => options with { Size = ParseSize(ValueOf(word)) },
                "--seed" => options with { Seed = Words.Parse<int>(ValueOf(word)) },
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(word)) },
                "--date" => options with
                {
                    Date = DateOnly.ParseExact(ValueOf(word), "yyyy-MM-dd", CultureInfo.InvariantCulture),
                },
                "--write-log" => options with { WriteLog = Path.GetFullPath(ValueOf(word)) },
                "--linger" => options with { LingerMilliseconds = Words.Parse<int>(ValueOf(word)) },
                _ when options.Script == "" && !word.StartsWith("--") => options with { Script = word },
                _ => throw new FormatException($"'{word}' is not an option."),
            };
        }
        return options.Script != "" ? options : throw new FormatException("No script was named.");

        // Takes from the same queue as the loop, so the loop does not meet the value again as a
        // word of its own.
        string ValueOf(string option) =>
            words.TryDequeue(out string? value) ? value : throw new FormatException($"{option} needs a value.");
    }

    /// <summary>
    /// The pattern wants exactly two numbers, both above zero: 1280x720 gives (1280, 720), while
    /// 0x720 and 1280x720x2 are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), Words.Parse<int>) is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new FormatException($"'{text}' is not a size such as 1280x720.");
}
