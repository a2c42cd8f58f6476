/*
 * Starts the playtest tool as a child process, feeds it a script through standard input and
 * returns its exit code with what it wrote. Run waits for a turn, which bounds how many processes
 * live at once, and gives the turn back however it ends; Pass adds the assertion that the exit
 * code is zero.
 */
using System.Diagnostics;

namespace Kestrane.Tests;

/// <summary>Runs play scripts, each in a process of its own because the game keeps state in statics.</summary>
internal static class Playtests
{
    /// <summary>
    /// Half the processors, but at least one turn: a single processor gives 1 / 2 = 0, and then
    /// nothing could ever start.
    /// </summary>
    private static readonly SemaphoreSlim Turns = new(Math.Max(1, Environment.ProcessorCount / 2));
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public static async Task<(int ExitCode, string Output)> Run(string script, params string[] options)
    {
        await Turns.WaitAsync();
        try
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), "-", .. options]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            using var deadline = new CancellationTokenSource(Limit);
            // Declared after the process, so it is disposed first and cannot kill a disposed one.
            await using var killer = deadline.Token.Register(process.Kill);
            await process.StandardInput.WriteAsync(script);
            // Ends the input, so that the tool sees where the script stops.
            process.StandardInput.Close();
            // Both are read at once, because a child blocks when a pipe that nobody reads is full.
            string[] output = await Task.WhenAll(
                process.StandardOutput.ReadToEndAsync(),
                process.StandardError.ReadToEndAsync()
            );
            await process.WaitForExitAsync();
            return (process.ExitCode, string.Concat(output));
        }
        finally
        {
            Turns.Release();
        }
    }

    /// <summary>Plays a script that must hold, and returns what it printed.</summary>
    public static async Task<string> Pass(string script, params string[] options)
    {
        var (exitCode, output) = await Run(script, options);
        // The output is the assertion's message, so a failed test shows what the tool said.
        Assert.True(exitCode == 0, output);
        return output;
    }
}
