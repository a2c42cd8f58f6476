namespace Kestrane.SystemRuinox;

/// <summary>What is left of a broken planet: debris that carries its mass, and dust that drifts on along its path.</summary>
public sealed class DestroyPlanetEffect : Component
{
    /// <summary>The dust. The whole effect goes when this has, so one of these must outlast the debris.</summary>
    internal ParticleSystem[] particleSystems = [];
    internal DebrisParticles[] debrisParticles = [];

    public void OnSpawn(float planetMass, float planetScale, Vector3 velocity)
    {
        SpawnAllDebris(planetMass, planetScale);
        SpawnParticles(planetScale, velocity);
    }

    public void SpawnAllDebris(float planetMass, float planetScale)
    {
        foreach (var debris in debrisParticles)
            debris.SpawnParticles(
                planetScale,
                planetMass / debrisParticles.Length,
                planetScale / debrisParticles.Length
            );
    }

    public void SpawnParticles(float planetScale, Vector3 velocity)
    {
        foreach (var dust in particleSystems)
        {
            dust.Drift = (velocity * 0.25f, velocity);
            dust.StartSize *= planetScale;
            dust.StartSpeed *= planetScale + 1;
            dust.Play();
        }
    }

    /// <summary>Moves the source of the debris, and starts or stops it there.</summary>
    public void WormHoleDebris(Vector3 position, bool play)
    {
        foreach (var debris in debrisParticles)
        {
            debris.Transform.Position = position;
            if (play)
                debris.particles.Play();
            else
                debris.particles.Stop();
        }
    }

    protected override void OnAfterFrame()
    {
        if (!Array.Exists(particleSystems, static dust => dust.IsPlaying))
            Object.Destroy();
    }
}
