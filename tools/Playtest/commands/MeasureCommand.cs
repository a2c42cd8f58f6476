using System.Diagnostics;
using System.Runtime;
using Kestrane.Content;

namespace Kestrane.Playtest;

internal static class MeasureCommand
{
    /// <summary>Does now what a player's game does on a spare core while the main menu is up.</summary>
    [Command("precompile")]
    public static void Precompile() => Task.Run(GameContent.Precompile).GetAwaiter().GetResult();

    /// <summary>Milliseconds that the frame's thread has spent waiting for the compiler.</summary>
    [Value("compile_ms")]
    public static int CompileTime() => (int)JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;

    /// <summary>Presses a widget, and measures from the frame in which the click lands.</summary>
    [Command("measure-press")]
    public static void MeasurePress(string name, int frames)
    {
        InputCommands.MoveTo(WidgetCommands.Locate(name));
        InputCommands.Down();
        InputFeed.SetButton(MouseButton.Left, false);
        Console.Write($"{name}: ");
        Measure(frames);
    }

    /// <summary>
    /// Prints what some frames cost. Allocation counts every thread's, job workers included; the compiling is the frame
    /// thread's, for code that first ran in those frames and so was not compiled ahead.
    /// </summary>
    [Command("measure")]
    public static void Measure(int frames)
    {
        if (frames < 1)
            throw new PlaytestFailure("measure needs at least one frame");
        var milliseconds = new double[frames];
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var paused = GC.GetTotalPauseDuration();
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Game.Frames(1, drawAll: true);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        collections = (
            GC.CollectionCount(0) - collections.Item1,
            GC.CollectionCount(1) - collections.Item2,
            GC.CollectionCount(2) - collections.Item3
        );
        paused = GC.GetTotalPauseDuration() - paused;
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;

        Array.Sort(milliseconds);
        Console.WriteLine(
            $"measure median_ms={Percentile(0.5):F2} p99_ms={Percentile(0.99):F2} max_ms={Percentile(1):F2} "
                + $"alloc_bytes_per_frame={allocated / frames} rss_mb={Environment.WorkingSet >> 20} "
                + $"collections={collections.Item1}/{collections.Item2}/{collections.Item3} gc_pause_ms={paused.TotalMilliseconds:F1} "
                + $"compile_ms={compiling.TotalMilliseconds:F1}"
        );

        double Percentile(double share) => milliseconds[(int)Math.Ceiling(share * frames) - 1];
    }
}
