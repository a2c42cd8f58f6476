namespace Kestrane.SystemRuinox;

// A moon is carried round its planet, and feels no gravity until something breaks its orbit.
public sealed partial class Body
{
    private const float MoonDegreesPerSecond = -4;

    /// <summary>The planet that this moon circles; none for a free body.</summary>
    public Transform? _orbitAround;
    public Body? _childOrbit;

    private Vector3 _orbitOffset;
    private Vector3 _orbitPreviousPos;

    public bool HasMoon => _childOrbit.Exists();

    public void SetChildOrbit(Body moon)
    {
        (_childOrbit, moon._orbitAround) = (moon, Transform);
        moon.Transform.LookAt(Transform.Position);
    }

    /// <summary>Sets the velocity by hand, which parts a moon from its planet.</summary>
    public void OverrideVelocity(Vector3 velocity)
    {
        if (_orbitAround.Exists())
            BreakOrbit();
        else
            FreeMoon();
        _velocity = velocity;
    }

    public void BreakOrbit()
    {
        if (!_orbitAround.Exists())
            return;

        (_planetRotation, _orbitAround) = (0, null);
        _velocity = (Transform.Position - _orbitPreviousPos) / GravityController._physicsTimeStep;
        if (TryFind<TrailRenderer>(out var trail))
            trail.Emitting = true;
        GravityController.AddBody(this);
    }

    private void FreeMoon()
    {
        if (_childOrbit.Exists())
            _childOrbit.BreakOrbit();
        _childOrbit = null;
    }

    private void EnterOrbit(Transform planet)
    {
        if (!_useLoadGameValues)
            Transform.Position = planet.Position + planet.Right * (planet.LocalScale.X * 10 + 50);
        Transform.LookAt(planet.Position);
        (_orbitOffset, _orbitPreviousPos) = (Transform.Position - planet.Position, Transform.Position);

        // Its loops would only scribble over its planet's trail.
        if (TryFind<TrailRenderer>(out var trail))
            trail.Emitting = false;
    }

    private void Circle(Transform planet)
    {
        float degrees = MoonDegreesPerSecond * Time.Delta * GravityController._timeScale;
        _orbitPreviousPos = Transform.Position;
        _orbitOffset = Quaternion.About(Vector3.Up, degrees) * _orbitOffset;
        Transform.LookAt(planet.Position);
        Rigidbody.MoveTo(planet.Position + _orbitOffset);
    }
}
