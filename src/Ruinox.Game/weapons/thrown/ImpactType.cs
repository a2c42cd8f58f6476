namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>What a ball or a black hole does to the ground.</summary>
public enum ImpactType
{
    Destroy,
    Repair,

    /// <summary>Leaves ground, rings and shields alone.</summary>
    Harmless,
}
