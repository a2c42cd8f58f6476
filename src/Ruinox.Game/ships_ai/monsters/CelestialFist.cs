namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Smashes whatever the giant's fist meets on its way.</summary>
public sealed class CelestialFist : Component
{
    internal Celestial celestial = null!;

    protected override void OnContactEnter(Contact contact) => celestial.PunchCollision(contact.Point);
}
