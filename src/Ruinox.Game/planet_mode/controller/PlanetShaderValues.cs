namespace Kestrane.PlanetRuinox;

/// <summary>The global shader values that describe the planet on show. The game reads some of them back as state.</summary>
public static class PlanetShaderValues
{
    /// <summary>Game time, slowed for drifting patterns.</summary>
    public const string TimeReference = "_TimeReference";
    public const string AtmosphereColour = "_AtmosphereColour";

    /// <summary>From 0 for clear air to 1 for burnt.</summary>
    public const string AtmosphereDamage = "_AtmosphereDamage";

    /// <summary>From 0 for living land to 1 for scorched.</summary>
    public const string DamageAmount = "_DamageAmount";

    /// <summary>How much of an apocalypse's countdown has passed.</summary>
    public const string ApocalypseEvent = "_ApocalypseEvent";
}
