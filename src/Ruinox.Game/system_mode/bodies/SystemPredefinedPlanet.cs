namespace Kestrane.SystemRuinox;

/// <summary>Says which definition the body beside it was made from.</summary>
public sealed class SystemPredefinedPlanet : Component
{
    public PlanetObject? planetObject;

    /// <summary>The definition that an object was made from, if it was made from one.</summary>
    public static PlanetObject? Of(Entity entity) =>
        entity.TryFind<SystemPredefinedPlanet>(out var predefined) ? predefined.planetObject : null;
}
