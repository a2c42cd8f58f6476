/*
 * Splits a mass and a scale evenly over a particle burst, then hands one share to what is struck.
 * SpawnParticles must run first, or the shares are zero.
 */
namespace Kestrane.SystemRuinox;

/// <summary>Pieces of a planet, each of which adds its share to the body or forming planet that it lands on.</summary>
public sealed class DebrisParticles : Component
{
    private float massPerParticle;
    private float scalePerParticle;

    public ParticleSystem particles => Get<ParticleSystem>();

    public void SpawnParticles(float systemScale, float massValue, float particlesScale)
    {
        // A mass of 10 over a burst of 20 gives 0.5 a particle.
        var system = particles;
        (massPerParticle, scalePerParticle) = (massValue / system.Burst.Count, particlesScale / system.Burst.Count);
        // Scales the current values in place, so a second call would multiply them again.
        system.Shape.Radius *= systemScale;
        system.StartSize *= systemScale;
        system.Play();
    }

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        var (collider, point) = (hits[0].Collider, hits[0].Point);
        // A forming planet gathers the share itself until its new body exists, then passes it on.
        if (collider.Object.Layer == VantorraLayerMasks.Body && collider.TryFind<Body>(out var body))
            body.DebrisCollision(massPerParticle, scalePerParticle, point);
        else if (
            collider.Object.Layer == VantorraLayerMasks.FormingPlanet
            && collider.TryFind<SystemMergePlanetCreator>(out var forming)
        )
            forming.ParticleAddMass(massPerParticle, scalePerParticle, point);
    }
}
