namespace Kestrane.SystemRuinox;

/// <summary>Numbers the bodies of a system.</summary>
public static class IdGen
{
    /// <summary>The next number to be given out.</summary>
    public static int Id { get; private set; } = 1;

    public static void SetStaringIdGeneration(int first) => Id = first;

    public static int GenerateId() => Id++;
}
