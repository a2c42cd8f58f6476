/*
 * Runs a routine's first step at once in Start, then later ones in Resume, phase by phase.
 * Stopping only marks a routine; the sweep that ends Resume drops it, so indices hold while steps
 * run.
 */
namespace Kestrane.Engine.Scenes;

/// <summary>Every running routine, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Exists() && owner.Object.IsAwake)
        {
            // Listed before its first step, so that a StopAll within that step finds it.
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Warning($"{owner} is not awake, so its routine was not started.");
            routine.Stop();
        }
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // Each Stop lowers RoutineCount, so the search ends at the owner's last running routine.
        for (int i = Running.Count - 1; i >= 0 && owner.RoutineCount > 0; i--)
        {
            if (Running[i].Owner == owner)
                Running[i].Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // With the count fixed, routines started during this pass wait for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, Owner.IsDoomed: false } routine)
                routine.Resume(phase);
        }
        Running.RemoveAll(routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();
}
