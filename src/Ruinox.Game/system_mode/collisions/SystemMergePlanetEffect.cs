/*
 * Turns particle hits into growth: a struck body accretes directly, with a mass limit passed
 * along, while a hit on the forming planet's layer goes to the creator instead.
 */
namespace Kestrane.SystemRuinox;

/// <summary>The dust that a forming planet draws in, which adds a little to it.</summary>
public sealed class SystemMergePlanetEffect : Component
{
    private const float MassLimit = 1000;

    internal SystemMergePlanetCreator creator = null!;
    internal float massAddition = 0.01f;
    internal float scaleAddition = 0.1f;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        // Only the first hit is read, so one call adds at most one helping, by default 0.01 of
        // mass, however many particles landed.
        var collider = hits[0].Collider;
        if (collider.Object.Layer == VantorraLayerMasks.Body)
        {
            if (collider.TryFind<Body>(out var body))
                body.Accrete(massAddition, scaleAddition, MassLimit);
        }
        else if (collider.Object.Layer == VantorraLayerMasks.FormingPlanet)
            creator.Gather(massAddition, scaleAddition);
    }
}
