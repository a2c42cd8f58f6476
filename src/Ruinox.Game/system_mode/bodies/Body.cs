namespace Kestrane.SystemRuinox;

/// <summary>
/// Anything that gravitates: a star, planet, moon, asteroid or black hole. It owns its velocity, which
/// <see cref="GravityController"/> advances and the rigid body then carries out.
/// </summary>
public sealed partial class Body : Component, ICanBeWormholed
{
    /// <summary>A body this far from the origin is lost.</summary>
    public const float SystemRadius = 40_000;

    private const float FullGrownBlackHole = 40;

    /// <summary>Stands in for a logarithm of zero in <see cref="OrbitalSpeed"/>.</summary>
    private const float LeastLogarithm = 0.001f;

    /// <summary>A trail lasts this over the squared speed, which is about one lap of an orbit.</summary>
    private const float TrailReach = 40_000;
    private const float ShortestTrailSeconds = 100;

    /// <summary>In world units. A new body reaches twice as far for debris at first.</summary>
    private const float DebrisReach = 100;

    public int id;
    public BodyType _bodyType;
    public string bodyName = "Unnamed";
    public PlanetObject? thisPlanetObject;

    /// <summary>The spin. A decimal, so that it is shown and saved exactly as it was typed.</summary>
    public decimal _planetRotation;

    /// <summary>Only its length counts: it is aimed along the orbit at the start.</summary>
    public Vector3 initialVelocity;
    public Vector3 _velocity;

    /// <summary>Whether it starts where it stands, at a speed to suit. Otherwise it starts anywhere along its orbit.</summary>
    public bool calculateInitialVelocity;

    /// <summary>A static body attracts the others but is not moved by them.</summary>
    public bool _staticBody;

    /// <summary>The local scale that it grows or shrinks towards.</summary>
    public Vector3 _targetScale;

    /// <summary>The diameter last given to it, in kilometres.</summary>
    public float scaleUsed;

    /// <summary>Set for good as soon as its destruction begins.</summary>
    public bool _destroyed;

    internal ParticleForceField? debrisForceField;

    private float _debrisReach = 2 * DebrisReach;
    private bool _useLoadGameValues;
    private float[] _savedTrail = [];

    public enum BodyType
    {
        Star,
        Rocky,
        Gas,
        Debris,
        Asteroid,
        Blackhole,
        Moon,
        None,
    }

    /// <summary>The mass that gravity uses. The rigid body's, which editing and debris change, is copied only at the start.</summary>
    public float Mass { get; set; }

    public Vector3 Position => Rigidbody.Position;
    public RigidBody Rigidbody => field.Exists() ? field : field = Get<RigidBody>();
    public MeshRenderer meshRenderer => field.Exists() ? field : field = Get<MeshRenderer>();
    public BodySensor? BodySensor => Find<BodySensor>();

    /// <summary>Its entry in the list of bodies, if it has one.</summary>
    public UIScenePlanetToggle? ListEntry => TryFind<BodySensor>(out var sensor) ? sensor.scenePlanetToggle : null;

    public TrailRenderer? _trailRenderer => Find<TrailRenderer>();

    /// <summary>Shows its predicted path during a fling.</summary>
    public LineRenderer? _lineRenderer => Find<LineRenderer>();

    public bool IsStar => _bodyType == BodyType.Star;
    public bool IsBlackHole => _bodyType == BodyType.Blackhole;

    /// <summary>Gives a body of a ready-made system the size, spin, air and mass of its definition.</summary>
    public void Init(PlanetObject definition)
    {
        SetScale(definition.defaultScale);
        Rigidbody.Mass = definition.defaultMass;
        if (!IsStar)
            _planetRotation = (decimal)definition.defaultRotationSpeed;
        AddAtmosphere(definition);
    }

    public void InitialiseBody()
    {
        if (!IsBlackHole)
            (Mass, Object.Name) = (Rigidbody.Mass, bodyName);
    }

    /// <summary>Takes a size at once, and keeps it.</summary>
    public void SetScale(Vector3 scale) => Transform.LocalScale = _targetScale = scale;

    public void AddAtmosphere(PlanetObject definition)
    {
        if (definition.hasAtmosphere && definition.atmosphereObj.Exists())
            definition.atmosphereObj.Instantiate(Transform);
    }

    /// <summary>Keeps the start from replacing the pose, velocity and mass that a save has given it.</summary>
    /// <param name="trail">The saved trail, which it goes on drawing: x, y, z and seconds ago for each point, oldest first.</param>
    public void FlagUseLoadGameValues(float[] trail)
    {
        _useLoadGameValues = true;
        _savedTrail = trail;
    }

