namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Passes each hit of the missiles in the particle system beside it back to their platform.</summary>
public sealed class NukePlatformParticle : Component
{
    internal NukePlatform platform = null!;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        foreach (var hit in hits)
            platform.ParticleBlast(hit.Point);
    }
}
