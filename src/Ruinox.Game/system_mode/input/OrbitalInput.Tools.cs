namespace Kestrane.SystemRuinox;

// What the tools share with the rest of the mode.
public sealed partial class OrbitalInput
{
    /// <summary>The battleship placed last, if it is still there.</summary>
    public SystemBattleship? SystemBattleship;

    internal TemperatureBeam Beam = null!;
    internal SceneObject _asteroid = null!;

    public void StartFiringBeam(Vector3 position)
    {
        FiringBeam = true;
        Beam.FireBeam(position, BeamTemperature);
    }

    public void StopFiringBeam()
    {
        FiringBeam = false;
        Beam.StopBeam();
    }

    public AsteroidBelt NewAsteroidBelt(Vector3 position)
    {
        var asteroid = Poolable.TryGetPoolable(_asteroid).Get<AsteroidBelt>();
        asteroid.Transform.Position = position;
        asteroid.OnSpawn();
        return asteroid;
    }
}
