namespace Kestrane.Engine.Scenes;

/// <summary>Calls that wait for a game time. Unlike routines, they go on while their owner is inactive.</summary>
internal static class TimedCalls
{
    /// <summary>An entry that has been made or cancelled is blanked, and swept up after the next pass.</summary>
    private static readonly List<(Entity? Owner, double Due, Action? Call)> Pending = [];

    public static void Add(Entity owner, float seconds, Action call)
    {
        if (owner.Object.IsLive)
            Pending.Add((owner, Time.PreciseNow + seconds - Wait.ClockSlack, call));
    }

    public static bool IsPending(Entity owner, Action call)
    {
        foreach (var entry in Pending)
        {
            if (entry.Owner == owner && entry.Call == call)
                return true;
        }
        return false;
    }

    public static void Cancel(Entity owner, Action? call)
    {
        for (int i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Owner == owner && (call is null || Pending[i].Call == call))
                Pending[i] = default;
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var (owner, due, call) = Pending[i];
            if (due > Time.PreciseNow || !owner.Exists() || owner.Object.IsDoomed)
                continue;
            Pending[i] = default;
            try
            {
                call!();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
        }
        Pending.RemoveAll(entry => !entry.Owner.Exists());
    }

    public static void Reset() => Pending.Clear();
}
