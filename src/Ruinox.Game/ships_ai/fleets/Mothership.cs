/*
 * Implements the hooks through which an AIController flies the ship: Arrive raises "_Spawn" on the
 * hull, Attack charges and fires the beam, SpawnObjects sends out saucers, and Depart takes the
 * hull away again. CheckDepart links the two jobs to the exit, since either a spent gun or a full
 * count of launches is enough. The gun's progress lives in two clocks, one for charging and one
 * for the shot, and both advance only while Attack is being called.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Fades in over the picked point, fires its great gun once or launches its saucers, and fades out.</summary>
public sealed class Mothership : CapitalShip
{
    private const float FadePerSecond = 0.5f;
    private const float BeamReach = 200;

    // It sweeps in from far out to learn whether there is any planet left to send a saucer to.
    private const float SurveyStart = 100;
    private const float SurveyRadius = 5;
    private const float SurveyReach = 150;
    private const float HoverHeight = 1.1f;

    /// <summary>One unit long, down its own y axis.</summary>
    internal MeshRenderer _mainGunRenderer = null!;

    /// <summary>The gun's power over the course of its shot.</summary>
    internal Curve _beamCurve = null!;
    internal AudioClip? _charge;

    /// <summary>These play while it charges, and where the beam lands.</summary>
    internal ParticleSystem? _chargeEffect;
    internal ParticleSystem? _beamImpact;
    internal float _mainGunCharge = 7;
    internal float _gunFire = 1;
    internal float _departTimer = 4;

    internal UFO? _ufoObject;
    internal int _shipsToLaunch = 20;
    internal (float, float) _shipLaunchWait = (0.9f, 1.5f);

    private float _mainGunCurrentCharge;
    private float _gunFireCurrent;
    private int _shipsLaunched;
    private float _shipLaunchTimer;

    /// <summary>
    /// The shot's clock is capped at _gunFire, so it ends exactly on the limit and this stays true
    /// from then on.
    /// </summary>
    private bool HasFired => _gunFireCurrent >= _gunFire;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // Set after the base call, so nothing done there can replace the goal.
        _targetMovePosition = hitPos;
    }

    public override Vector3 GetTargetPos() => _targetMovePosition;

    /// <summary>
    /// At half a unit a second, going from 0 to 1 takes two seconds.
    /// </summary>
    public override void Arrive() => Hull.Raise("_Spawn", FadePerSecond * Time.Delta);

    public override bool CheckDepart() => HasFired || _shipsLaunched >= _shipsToLaunch;

    public override void Attack()
    {
        // A frame of no length must be skipped: the charge would stay at zero, and the charging
        // sound below would start again on each call.
        if (HasFired || Time.Delta == 0)
            return;
        if (_mainGunCurrentCharge <= 0)
        {
            Play3dSound(_charge, Transform.Position);
            if (_chargeEffect.Exists())
                _chargeEffect.Play();
        }
        // The charge stops at its cap and stays there, so each later call goes on to FireMainGun
        // until the shot is over.
        _mainGunCurrentCharge = MathF.Min(_mainGunCurrentCharge + Time.Delta, _mainGunCharge);
        Hull.Set("_Charge", _mainGunCurrentCharge / _mainGunCharge);
        if (_mainGunCurrentCharge >= _mainGunCharge)
            FireMainGun();
    }

    public override void SpawnObjects()
    {
        // The timer starts at zero, so the first saucer leaves on the first call. Twenty saucers
        // then need nineteen waits, which is at least 17 seconds at 0.9 seconds each.
        if (_shipsLaunched >= _shipsToLaunch || !HasRunOut(ref _shipLaunchTimer))
            return;
        _shipLaunchTimer = Within(_shipLaunchWait);
        _shipsLaunched++;
        // The saucer is given this ship's collider so that it can pass through the hull it starts
        // inside.
        _ufoObject!
            .Instantiate(Transform.Position, Transform.Rotation)
            .SpawnedByFighter(PickLandingPoint(), Colour.Black, _shipCollider, null, null);
    }

    public override void Depart()
    {
        // This runs during the wait as well, so a full charge of 1 is down to zero after two of
        // the four seconds.
        Hull.Raise("_Charge", -FadePerSecond * Time.Delta);
        if (!HasRunOut(ref _departTimer))
            return;
        // WarpOut is set just below, which keeps the sound to the first call after the wait.
        if (!WarpOut)
            PlayWarpOutSound();
        WarpOut = true;
        if (Hull.Raise("_Spawn", -FadePerSecond * Time.Delta) <= 0)
            RemoveGameObject();
    }

    /// <summary>
    /// Runs once for each frame of the shot. The gun's object must be inactive beforehand, as that
    /// is how the first frame is recognised, and it is switched off again on the last.
    /// </summary>
    private void FireMainGun()
    {
        var gun = _mainGunRenderer.Transform;
        var end = BeamEnd(gun);
        if (!gun.Object.Active)
        {
            Play3dShootAudio(Transform.Position);
            Play3dImpactSound(end);
            if (CreateImpactEffect(end) is var impact && impact.Exists())
                impact.Transform.LookAt(Vector3.Zero);
        }
        _gunFireCurrent = MathF.Min(_gunFireCurrent + Time.Delta, _gunFire);
        gun.LocalScale = gun.LocalScale with { Y = Vector3.Distance(gun.Position, end) };
        gun.Object.Active = !HasFired;
        _mainGunRenderer.OwnMaterial.Set("_Power", _beamCurve.Evaluate(_gunFireCurrent / _gunFire));
        if (HasFired)
        {
            // The closing frame only shuts things down and deals no damage.
            if (_chargeEffect.Exists())
                _chargeEffect.Stop();
            return;
        }
        if (_beamImpact.Exists())
            _beamImpact.PlayAt(end);
        // Scaling by the frame's length makes the whole shot add up to about damageIntensity times
        // _gunFire, whatever the frame rate.
        DamageArea(end, damageIntensity * Time.Delta, damageRange, shockwave: false);
    }

    private Vector3 BeamEnd(Transform gun)
    {
        var targets = GameController.Control._selectableMask;
        // The ship's own collider is off during the cast so that the beam can't end on its own
        // hull. It must come back on before any return.
        _shipCollider!.Enabled = false;
        bool struck = PhysicsWorld.Raycast(
            gun.Position,
            -gun.Up,
            out var hit,
            BeamReach,
            targets,
            QueryOptions.IgnoreTriggers
        );
        _shipCollider.Enabled = true;
        // A miss still yields an end point, 200 units below the ship, so the caller needs no
        // separate case.
        return struck ? hit.Point : Transform.Position - Transform.Up * BeamReach;
    }

    private Vector3 PickLandingPoint()
    {
        var outwards = Rng.Shared.OnSphere();
        // The sweep starts 100 units out and runs 150 inwards, so it passes the middle by 50. Only
        // whether it hit matters; the landing point is drawn separately.
        bool anyGround = PhysicsWorld.SphereCast(
            outwards * SurveyStart,
            SurveyRadius,
            -outwards,
            out _,
            SurveyReach,
            GameController.Control._bodyAndShieldMask,
            QueryOptions.IgnoreTriggers
        );
        var planet = PlanetBody;
        // Multiplying by 1.1 lifts the point a tenth further from the origin, so a vertex 10 units
        // out gives a point 11 out. With no ground left, saucers go to the picked point.
        return anyGround && planet.Exists() ? planet.GetRandomVertPos() * HoverHeight : _targetMovePosition;
    }
}
