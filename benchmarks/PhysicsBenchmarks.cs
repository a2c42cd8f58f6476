using BenchmarkDotNet.Attributes;

namespace Kestrane.Benchmarks;

/// <summary>The costs that a planet under fire pays: its collider has about 8,500 triangles.</summary>
public class PhysicsBenchmarks
{
    private const float Radius = 15;
    private const int Casts = 1000;

    private readonly Mesh _mesh = Model.Sphere(Radius, sides: 93).ToMesh();
    private readonly Vector3[] _directions = new Vector3[Casts];
    private readonly List<RigidBody> _bodies = [];
    private readonly Collider[] _found = new Collider[16];
    private readonly SceneObject _missile = new TemplateBuilder("Missile")
        .Model(Model.Capsule(0.2f, 1).ToMesh(), null)
        .Body(mass: 1, Shape.Capsule(radius: 0.2f, height: 1))
        .Add(new Light())
        .Add(new Warhead());

    private MeshCollider _planet = null!;

    [GlobalSetup]
    public void BuildPlanet()
    {
        _planet = SceneObject.Spawn("Planet").Add(Shape.Concave(_mesh));
        var rng = new Rng(1);
        for (int i = 0; i < Casts; i++)
            _directions[i] = rng.OnSphere();
    }

    [GlobalSetup(Target = nameof(StepWith500BodiesOnTheGround))]
    public void BuildCrowd()
    {
        BuildPlanet();
        for (int i = 0; i < 500; i++)
        {
            Collider shape = i % 2 == 0 ? Shape.Sphere(0.3f) : Shape.Box(0.5f, 0.4f, 0.6f);
            _bodies.Add(
                new TemplateBuilder("Rock")
                    .At(_directions[i] * (Radius + 2))
                    .Body(1, shape)
                    .Object.Launch()
                    .Get<RigidBody>()
            );
        }
        for (int i = 0; i < 300; i++)
            StepWith500BodiesOnTheGround();
    }

    [GlobalSetup(Target = nameof(SystemFrameAtTimeScale25))]
    public void BuildSystem()
    {
        (Time.Scale, Time.PhysicsStep) = (25, 0.01f);
        for (int i = 0; i < 30; i++)
        {
            var body = new RigidBody { Velocity = Vector3.Forward * 0.1f, AngularVelocity = Vector3.Up };
            new TemplateBuilder("World").At(i * 1000, 0, 0).Body(body, Shape.Sphere(5)).Object.Launch();
        }
    }

    [GlobalCleanup]
    public void ShutDown() => GameLoop.ShutDown();

    [Benchmark]
    public Bounds ReplaceCollider()
    {
        _mesh.Positions.Edit();
        _planet.Mesh = _mesh;
        return _planet.Bounds;
    }

    /// <summary>A carved moon that is touching the planet needs its hull again too.</summary>
    [Benchmark]
    public int ReplaceConvexCollider()
    {
        _planet.IsConvex = true;
        ReplaceCollider();
        return PhysicsWorld.OverlapSphere(Vector3.Zero, 1, _found);
    }

    /// <summary>From well outside, aimed all over the disc and past its rim.</summary>
    [Benchmark(OperationsPerInvoke = Casts)]
    public void Ray()
    {
        for (int i = 0; i < Casts; i++)
            PhysicsWorld.Raycast(
                _directions[i] * 50,
                _directions[^(i + 1)] * (Radius + 1) - _directions[i] * 50,
                out _
            );
    }

    /// <summary>What a colliding particle asks in the frame that it lands.</summary>
    [Benchmark(OperationsPerInvoke = Casts)]
    public void ShortSphereCast()
    {
        foreach (Vector3 up in _directions)
            PhysicsWorld.SphereCast(up * (Radius + 0.3f), 0.1f, -up, out _, reach: 0.4f);
    }

    [Benchmark(OperationsPerInvoke = Casts)]
    public void BlastOverlap()
    {
        foreach (Vector3 up in _directions)
            PhysicsWorld.OverlapSphere(up * Radius, 3, _found);
    }

    /// <summary>Includes placing it in the broad phase, and destroying it again.</summary>
    [Benchmark]
    public Bounds CopyFiveComponentsWithABody()
    {
        SceneObject copy = _missile.Instantiate(Vector3.Up * 30, Quaternion.Identity);
        Bounds bounds = copy.Get<Collider>().Bounds;
        copy.DestroyNow();

        // A frame now and then clears the step lists, as it would in play.
        if (copy.Id % 101 == 0)
            GameLoop.Tick();
        return bounds;
    }

    /// <summary>The worst case: spheres and boxes, every one of them touching the planet.</summary>
    [Benchmark]
    public void StepWith500BodiesOnTheGround()
    {
        foreach (RigidBody body in _bodies)
            body.AddForce(body.Position.Normalised * -5);
        GameLoop.Tick(Time.PhysicsStep);
    }

    /// <summary>Thirty spinning worlds, and 42 physics steps to the frame.</summary>
    [Benchmark]
    public void SystemFrameAtTimeScale25() => GameLoop.Tick();

    private sealed class Warhead : Component
    {
        public float Range { get; set; } = 1.4f;

        public Vector3[] FirePoints { get; set; } = [Vector3.Left, Vector3.Right];
    }
}
