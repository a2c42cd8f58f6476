namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A large ship with turrets, whose hull shows its wounds. Its loss is not counted among the ships destroyed.</summary>
public abstract class CapitalShip : GraphShip
{
    /// <summary>From the jump to its removal, which gives its wake time to fade.</summary>
    private const float WarpSeconds = 5;
    private const float ChargePerSecond = 0.33f;

    internal Kestrane.AI.Turret[] _turrets = [];

    /// <summary>While this one's shield is up, it takes all the damage.</summary>
    internal ShieldPowerSource? powersource;

    /// <summary>The seconds of run-up before it jumps.</summary>
    internal float _warpOutTimer = 3;

    private float _maxHP;

    /// <summary>It has begun to vanish.</summary>
    public bool WarpOut { get; protected set; }

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (_destroyed)
            return;
        if (powersource.Exists() && powersource._shield.ShieldEnabled)
        {
            powersource._shield.Damage(hitPos, damage);
            return;
        }
        objectHP -= damage;
        Hull.Set("_Damage", 1 - objectHP / _maxHP);
        if (!IsAlive)
            DestroyGameObject(shotDown: false);
    }

    public override void PassiveAttack()
    {
        if (_target.Exists())
            AimTurrets(active: true, scatter: false, _target.Transform.Position);
    }

    public override void DisableWeapon() => AimTurrets(active: false, scatter: false, Vector3.Zero);

    public override void RemoveGameObject()
    {
        foreach (var turret in _turrets)
            turret.ReleaseWeapon();
        base.RemoveGameObject();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _maxHP = objectHP;
        foreach (var turret in _turrets)
            turret.Mount(this, Hull);
    }

    /// <summary>Fires at its target or, if it has none, all round a point.</summary>
    protected void Bombard(Vector3 point)
    {
        if (_target.Exists())
            PassiveAttack();
        else
            AimTurrets(active: true, scatter: true, point);
    }

    /// <summary>One physics step of running up, jumping and being gone.</summary>
    /// <param name="sign">Which way "_Warp" runs: up to streak away, down to fold into a point.</param>
    protected void RunUpAndJump(float sign)
    {
        if (WarpOut)
        {
            float warp = Hull.GetFloat("_Warp") + sign * Time.Delta;
            Hull.Set("_Warp", warp);
            if (MathF.Abs(warp) > WarpSeconds)
                RemoveGameObject();
            return;
        }
        StartMoveEffect();
        Hull.Raise("_Charge", Time.PhysicsStep * ChargePerSecond);
        if ((_warpOutTimer -= Time.PhysicsStep) <= 0)
            Jump();
    }

    protected virtual void Jump()
    {
        (WarpOut, Rigidbody!.IsKinematic, _shipCollider!.Enabled) = (true, true, false);
        ShowWarpOut();
        if (_shieldCollider.Exists())
            _shieldCollider.Object.Active = false;
        foreach (var engine in _engineGlow)
            engine.StopAndClear();
        foreach (var turret in _turrets)
        {
            turret.ReleaseWeapon();
            turret.Object.Active = false;
        }
    }

    private void AimTurrets(bool active, bool scatter, Vector3 point)
    {
        foreach (var turret in _turrets)
            turret.UpdateTurret(active, scatter, point);
    }
}
