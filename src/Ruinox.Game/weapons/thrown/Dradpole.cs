/*
 * Picks its heading and lifespan once in OnStart, then on each update resets its velocity along
 * its forward axis, swings the body between two poses and counts down to its own destruction.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A hatchling that wriggles straight away from the planet, and is gone in about twenty seconds.</summary>
public sealed class Dradpole : Component
{
    private const float Speed = 2;
    private const float MostExtraLife = 2.5f;
    private const float StrokeSeconds = 0.25f;
    private const float StrokeEagerness = 4;

    internal Transform _body = null!;

    /// <summary>The two poses that the body swings between.</summary>
    internal (Quaternion Left, Quaternion Right) _rots;

    private RigidBody _rigidbody = null!;
    private float _aliveTime = 20;
    /// <summary>
    /// The first stroke lasts 1 second, the later ones StrokeSeconds.
    /// </summary>
    private float _wait = 1;
    private bool _rotDir = true;

    protected override void OnStart()
    {
        _aliveTime += Rng.Shared.Range(0, MostExtraLife);
        _rigidbody = Get<RigidBody>();
        // Twice its own position lies further out on the line from the origin, so forward points
        // away from there.
        Transform.LookAt(Transform.Position * 2);
    }

    protected override void OnUpdate()
    {
        (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (Transform.Forward * Speed, Vector3.Zero);
        if ((_wait -= Time.Delta) <= 0)
            (_rotDir, _wait) = (!_rotDir, StrokeSeconds);
        _body.LocalRotation = Quaternion.Mix(
            _body.LocalRotation,
            _rotDir ? _rots.Right : _rots.Left,
            StrokeEagerness * Time.Delta
        );
        if ((_aliveTime -= Time.Delta) <= 0)
            Object.Destroy();
    }
}
