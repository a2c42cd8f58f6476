namespace Kestrane.PlanetRuinox;

/// <summary>Shows and sets the colour of one part of a star.</summary>
public sealed class UIStar : Component
{
    internal Image icon = null!;

    private ParticleSystem? _system;

    public void Aim(ParticleSystem? system)
    {
        _system = system;
        if (system.Exists())
            icon.Colour = system.StartColour.WithAlpha(1);
    }

    public void Recolour(Colour colour)
    {
        if (_system.Exists())
            _system.StartColour = icon.Colour = colour;
    }
}
