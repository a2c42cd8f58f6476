/*
 * Turns the fire flag into effects, once per frame when OnUpdate calls WorkGun. SetShootState only
 * stores the flag; WorkGun plays the flame if there is one, and otherwise calls FireWeapon, paced
 * by _wait. A held beam is launched once, then re-aimed on later shots.
 */
namespace Kestrane.PlanetRuinox.Weapons;

// What holding fire does: a flame, bolts, a held beam or, with none of them, a burst of speed.
public sealed partial class PlayerFighter
{
    /// <summary>
    /// OnPhysicsStep takes off 5 a second, down to 1, so a single burst fades in 0.4 seconds.
    /// Firing again every 0.15 seconds keeps it above about 2.
    /// </summary>
    private const float FullBoost = 3;
    private const float ShotScale = 0.25f;
    private const float EmptyAimDistance = 100;

    private static readonly Colour ShotColour = new(1, 0.4f, 0.2f, 1);

    internal ParticleSystem? _dragonFire;

    /// <summary>The template of a bolt, or of a held beam.</summary>
    internal WeaponBase? _laserBlast;

    /// <summary>Its muzzles, which take turns.</summary>
    internal Vector3[] _shootPos = [];
    internal bool _waitBetweenFiring = true;
    internal float _waitTime = 0.15f;

    /// <summary>
    /// Stays null for bolts, because the cast in FireWeapon fails, so each shot launches a new one.
    /// </summary>
    private HeldBeam? _laser;
    private int _shootIndex;
    private float _wait;
    private bool _shooting;

    public void SetShootState(bool state) => _shooting = state;

    private void WorkGun()
    {
        FadeShootLoop(_shooting);
        if (!_shooting)
        {
            if (_dragonFire.Exists())
                _dragonFire.Stop();
            if (_laser is { Firing: true })
                _laser.StopFiring();
        }
        else if (_dragonFire.Exists())
        {
            if (!_dragonFire.IsEmitting)
                _dragonFire.Play();
        }
        else if (!_waitBetweenFiring || Time.Now > _wait)
        {
            FireWeapon();
            // Releasing fire does not clear this, so quick taps cannot beat the firing rate.
            _wait = Time.Now + _waitTime;
        }
    }

    private void FireWeapon()
    {
        if (!_laserBlast.Exists())
            boost = FullBoost;
        else if (_laser.Exists())
            _laser.Fire(AimPoint(), _laser.data);
        else
            _laser = Launch(_laserBlast) as HeldBeam;
    }

    private static Vector3 AimPoint()
    {
        var input = InputController.controller!;
        var ray = input.GetAimTransformRay();
        return input.GetRaycastHit(out var hit) ? hit.Point : ray.Origin + ray.Direction * EmptyAimDistance;
    }

    private WeaponBase Launch(WeaponBase template)
    {
        // Three muzzles fire as 0, 1, 2, 0. There must be at least one, since a remainder by zero
        // throws.
        var muzzle = _fighter.PointToWorld(_shootPos[_shootIndex++ % _shootPos.Length]);
        var shot = template.Instantiate(muzzle, Transform.Rotation);
        shot.SpawnedByFighter(Transform.Forward, ShotColour, _shipCollider, shieldCollider: null, Transform);
        (shot.Transform.LocalScale, shot.IsFiredByPlayer) = (new(ShotScale), true);
        return shot;
    }
}
