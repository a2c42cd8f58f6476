namespace Kestrane.SystemRuinox;

/// <summary>Matter torn from a star. It destroys any body in its way, except the black hole that it falls into.</summary>
public sealed class EjectParticles : Component
{
    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (struck.Find<Body>() is { IsBlackHole: false } body)
            body.Explode();
    }
}
