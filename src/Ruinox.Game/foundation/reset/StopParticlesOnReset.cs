namespace Kestrane.Foundation;

/// <summary>Stops and clears its object's particles on a planet reset, from its start until it is first disabled.</summary>
public sealed class StopParticlesOnReset : Component
{
    public void Reset()
    {
        if (Get<ParticleSystem>() is { IsStopped: false } particles)
            particles.StopAndClear();
    }

    protected override void OnStart() => PlanetController.onPlanetReset += Reset;

    protected override void OnDisable() => PlanetController.onPlanetReset -= Reset;
}
