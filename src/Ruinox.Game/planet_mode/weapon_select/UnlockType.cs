namespace Kestrane.PlanetRuinox;

/// <summary>What opens an entry of the weapon menu.</summary>
public enum UnlockType
{
    /// <summary>Open from the start.</summary>
    None,

    /// <summary>Shown locked, and never opened by the menu.</summary>
    Secret,
    Level,
    Achievement,
}
