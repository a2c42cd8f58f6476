/*
 * Reads the options and the script, then plays the script line by line and turns the outcome into
 * an exit code: 0, Failed or Misused. Start-up, each line and shut-down go through Attempt, which
 * reports an exception and returns false instead of letting it escape.
 */
using Kestrane.Desktop;

namespace Kestrane.Playtest;

/// <summary>One run of the game under a script, from the command line to the exit code.</summary>
public static class PlaytestRun
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <param name="boot">Registers the content and asks for the first scene.</param>
    public static int Execute(string[] arguments, Action boot)
    {
        PlaytestOptions options;
        string script;
        try
        {
            options = PlaytestOptions.Parse(arguments);
            script = options.Script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(options.Script);
        }
        catch (Exception problem) when (problem is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{problem.Message}\n{PlaytestOptions.Usage}");
            return Misused;
        }

        // Set before the game starts; a folder made here is deleted again at the end, one that the
        // user named is kept.
        Device.DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("ruinox-play-").FullName;
        try
        {
            return Play(options, script.Split('\n'), boot) ? 0 : Failed;
        }
        finally
        {
            if (options.DataFolder is null)
                Directory.Delete(Device.DataFolder, recursive: true);
        }
    }

    private static bool Play(PlaytestOptions options, string[] lines, Action boot)
    {
        bool passed = Attempt("start-up", () => Game.Start(options, boot));
        // The first failure ends the script. Places count from 1, as editors do.
        for (int i = 0; passed && i < lines.Length; i++)
            passed = Attempt($"{options.Script}:{i + 1}: {lines[i].Trim()}", () => Commands.Run(Words.Split(lines[i])));
        // Attempt stands left of the && so that shut-down runs even after a failure, a failed
        // start-up included.
        return Attempt("shut-down", Game.Stop) && passed;
    }

    private static bool Attempt(string place, Action step)
    {
        try
        {
            step();
            // A step that returns normally still fails if the game logged an error meanwhile.
            Game.FailOnLoggedError();
            return true;
        }
        catch (Exception failure)
        {
            // Expected failures explain themselves by message; anything else is shown with its
            // type and stack.
            string reason = failure is PlaytestFailure or FormatException or HostException
                ? failure.Message
                : failure.ToString();
            Console.Error.WriteLine($"FAILED {place}\n  {reason}");
            return false;
        }
    }
}