    public void UpdateVelocity(Vector3 acceleration, float timeStep, float timeScale) =>
        _velocity += acceleration * timeStep * timeScale;

    public void UpdatePosition(float timeScale) => Rigidbody.Velocity = _velocity * timeScale;

    public void UpdateRotation(decimal spin)
    {
        _planetRotation = spin;
        Rigidbody.AngularVelocity = Transform.Up * (-2 * (float)spin * GravityController._timeScale);
    }

    public void CalculateInitialVelocity()
    {
        Transform.LookAt(Vector3.Zero);
        _velocity = initialVelocity = Transform.Right * OrbitalSpeed(MathF.Max(Remoteness, LeastLogarithm));
    }

    protected override void OnCreate()
    {
        InitialiseBody();
        if (IsBlackHole)
            _targetScale = new(FullGrownBlackHole);
        id = IdGen.GenerateId();
    }

    protected override void OnStart()
    {
        if (!IsBlackHole)
            Dress();
        if (!_useLoadGameValues)
            Launch();
        if (thisPlanetObject is { ringObj: { } ring } definition)
            PlanetRing.Create(ring, Get<SystemPredefinedPlanet>(), definition);

        if (_orbitAround.Exists())
            EnterOrbit(_orbitAround);
        else
            GravityController.AddBody(this);
        if (TryFind<TrailRenderer>(out var trail))
            trail.Clear();
        ContinueTrail();
    }

    protected override void OnUpdate()
    {
        if (_orbitAround.Exists())
            Circle(_orbitAround);
        if (debrisForceField.Exists())
        {
            _debrisReach = MathF.Max(_debrisReach - DebrisReach * Time.Delta, DebrisReach);
            debrisForceField.EndRange = _debrisReach / Transform.LocalScale.X;
        }
        if (Transform.Position.Length() > SystemRadius)
        {
            if (IsStar)
                AchievementsController.Report(AchievementType.SystemRuinoxSunDisappeared);
            Explode();
        }

        Grow();
        FitTrail();
    }

    private void FitTrail()
    {
        if (TryFind<TrailRenderer>(out var trail))
            trail.Lifetime = MathF.Max(TrailReach / _velocity.LengthSquared(), ShortestTrailSeconds);
    }

    protected override void OnAfterFrame()
    {
        CalculateSurfaceTemperature();
        CheckSurfaceTemperature();
    }

    protected override void OnDestroy() => GravityController.RemoveBody(this);

    private float Remoteness => MathF.Log(Transform.Position.Length() / 100, 30);

    /// <summary>Close to that of a circular orbit round the Sun, between 400 and 3000 units out.</summary>
    private static float OrbitalSpeed(float remoteness) => 3.8f / (remoteness == 0 ? LeastLogarithm : remoteness);

    private void ContinueTrail()
    {
        if (!TryFind<TrailRenderer>(out var trail))
            return;
        for (int i = 0; i + 3 < _savedTrail.Length; i += 4)
        {
            var (position, secondsAgo) = (
                new Vector3(_savedTrail[i], _savedTrail[i + 1], _savedTrail[i + 2]),
                _savedTrail[i + 3]
            );
            if (float.IsFinite(position.X + position.Y + position.Z) && float.IsFinite(secondsAgo) && secondsAgo >= 0)
                trail.Lay(position, secondsAgo);
        }
        _savedTrail = [];
        // A body made in the middle of a frame may be drawn before its first update, which would cut the trail short.
        FitTrail();
    }

    private void Launch()
    {
        Mass = Rigidbody.Mass;
        if (!calculateInitialVelocity)
            Transform.Orbit(Vector3.Zero, Vector3.Up, Rng.Shared.Range(-180, 180));
        Transform.LookAt(Vector3.Zero);
        Transform.Rotate(new Vector3(0, 180, 0));

        initialVelocity = Transform.Right * initialVelocity.Length();
        if (calculateInitialVelocity)
            _velocity = Transform.Right * OrbitalSpeed(Remoteness) * GravityController._timeScale;
        else
            _velocity = GravityController.FindBodyType(BodyType.Star) ? initialVelocity : Vector3.Zero;

        if (thisPlanetObject is not null)
            Transform.EulerAngles = thisPlanetObject.rotation;
        UpdateRotation(_planetRotation);
    }

    private void Grow()
    {
        if (Vector3.DistanceSquared(Transform.LocalScale, _targetScale) < 1e-10f)
            return;

        var scale = Vector3.Mix(Transform.LocalScale, _targetScale, Time.Delta);
        Transform.LocalScale = Vector3.Distance(scale, _targetScale) < 1 ? _targetScale : scale;
    }
}
