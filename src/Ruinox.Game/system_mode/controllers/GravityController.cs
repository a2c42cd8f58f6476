namespace Kestrane.SystemRuinox;

/// <summary>Once a frame, lets every free body pull on every other. The physics steps then move them.</summary>
public sealed class GravityController : Component
{
    public const float _gravitationalConstant = 0.1f;

    /// <summary>Seconds, at normal speed.</summary>
    public const float _physicsTimeStep = 0.01f;

    /// <summary>Multiplies every change of velocity. The game's speed is <see cref="Time.Scale"/>, not this.</summary>
    public const float _timeScale = 1;

    /// <summary>At this game speed or below, nothing is accelerated.</summary>
    public const float StallSpeed = 0.1f;

    /// <summary>So many worlds at once are an achievement.</summary>
    private const int Multitude = 50;

    /// <summary>The free bodies. A moon is not among them until its orbit breaks.</summary>
    public static readonly List<Body> _bodies = [];

    private static readonly Attractors Masses = new();

    public static void AddBody(Body body)
    {
        if (_bodies.Contains(body))
            return;

        _bodies.Add(body);
        if (
            _bodies.Count(listed => listed._bodyType is not (Body.BodyType.Asteroid or Body.BodyType.Blackhole))
            >= Multitude
        )
            AchievementsController.Report(AchievementType.Multiplanetary);
    }

    public static void RemoveBody(Body body) => _bodies.Remove(body);

    public static bool FindBodyType(Body.BodyType kind) => FindBody(kind).Exists();

    public static Body? FindBody(Body.BodyType kind) => _bodies.Find(body => body._bodyType == kind);

    /// <summary>The pull at any point, of the bodies as they stood at the last update.</summary>
    public static Vector3 PullAt(Vector3 point) => Masses.PullAt(point);

    /// <summary>Removes every body without a sound, an effect or an event.</summary>
    public static void ClearSystem()
    {
        foreach (var body in Stage.FindAll<Body>(includeInactive: true))
        {
            // Switched off at once, because the next system is built in this very frame and in the same place.
            (body._destroyed, body.Object.Active) = (true, false);
            body.Object.Destroy();
        }
        _bodies.Clear();
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnClear;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnClear;

    protected override void OnUpdate()
    {
        _bodies.RemoveAll(static body => !body.Exists());
        Gather();
        if (Time.Scale <= StallSpeed)
            return;

        // A body is right on its own mass, which therefore does not pull it.

        foreach (var body in _bodies)
        {
            if (body._staticBody)
                continue;
            body.UpdateVelocity(
                PullAt(body.Position) + GravityWaveGenerator.PushAt(body.Position),
                Time.Delta,
                _timeScale
            );
            body.UpdatePosition(_timeScale);
        }
    }

    private static void OnClear()
    {
        ClearSystem();
        Time.PhysicsStep = _physicsTimeStep;
    }

    private static void Gather()
    {
        Masses.Reset(_bodies.Count);
        for (int i = 0; i < _bodies.Count; i++)
            Masses.Set(i, _bodies[i].Position, _bodies[i].Mass);
    }
}
