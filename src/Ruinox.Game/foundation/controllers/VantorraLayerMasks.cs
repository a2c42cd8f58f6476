namespace Kestrane.Foundation;

/// <summary>The game's physics layers, as layer numbers rather than masks.</summary>
public static class VantorraLayerMasks
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    /// <summary>The planet's surface shell, which rays pass through to reach the rock.</summary>
    public const int Shell = IgnoreRaycast;
    public const int UI = 5;
    public const int Debris = 8;
    public const int Body = 10;

    /// <summary>Missiles and other solid shots.</summary>
    public const int Projectile = 11;
    public const int ExplodeBall = 12;
    public const int Ring = 13;
    public const int GasGiant = 14;
    public const int Borders = 15;
    public const int Station = 16;
    public const int Shield = 17;
    public const int WeaponEnergy = 18;

    /// <summary>Every ship.</summary>
    public const int UFO = 19;
    public const int PowerSource = 20;
    public const int DetachedVoxel = 21;

    /// <summary>What is left of a giant's ring, to be aimed at. Nothing collides with it.</summary>
    public const int RingFace = 22;

    /// <summary>The sites that defend Earth's cities, which notice ships only.</summary>
    public const int CityDefence = 23;
    public const int Star = 24;
    public const int MovingVoxel = 26;

    /// <summary>A planet that is condensing out of a collision's debris.</summary>
    public const int FormingPlanet = 27;

    /// <summary>The plane of a planetary system, which only the pointer hits.</summary>
    public const int RadialGrid = 28;
}
