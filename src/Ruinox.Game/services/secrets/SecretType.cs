namespace Kestrane.Progression;

/// <summary>What a planet is locked behind.</summary>
public enum SecretType
{
    Achievement,
    Level,
    None,
}
