namespace Kestrane.Engine.Physics;

/// <summary>
/// The physics step, written out. It runs in a fixed order, so the same play gives the same result: the searches that
/// are shared among the cores hand over what they find in that order.
/// </summary>
internal sealed class Simulation
{
    private static Simulation? _current;

    private readonly List<Motion> _bodies = [];
    private readonly Solver _solver = new();
    private readonly ContactLedger _ledger = new();
    private readonly ContactFinder _finder;
    private readonly TunnelGuard _guard;

    private Simulation()
    {
        _finder = new ContactFinder(Space, _solver, _ledger);
        _guard = new TunnelGuard(Space);
    }

    public static Simulation Current => _current ??= new Simulation();

    public ColliderSpace Space { get; } = new();

    public List<FixedJoint> Joints { get; } = [];

    /// <summary>Call once every object has been destroyed.</summary>
    public static void Reset()
    {
        _current?._solver.Dispose();
        _current = null;
    }

    public void Add(Motion body)
    {
        body.Twin ??= _solver.CreateBody();
        body.Index = _bodies.Count;
        body.Pose.Track(true);
        _bodies.Add(body);
    }

    public void Remove(Motion body)
    {
        Motion last = _bodies[^1];
        _bodies[last.Index = body.Index] = last;
        _bodies.RemoveAt(_bodies.Count - 1);
        body.Rest();
    }

    /// <summary>Puts the transforms back on the true poses, for the components' physics steps to see.</summary>
    public void BeginStep()
    {
        ReadPoses();
        foreach (Motion body in _bodies)
            body.Pose.BeginStep();
        Show(1);
    }

    public void Step(float step)
    {
        ReadPoses();
        Space.Refresh();
        Space.Tidy();
        foreach (Motion body in _bodies)
            body.Load(step);
        foreach (FixedJoint joint in Joints)
            joint.Prepare(_solver);

        _finder.Find(_bodies);
        _solver.Step(step);

        foreach (Motion body in _bodies)
            body.Unload();
        foreach (FixedJoint joint in Joints)
            joint.BreakIfStrained(step);
        _guard.HoldBack(_bodies);
        Show(1);
        _ledger.Report();
    }

    /// <summary>Shows each body part of the way through its last step, for the updates and the drawing.</summary>
    public void Interpolate(float blend)
    {
        ReadPoses();
        Show(blend);
    }

    private void ReadPoses()
    {
        foreach (Motion body in _bodies)
            body.Pose.Read();
    }

    private void Show(float blend)
    {
        foreach (Motion body in _bodies)
            Show(body, blend);

        // Moving a body drags its children along, and a child that is a free body must be put back.
        foreach (Motion body in _bodies)
            if (body.Transform.Parent != null)
                Show(body, blend);
    }

    private static void Show(Motion body, float blend)
    {
        if (body.IsDynamic || body.Pose.IsDisplaced)
            body.Pose.Show(body.Body.Interpolate ? blend : 1);
    }
}
