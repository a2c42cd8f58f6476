namespace Kestrane.Engine.Scenes;

/// <summary>A sequence that spans frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IPending
{
    private readonly IEnumerator<Wait> _steps;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (Owner, _steps) = (owner, steps);
        owner.RoutineCount++;
    }

    /// <summary>It has run to its end, thrown or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (!IsDone)
            Owner.RoutineCount--;
        IsDone = true;
    }

    /// <summary>Runs the next step if its wait is over in this phase; with no phase, regardless.</summary>
    internal void Resume(RoutinePhase? phase = null)
    {
        try
        {
            bool due = phase is null || (_steps.Current.Phase == phase && _steps.Current.IsOver);
            if (due && !_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Stop();
        }
    }
}
