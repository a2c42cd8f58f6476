namespace Kestrane.Foundation;

/// <summary>Stops and clears its object's particles, and its children's, when the planet is reset.</summary>
public sealed class StopParticlesOnReset : OnPlanetResetCallback
{
    public override void OnPlanetReset() => Get<ParticleSystem>().StopAndClear();
}
