namespace Kestrane.SystemRuinox;

/// <summary>
/// The paths shown during a fling: a coarse run of gravity over copies of the bodies, taken one after another, with
/// longer steps for those farther from the heaviest. A path ends where it would hit something.
/// </summary>
public static class OrbitForecast
{
    private const int Steps = 500;
    private const float SecondsPerStepPerUnit = 5f / 400;

    /// <summary>A body's reach in a forecast, per unit of its scale: a little more than its radius.</summary>
    private const float HitRadius = 6;

    private static readonly Colour Flung = new(1, 0, 0);
    private static readonly Colour Others = new(0.5f, 0.5f, 0.5f);
    private static readonly Attractors VirtualBodies = new();

    public static void Show(Body flung, float lineWidth)
    {
        var bodies = GravityController._bodies;
        if (bodies.Count == 0)
            return;

        var heaviest = bodies[0];
        VirtualBodies.Reset(bodies.Count);
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            VirtualBodies.Set(i, body.Transform.Position, body.Mass, HitRadius * body.Transform.LocalScale.X);
            heaviest = body.Mass > heaviest.Mass ? body : heaviest;
        }

        for (int i = 0; i < bodies.Count; i++)
        {
            if (!bodies[i].TryFind<LineRenderer>(out var line))
                continue;

            Trace(i, bodies[i], heaviest.Transform.Position, line.Points);
            line.SetWidth(lineWidth);
            (line.StartColour, line.EndColour) = (bodies[i] == flung ? Flung : Others, Colour.Clear);
        }
    }

    public static void Hide()
    {
        foreach (var body in GravityController._bodies)
        {
            if (body.TryFind<LineRenderer>(out var line))
                line.Points.Clear();
        }
    }

    private static void Trace(int index, Body body, Vector3 centre, List<Vector3> path)
    {
        var (position, velocity) = (body.Transform.Position, body._velocity);
        float seconds = Vector3.Distance(position, centre) * SecondsPerStepPerUnit;

        VirtualBodies.Set(index, position, mass: 0, radius: 0);
        path.Clear();
        path.Add(position);
        while (path.Count < Steps)
        {
            var kick = VirtualBodies.PullAt(position) * seconds;
            if (kick.LengthSquared() < 1e-10f)
                break;
            velocity += kick;
            position += velocity * seconds;
            path.Add(position);
        }
        VirtualBodies.Set(index, position, body.Mass, HitRadius * body.Transform.LocalScale.X);
    }
}
