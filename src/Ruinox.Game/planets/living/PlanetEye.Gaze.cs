namespace Kestrane.Planets;

// Blinking, flinching and looking about.
public sealed partial class PlanetEye
{
    private const float FlinchSeconds = 1;

    /// <summary>How fast a hurt eye opens, against a blink.</summary>
    private const float WaryPace = 0.25f;

    internal Transform _eyeball = null!;

    /// <summary>Each is built open, and is shut when it is not turned at all.</summary>
    internal Lid[] _lids = [];

    /// <summary>The shortest and longest waits, in seconds.</summary>
    internal Vector2 _blinkThreshold;
    internal Vector2 _lookThreshold;

    /// <summary>Closings a second.</summary>
    internal float _blinkSpeed = 2;
    internal float _lookSpeed = 1;

    /// <summary>How many degrees the eyeball can turn (x) and tilt (y), either way.</summary>
    internal Vector2 _lookLimits;

    private float _blinkWait;
    private float _lookWait;
    private float _attackWait;
    private bool _close;

    /// <summary>It has been hit, and is blind until it is fully open again.</summary>
    private bool _attacked;
    private Vector3 _lookPos;

    /// <summary>From 0 for wide open to 1 for shut.</summary>
    public float Closure { get; private set; }

    private void Flinch()
    {
        (_close, _attacked, _attackWait) = (true, true, FlinchSeconds);
        DropTarget();
    }

    private void Idle()
    {
        FlailTentacles();
        if (_close)
            return;

        _lookWait -= Time.Delta;
        var camera = Camera.Main;
        if (camera.Exists() && Vector3.Distance(camera.Transform.Position, Transform.Position) < _attackRange)
        {
            _lookPos = camera.Transform.Position;
        }
        else if (_lookWait <= 0)
        {
            _lookWait = Rng.Shared.Range(_lookThreshold.X, _lookThreshold.Y);
            _lookPos = Transform.Position + Transform.Forward + Rng.Shared.InSphere();
        }
    }

    private void MoveLids()
    {
        if ((_blinkWait -= Time.Delta) <= 0)
            (_blinkWait, _close) = (Rng.Shared.Range(_blinkThreshold.X, _blinkThreshold.Y), true);

        float step = Time.Delta * _blinkSpeed;
        if (_close)
        {
            Closure = Scalar.Clamp01(Closure + step);
            if (State != EyeState.Growing)
                _attackWait -= Time.Delta;
            _close = Closure < 1 || _attackWait > 0;
        }
        else
        {
            Closure = Scalar.Clamp01(Closure - step * (_attacked ? WaryPace : 1));
            _attacked &= Closure > 0;
        }

        foreach (var lid in _lids)
            lid.Hinge.LocalEulerAngles = new(lid.OpenDegrees * (1 - Closure), 0, 0);
    }

    private void TurnEyeball()
    {
        var towards = Transform.DirectionToLocal(_lookPos - Transform.Position).Normalised;
        var degrees =
            new Vector2(MathF.Atan2(towards.X, towards.Z), -MathF.Asin(Scalar.Clamp(towards.Y, -1, 1)))
            * Scalar.RadiansToDegrees;
        degrees = Vector2.Clamp(degrees, -_lookLimits, _lookLimits);
        _eyeball.LocalRotation = Quaternion.Mix(
            _eyeball.LocalRotation,
            Quaternion.Euler(degrees.Y, degrees.X, 0),
            2 * _lookSpeed * Time.Delta
        );
    }

    internal sealed record Lid(Transform Hinge, float OpenDegrees);
}
