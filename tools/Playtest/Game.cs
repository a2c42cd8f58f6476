using System.Collections.Concurrent;
using Kestrane.Desktop;

namespace Kestrane.Playtest;

/// <summary>The running game, as commands drive it.</summary>
internal static class Game
{
    /// <summary>How long a command waits for something that ought to be quick: twenty seconds of play.</summary>
    private const int Patience = 1200;

    /// <summary>Drawing changes nothing in the game, so a window that nobody is timing shows one frame in so many.</summary>
    private const int FramesPerPicture = 8;

    private static readonly ConcurrentQueue<string> Errors = [];

    public static PlaytestOptions Options { get; private set; } = new();

    /// <summary>None without <c>--window</c>.</summary>
    public static DesktopHost? Window { get; private set; }

    public static bool IgnoresQuit { get; set; }

    public static void Start(PlaytestOptions options, Action boot)
    {
        Options = options;
        Log.Written += Record;
        if (options.WriteLog is { } writeLog)
            AtomicFile.Watcher = new WriteLog(writeLog, options.LingerMilliseconds);
        Rng.Shared.Reseed(options.Seed);
        if (options.Date is { } date)
            Device.Clock = new ShiftedClock(date);
        Screen.SetSize(options.Size.Width, options.Size.Height);
        if (options.Window)
            Window = new DesktopHost(Screen.Width, Screen.Height);

        boot();
        if (options.Unlocked)
            UnlockedProfile.Write();
        Frames(1);
    }

    public static void Stop()
    {
        if (Window is null)
            GameLoop.ShutDown();
        else
            Window.Dispose();
        (AtomicFile.Watcher as IDisposable)?.Dispose();
        AtomicFile.Watcher = null;
    }

    public static void Frames(int count, bool drawAll = false)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.QuitRequested &= !IgnoresQuit;
            if (GameLoop.QuitRequested)
                throw new PlaytestFailure("the game has quit");
            if (Window is null)
                GameLoop.Tick();
            else
                Window.Step(draw: drawAll || Time.Frame % FramesPerPicture == 0);
            FailOnLoggedError();
        }
    }

    /// <summary>Lets frames pass until a condition holds, and fails if it takes too long.</summary>
    public static void Until(Func<bool> condition, string what, int frames = Patience)
    {
        if (!TryUntil(condition, frames))
            throw new PlaytestFailure($"waited {frames} frames for {what}");
    }

    public static bool TryUntil(Func<bool> condition, int frames)
    {
        for (int waited = 0; !condition(); waited++)
        {
            if (waited >= frames)
                return false;
            Frames(1);
        }
        return true;
    }

    public static void FailOnLoggedError()
    {
        if (!Errors.TryDequeue(out string? error))
            return;
        while (Errors.TryDequeue(out string? further))
            Console.Error.WriteLine($"also logged: {further.Split('\n')[0]}");
        throw new PlaytestFailure($"the game logged an error: {error}");
    }

    private static void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Enqueue(message);
        else if (level == LogLevel.Warning)
            Console.Error.WriteLine($"warning: {message}");
    }

    /// <summary>A calendar that begins at noon on a chosen day.</summary>
    private sealed class ShiftedClock(DateOnly date) : TimeProvider
    {
        private readonly TimeSpan _shift = new DateTimeOffset(date.ToDateTime(new(12, 0))) - DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UtcNow + _shift;
    }
}
