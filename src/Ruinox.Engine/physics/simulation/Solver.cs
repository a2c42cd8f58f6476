using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrane.Engine.Physics;

/// <summary>
/// Resolves contacts and joints and moves the bodies. It remembers no contact from one step to the next, so a jump, a
/// new mesh or a change of layer leaves nothing stale behind.
/// </summary>
internal sealed class Solver : IDisposable
{
    private readonly World _world = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolveMode = SolveMode.Deterministic,
    };

    public SolverBody CreateBody()
    {
        SolverBody body = _world.CreateRigidBody();
        body.Damping = (0, 0);
        return body;
    }

    /// <summary>The overlaps push the first collider off the second.</summary>
    public void Separate(Proxy first, Proxy second, ReadOnlySpan<Penetration> overlaps)
    {
        // They come deepest first, and one with no depth is a touch from behind a surface.
        if (overlaps[0].Depth <= 0)
            return;

        _world.GetOrCreateArbiter(
            KeyOf(second),
            KeyOf(first),
            TwinOf(second.Body),
            TwinOf(first.Body),
            out Arbiter arbiter
        );
        ref ContactData contact = ref arbiter.Handle.Data;
        contact.Restitution = MathF.Max(first.Collider.Bounciness, second.Collider.Bounciness);
        contact.Friction = (first.Collider.Friction + second.Collider.Friction) / 2;

        // Registering a point with the world would replace the pair's others, since none persist.
        contact.UsageMask = 0;
        contact.ResetMode(ContactData.SolveMode.None);
        foreach (Penetration overlap in overlaps)
            if (overlap.Depth > 0)
                contact.AddContact(overlap.Point, overlap.Reversed.Point, overlap.Normal);
    }

    public (BallSocket Anchor, FixedAngle Angle) Weld(Motion body, Motion? partner)
    {
        var anchor = _world.CreateConstraint<BallSocket>(TwinOf(body), TwinOf(partner));
        var angle = _world.CreateConstraint<FixedAngle>(TwinOf(body), TwinOf(partner));
        anchor.Initialize(TwinOf(body).Position);
        angle.Initialize();
        return (anchor, angle);
    }

    /// <summary>A constraint that went with one of its bodies is left alone.</summary>
    public static void Remove(Constraint constraint)
    {
        if (constraint.IsValid)
            constraint.Body1.World.Remove(constraint);
    }

    public void Step(float step) => _world.Step(step, multiThread: false);

    public void Dispose() => _world.Dispose();

    /// <summary>The solver keeps a pair's record for a step after its points, so a key must always mean the same body.</summary>
    private ulong KeyOf(Proxy proxy) => TwinOf(proxy.Body).RigidBodyId << 32 | (uint)proxy.Serial;

    private SolverBody TwinOf(Motion? body) => body?.Twin ?? _world.NullBody;
}
