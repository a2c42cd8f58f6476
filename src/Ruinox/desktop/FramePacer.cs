using System.Diagnostics;
using static SDL.SDL3;

namespace Kestrane.Desktop;

/// <summary>Holds the frames to the target rate and measures the time between them.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const int MinimisedRate = 15;

    /// <summary>When the display paces the frames, the timer runs this much faster and only catches drivers that never wait.</summary>
    private const double Slack = 1.03;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame()
    {
        int target = window.IsMinimised ? MinimisedRate : RenderSettings.TargetFrameRate;
        float display = window.RefreshRate;
        window.WaitsForDisplay = target <= 0 || target * Slack >= display;
        bool displayPaces = window.WaitsForDisplay && display > 0;
        double rate = displayPaces ? display * Slack : target;

        double now = _clock.Elapsed.TotalSeconds;
        _due = rate > 0 ? Math.Max(_due + 1 / rate, now) : now;
        if (_due > now)
            SDL_DelayPrecise((ulong)((_due - now) * 1e9));

        now = _clock.Elapsed.TotalSeconds;
        float elapsed = (float)(now - _lastFrame);
        _lastFrame = now;
        return elapsed;
    }
}
