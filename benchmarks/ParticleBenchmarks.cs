/*
 * Measures particles with and without physics bodies around them, the building of their geometry,
 * and the launch of one blast. Two setups share BuildScene and differ only in the number of
 * bodies, so BusyFrame against ParticlesAlone shows what 500 rocks add. CopyAndPlayBlast is named
 * by neither setup, so it runs without that scene.
 */
using BenchmarkDotNet.Attributes;
using Kestrane.Content;

namespace Kestrane.Benchmarks;

/// <summary>A busy frame over a planet-sized mesh: 500 bodies and 10,000 particles, 1,000 of which collide.</summary>
public class ParticleBenchmarks
{
    private const int Ground = 10;
    private const float Radius = 15;

    private readonly DrawList _list = new();
    private readonly SceneObject _blast = Blasts.Medium;

    [GlobalSetup(Target = nameof(BusyFrame))]
    public void BuildBusyScene() => BuildScene(bodies: 500);

    [GlobalSetup(Targets = [nameof(ParticlesAlone), nameof(ParticleGeometry)])]
    public void BuildParticles() => BuildScene(bodies: 0);

    private static void BuildScene(int bodies)
    {
        var scene = new TemplateBuilder("Scene");
        scene.Child("Camera").At(0, 0, -40).Add(new Camera());
        scene.Child("Planet").OnLayer(Ground).Solid(Shape.Concave(Model.Sphere(Radius, sides: 92).ToMesh()));

        // The fixed seed puts rocks and fires in the same places on every run, which keeps results
        // comparable.
        var rng = new Rng(1);
        for (int i = 0; i < bodies; i++)
            scene
                .Child("Rock")
                .At(rng.OnSphere() * rng.Range(17f, 30f))
                .Body(1, Shape.Sphere(0.3f).Bouncy(1))
                .Add(new Falling());

        // Steady keeps rate times lifetime alive: 90 fires of 100 make 9,000, and the hail below
        // adds 1,000.
        for (int i = 0; i < 90; i++)
            scene.PlayingEffect("Fire", Steady(Fx.Fireball(Fx.Flame, 3), 100), rng.OnSphere() * Radius);

        // They start just above the ground and fall onto it, so that every cast has triangles to test.
        var hail = scene.PlayingEffect("Hail", Steady(Fx.Embers(Fx.Flame, 3), 1000));
        (hail.Shape, hail.StartSpeed, hail.Drag) = (EmitterShape.Sphere(Radius + 1, hollow: 1), -2, 0);
        // Hail starts at radius 16 and moves inwards at 2 units a second, so it meets the ground
        // at 15 after about half of its one-second life.
        hail.Collision = ParticleCollision.Bouncing(LayerMask.Of(Ground), 0.2f);

        scene.Object.Launch();
        // Particle counts start at zero and need time to level off, so these frames run before
        // anything is measured.
        for (int frame = 0; frame < 600; frame++)
            GameLoop.Tick();
        Console.WriteLine(
            $"// {scene.Object.FindAllInChildren<ParticleSystem>().Sum(system => system.Count)} particles are alive."
        );
    }

    [GlobalCleanup]
    public void ShutDown() => GameLoop.ShutDown();

    [Benchmark]
    public void BusyFrame() => GameLoop.Tick();

    [Benchmark]
    public void ParticlesAlone() => GameLoop.Tick();

    [Benchmark]
    public void ParticleGeometry() => RenderWorld.Compose(_list);

    [Benchmark]
    public void CopyAndPlayBlast()
    {
        var copy = _blast.Instantiate();
        GameLoop.Tick();
        copy.DestroyNow();
    }

    /// <summary>
    /// With no burst or stagger and a lifetime of one second, a rate of count per second settles at
    /// count particles alive.
    /// </summary>
    private static Effect Steady(Effect layer, int count) =>
        layer.With(system =>
            (system.Burst, system.Looping, system.Rate, system.Lifetime, system.Stagger) = (0, true, count, 1, 0)
        );

    private sealed class Falling : Component
    {
        /// <summary>
        /// Pulls towards the origin, where the planet stands, with the same force at any distance.
        /// </summary>
        protected override void OnPhysicsStep() => Get<RigidBody>().AddForce(Transform.Position.Normalised * -5);
    }
}
