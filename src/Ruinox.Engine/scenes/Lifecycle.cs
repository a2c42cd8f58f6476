using System.Reflection;

namespace Kestrane.Engine.Scenes;

/// <summary>Decides which component gets which step, and when.</summary>
internal static class Lifecycle
{
    private static readonly StepList Starts = new(Step.Start);
    private static readonly StepList PhysicsSteps = new(Step.Physics);
    private static readonly StepList Updates = new(Step.Update);
    private static readonly StepList AfterFrames = new(Step.AfterFrame);
    private static readonly Dictionary<Type, StepList[]> ListsByType = [];
    private static readonly Queue<Entity> Condemned = [];

    /// <summary>A stack of batches: a create step that instantiates something opens a new batch on top of its own.</summary>
    private static readonly List<Component> Affected = [];

    public static void RunPhysicsSteps() => RunAfterStarts(PhysicsSteps);

    public static void RunUpdates() => RunAfterStarts(Updates);

    public static void RunAfterFrames() => RunAfterStarts(AfterFrames);

    /// <summary>Starts everything that is waiting to, and then whatever those starts made.</summary>
    public static void RunStarts()
    {
        do Starts.Run();
        while (Starts.HasArrivals);
    }

    /// <summary>Brings the components of these branches into line after a switch, a move or a launch.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> branches)
    {
        if (branches is [] or [{ IsLive: false }, ..])
            return;
        int first = Affected.Count;
        foreach (var branch in branches)
            branch.Inherit(Affected);
        int end = Affected.Count;

        // An insertion sort: stable, and a single pass when no order is set.
        for (int next = first + 1; next < end; next++)
        {
            for (int i = next; i > first && Affected[i - 1].Order > Affected[i].Order; i--)
                (Affected[i - 1], Affected[i]) = (Affected[i], Affected[i - 1]);
        }

        for (int i = first; i < end; i++)
            Affected[i].Create();
        for (int i = first; i < end; i++)
            Affected[i].Synchronise();
        Affected.RemoveRange(first, end - first);
    }

    public static void Enrol(Component component, bool started)
    {
        if (!started)
        {
            Starts.Add(component);
            return;
        }
        foreach (var list in ListsFor(component.GetType()))
            list.Add(component);
    }

    public static void Condemn(Entity entity) => Condemned.Enqueue(entity);

    public static void DestroyCondemned()
    {
        while (Condemned.TryDequeue(out var entity))
        {
            if (entity is Component component)
            {
                component.Finish();
                component.IsDestroyed = true;
                component.Object.Remove(component);
            }
            else
            {
                entity.Object.DestroyNow();
            }
        }
    }

    public static void Reset()
    {
        Condemned.Clear();
        foreach (var list in (ReadOnlySpan<StepList>)[Starts, PhysicsSteps, Updates, AfterFrames])
            list.Clear();
    }

    private static void RunAfterStarts(StepList list)
    {
        RunStarts();
        list.Run();
    }

    /// <summary>A class only joins the lists of the steps that it overrides.</summary>
    private static StepList[] ListsFor(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = [.. OverriddenSteps(type)];
        return lists;
    }

    private static IEnumerable<StepList> OverriddenSteps(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        (string Method, StepList List)[] steps =
        [
            ("OnPhysicsStep", PhysicsSteps),
            ("OnUpdate", Updates),
            ("OnAfterFrame", AfterFrames),
        ];
        return steps
            .Where(step => type.GetMethod(step.Method, Protected, [])!.DeclaringType != typeof(Component))
            .Select(step => step.List);
    }
}
