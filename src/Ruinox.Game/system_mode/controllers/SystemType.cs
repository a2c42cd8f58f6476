namespace Kestrane.SystemRuinox;

/// <summary>Marks the template of a ready-made system.</summary>
public sealed class SystemType : Component
{
    public const string Folder = "Systems";

    /// <summary>Minutes on the clock for each second of game time.</summary>
    public float clockTimeScale = 1;
}
