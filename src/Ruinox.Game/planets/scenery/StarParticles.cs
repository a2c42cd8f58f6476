namespace Kestrane.Planets;

/// <summary>The three parts of a star that the player can recolour.</summary>
public sealed class StarParticles
{
    public ParticleSystem coronaPS = null!;
    public ParticleSystem flarePS = null!;
    public ParticleSystem glowPS = null!;
}
