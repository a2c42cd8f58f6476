using System.Collections.Concurrent;

namespace Kestrane.Threading;

/// <summary>The bridge from worker threads: what they post is run, in order, in the next update.</summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    private readonly ConcurrentQueue<Action> _executionQueue = [];

    /// <summary>Safe on any thread.</summary>
    public void Enqueue(Action? action)
    {
        if (action is not null)
            _executionQueue.Enqueue(action);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Persistent = true;
    }

    protected override void OnUpdate()
    {
        while (_executionQueue.TryDequeue(out var action))
            action();
    }
}
