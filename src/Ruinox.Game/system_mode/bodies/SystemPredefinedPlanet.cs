namespace Kestrane.SystemRuinox;

/// <summary>Says which definition the body beside it was made from.</summary>
public sealed class SystemPredefinedPlanet : Component
{
    public PlanetObject? planetObject;
}
