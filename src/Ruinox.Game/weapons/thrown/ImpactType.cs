namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>What a ball, a black hole or a cannon does to the ground.</summary>
public enum ImpactType
{
    Destroy,
    Repair,

    /// <summary>Leaves ground, rings and shields alone.</summary>
    Harmless,
}
