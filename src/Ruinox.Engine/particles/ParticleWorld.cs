namespace Kestrane.Engine.Particles;

/// <summary>The running particle systems and force fields, and their part of the frame.</summary>
internal static class ParticleWorld
{
    private static readonly Dictionary<ParticleSystem, ParticleSystem> SharedCopies = [];
    private static int _lastSeed;

    public static StepList Systems { get; } = new(Step.Subsystem);

    public static List<ParticleForceField> Fields { get; } = [];

    /// <summary>Hits are handed out once everything has moved, so that listeners are free to change any system.</summary>
    public static void StepAll()
    {
        Systems.Run();
        ParticleHits.Deliver();
    }

    public static int NextSeed() => ++_lastSeed;

    /// <summary>The scene's one copy of a template that is used in place, made on first use.</summary>
    public static ParticleSystem SharedCopyOf(ParticleSystem template)
    {
        if (SharedCopies.TryGetValue(template, out var copy) && copy.Exists())
            return copy;
        foreach (var (stale, itsCopy) in SharedCopies)
        {
            if (!itsCopy.Exists())
                SharedCopies.Remove(stale);
        }
        copy = template.Instantiate();
        copy.MakeShared();
        return SharedCopies[template] = copy;
    }

    /// <summary>The shared copies made so far, which stay with the scene for its next burst.</summary>
    public static IEnumerable<ParticleSystem> SharedCopiesMade => SharedCopies.Values.Where(copy => copy.Exists());

    public static void Reset()
    {
        Systems.Clear();
        SharedCopies.Clear();
        _lastSeed = 0;
    }
}
