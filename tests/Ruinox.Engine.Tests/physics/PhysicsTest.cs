/*
 * Gives physics tests a common way to put colliders into the world, advance it and read back what
 * was reported. Scenery places a collider without a rigid body and Launch places one with a body;
 * both attach a Listener, which is what Heard later reads from the entity. A test usually places
 * its shapes, calls Steps, then compares the events or queries the world.
 */
namespace Kestrane.Tests;

public abstract class PhysicsTest : EngineTest
{
    public override void Dispose()
    {
        // Layers are static state, so changes a test makes to them would otherwise carry over into
        // the next one.
        Layers.Reset();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The corners lie on the sphere but the flat faces cut slightly inside it, so measured
    /// distances need a tolerance.
    /// </summary>
    protected static Mesh Ball(float radius) => Model.Icosphere(radius, 3).ToMesh();

    /// <summary>A collider of each kind that reaches the same distance from its middle along every axis.</summary>
    protected static Collider ShapeOf(string kind, float reach) =>
        kind switch
        {
            "sphere" => Shape.Sphere(reach),
            "box" => Shape.Box(new Vector3(2 * reach)),
            "capsule" => Shape.Capsule(reach * 0.999f, 2 * reach),
            "convex" => Shape.Convex(Ball(reach)),
            _ => Shape.Concave(Ball(reach)),
        };

    protected static T Scenery<T>(T shape, Vector3 position = default)
        where T : Collider
    {
        new TemplateBuilder("Scenery").At(position).Solid(shape).Add(new Listener()).Object.Launch();
        return shape;
    }

    protected static RigidBody Launch(Collider shape, Vector3 position, Vector3 velocity = default) =>
        new TemplateBuilder("Body")
            .At(position)
            .Body(new RigidBody { Velocity = velocity }, shape)
            .Add(new Listener())
            .Object.Launch()
            .Get<RigidBody>();

    /// <summary>Runs frames of exactly one physics step each.</summary>
    protected static void Steps(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Tick(Time.PhysicsStep);
    }

    /// <summary>
    /// Gives the events in order, such as "enter exit". Stays are left out, as their number depends
    /// on how many steps were run.
    /// </summary>
    protected static string Heard(Entity entity) => string.Join(' ', entity.Get<Listener>().Events);

    protected sealed class Listener : Component
    {
        public List<string> Events { get; } = [];
        public List<Contact> Contacts { get; } = [];
        /// <summary>
        /// Counts contact stays and trigger stays together.
        /// </summary>
        public int Stays { get; private set; }
        public Action<Contact>? OnEnter { get; set; }

        protected override void OnContactEnter(Contact contact)
        {
            Events.Add("enter");
            Contacts.Add(contact);
            // Called after the contact is recorded, so a callback already finds it in Events and
            // Contacts.
            OnEnter?.Invoke(contact);
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactExit(Contact contact) => Events.Add("exit");

        protected override void OnTriggerEnter(Collider other) => Events.Add("in");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add("out");
    }
}
