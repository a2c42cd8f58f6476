namespace Kestrane.Foundation;

/// <summary>Logs when the main thread has not finished a frame for four seconds.</summary>
public sealed class ANRTimer : Component
{
    private const int TimeoutSeconds = 4;

    private ITimer? _watchdog;
    private int _secondsSinceFrame;

    protected override void OnStart()
    {
        var second = TimeSpan.FromSeconds(1);
        _watchdog = Device.Clock.CreateTimer(_ => CountSecond(), null, second, second);
    }

    protected override void OnUpdate() => Volatile.Write(ref _secondsSinceFrame, 0);

    protected override void OnDestroy() => _watchdog?.Dispose();

    // The first count after a frame may come at once, so one more than the timeout proves that it has passed.
    private void CountSecond()
    {
        if (Interlocked.Increment(ref _secondsSinceFrame) == TimeoutSeconds + 1)
            Log.Warning($"The game has not responded for {TimeoutSeconds} seconds.");
    }
}
