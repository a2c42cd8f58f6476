/*
 * Measures frames of the loaded system scene, with and without an orbit forecast drawn after the
 * tick. Setup resets the scene, adds its own planets, and raises the speed only once they have had
 * a frame.
 */
using BenchmarkDotNet.Attributes;
using Kestrane.Content;
using Kestrane.SystemRuinox;

namespace Kestrane.Benchmarks;

/// <summary>The real system scene at speed 25, with a hundred planets on orbits of their own.</summary>
public class SystemBenchmarks
{
    private const int Planets = 100;

    private Body _flung = null!;

    [GlobalSetup]
    public void SetUp()
    {
        GameContent.Register();
        Stage.Load("System");
        GameLoop.Tick();
        OrbitalGameController.instance.SolarSystemObject = null;
        UISolar.solar.ResetScene();

        var mars = AssetLibrary.Load<PlanetObject>($"{PlanetObject.Folder}/Mars")!;
        for (int i = 0; i < Planets; i++)
        {
            // Distances run from 600 to 4,560. The speed is the square root of GM / distance, at
            // right angles to the offset, which gives a circular orbit. After the loop _flung
            // holds the outermost planet, the one forecast.
            float distance = 600 + 40 * i;
            _flung = SystemController.controller.CreatePlanet(mars, Vector3.Forward * distance);
            _flung.calculateInitialVelocity = false;
            _flung.initialVelocity = Vector3.Right * MathF.Sqrt(GravityController._gravitationalConstant * SystemController.SolarMass / distance);
        }
        GameLoop.Tick();
        OrbitalGameController.instance.SetSpeed(25);
    }

    [GlobalCleanup]
    public void CleanUp() => GameLoop.ShutDown();

    [Benchmark]
    public void Frame() => GameLoop.Tick();

    [Benchmark]
    public void FrameWhileAimingAFling()
    {
        GameLoop.Tick();
        OrbitForecast.Show(_flung, lineWidth: 1);
    }
}
