namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Fires one long beam while its charger spins up, winds down, turns its back and speeds away.</summary>
public sealed class PlanetKiller : ShipBase
{
    public const string BladesParameter = "OpenBlades";

    private const float SpentCharge = 1;
    private const float SettlingRate = 2;
    private const float PauseSeconds = 1.3f;
    private const float RunOutSeconds = 4;
    private const float RunOutAcceleration = 2;

    public States State;

    /// <summary>These take the player's colour.</summary>
    internal ParticleSystem[] _colourParticles = [];
    internal ParticleSystem? _engine;

    /// <summary>The beam. Without a charger it must end by itself.</summary>
    internal ParticleSystem _particles = null!;
    internal Transform? _charger;

    private Quaternion _chargerPos;
    private Animator? _animator;
    private float _warpOutTime;
    private float _chargerSpeed;

    public enum States
    {
        MoveToPlanetAndFire,
        CoolDown,
        PrepareToLeave,
        WarpOut,
    }

    public bool FiredShot { get; private set; }

    public bool IsPreparingToLeave { get; private set; }

    /// <summary>The seconds of charge that it holds, and the degrees that its charger turns in a step.</summary>
    public float ChargerSpeed => _chargerSpeed;

    public bool IsBladeOpen => _animator.Exists() && _animator.GetBool(BladesParameter);

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.Position -= Transform.Up;
        LineUp(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        (_animator, _chargerPos) = (Find<Animator>(), _charger.Exists() ? _charger.LocalRotation : default);
        if (weaponSettings is null)
            return;
        foreach (var system in _colourParticles)
            system.StartColour = weaponSettings.WeaponColour;
        Get<MeshRenderer>().OwnMaterial.Set("_Energy", weaponSettings.WeaponColour);
        damageRange = weaponSettings.WeaponIntensity + 1;
    }

    /// <summary>The end of the planet sweeps the sky clear of everything but its cause.</summary>
    public override void OnPlanetReset()
    {
        if (!PlanetController.apocalypse)
            base.OnPlanetReset();
    }

    public void StopEngineParticles()
    {
        if (_engine.Exists())
            _engine.Stop();
    }

    public void OpenBlades(bool open)
    {
        if (_animator.Exists())
            _animator.Set(BladesParameter, open);
    }

    /// <summary>The beam starts only once in a visit, but can always be stopped.</summary>
    public void Shoot(bool shoot)
    {
        if (!shoot)
            _particles.StopAndClear();
        else if (!FiredShot)
        {
            FiredShot = true;
            _particles.Play();
            Play3dShootAudio(Transform.Position);
        }
    }

    public void ChargeWeapon()
    {
        _chargerSpeed += Time.PhysicsStep;
        SpinCharger();
    }

    /// <summary>One step of winding down. True once the charge is spent.</summary>
    public bool CoolDown()
    {
        if ((_chargerSpeed -= Time.PhysicsStep) > SpentCharge)
        {
            SpinCharger();
            return false;
        }

        if (_charger.Exists())
            _charger.LocalRotation = Quaternion.Mix(
                _charger.LocalRotation,
                _chargerPos,
                SettlingRate * Time.PhysicsStep
            );
        if (IsBladeOpen)
            CeaseFire();
        return true;
    }

    public void PrepareToLeave()
    {
        IsPreparingToLeave = true;
        CallAfter(PauseSeconds, StartTurning);
        PlanTurnOutwards();
    }

    public void BeginWarpOut()
    {
        CreateWarpOutEffect();
        PlayWarpOutSound();
        if (_engine.Exists())
            _engine.Play();
        Object.Destroy(RunOutSeconds);
    }

    /// <summary>One step of running away, each longer than the last.</summary>
    public void WarpOut()
    {
        _warpOutTime += RunOutAcceleration * Time.PhysicsStep;
        Rigidbody!.MoveTo(Rigidbody.Position + Transform.Forward * _warpOutTime);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FadeShootLoop(_particles.IsEmitting, _idleSound);
        Get<MeshRenderer>().Raise("_Charge", _particles.IsEmitting ? Time.Delta / 2 : -Time.Delta);
    }

    /// <summary>It carries on with the same phase, from no charge.</summary>
    protected override void OnResetAiState()
    {
        (_warpOutTime, _chargerSpeed, IsPreparingToLeave) = (0, 0, false);
        StopEngineParticles();
        CeaseFire();
        CancelCalls(StartTurning);
    }

    private void StartTurning() => State = States.PrepareToLeave;

    private void SpinCharger()
    {
        if (_charger.Exists())
            _charger.Rotate(new(0, 0, _chargerSpeed));
    }

    private void CeaseFire()
    {
        OpenBlades(false);
        Shoot(false);
    }
}
