namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// What every weapon, projectile, ship, creature and piece of debris shares. This file is its life: spawned, fired,
/// then destroyed with effects, removed quietly or returned to its pool. The other files are its blasts, effects,
/// sounds and brain. An override of an engine step calls the base step to keep what that does.
/// </summary>
public partial class WeaponBase : DamageBase
{
    private const float ProjectileScale = 0.5f;

    /// <summary>The authored settings. The player's customised copy is handed to <see cref="OnSpawn"/> and <see cref="Fire"/>.</summary>
    public WeaponData? data;

    /// <summary>Gets <see cref="Fire"/> in every frame that the button is held, instead of being spawned by a tap.</summary>
    public bool holdToFire;

    /// <summary>A tap calls <see cref="Fire"/> on the selected weapon instead of spawning a copy of it.</summary>
    public bool gauss;

    /// <inheritdoc cref="gauss"/>
    public bool overrideAndCallOnFireWhenShooting;
    public bool canAttackStar;
    public bool seasonableWeapon;

    /// <summary>Is left out of the count of weapons fired.</summary>
    public bool overrideWeaponFiredCancellation;

    internal bool _removeOnReset = true;
    internal bool _celestialWeaponForGhostAchievement;

    protected bool _destroyed;
    protected bool _returnedToPool;
    protected Vector3 _pickPosition;
    protected Poolable? _thisPoolable;
    protected Collider? thisCollider;
    protected Collider? firedByCollider;
    protected Collider? shieldCollider;

    private PlanetController.PlanetReset? _onReset;

    /// <summary>The object's own body, if it has one. Known from the create step on.</summary>
    [field: Transient]
    public RigidBody? Rigidbody { get; set; }

    public bool IsFiredByPlayer { get; set; }

    /// <summary>A held weapon is firing, and wants <see cref="StopFiring"/> when the player lets go.</summary>
    public bool Firing { get; set; }

    /// <summary>The point that the player picked.</summary>
    public Vector3 PickPosition
    {
        get => _pickPosition;
        set => _pickPosition = value;
    }

    /// <summary>Called once by whoever has just instantiated it, or taken it from its pool.</summary>
    /// <param name="weaponSettings">None when it is launched by something other than the player.</param>
    public virtual void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        _returnedToPool = false;
        _pickPosition = hitPos;
        if (incrementWeaponsFired)
            IncrementWeaponsFired(1);
    }

    /// <summary>A shot from a weapon that stays where it is. True when it did fire.</summary>
    public virtual bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        IncrementWeaponsFired(1);
        return true;
    }

    public virtual void StopFiring() { }

    public virtual bool HandleHoldToFire() => IsFiredByPlayer;

    /// <summary>Sets it up as the projectile of a ship or turret, which it passes through.</summary>
    public virtual void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        Transform.LocalScale = new(ProjectileScale);
        PassThrough(firedByCollider, shieldCollider);
        Play3dShootAudio(Transform.Position);
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        objectHP -= damage;
        if (!IsAlive)
            DestroyGameObject(shotDown: true);
    }

    /// <summary>Ends it with an effect and a sound, once.</summary>
    public virtual void DestroyGameObject(bool shotDown)
    {
        if (_destroyed)
            return;
        _destroyed = true;
        if (shotDown)
            CreateShotDownEffect();
        else
            CreateDestroyedEffect();
        Play3dDestroyedSound(Transform.Position);
        RemoveGameObject();
    }

    /// <summary>Takes it out of play quietly. Pooled kinds go back to their pool.</summary>
    public virtual void RemoveGameObject() => Destroy();

    /// <summary>Destroys the object for good, whatever kind it is.</summary>
    public void Destroy() => Object.Destroy();

    /// <summary>Returns it to its pool, or destroys it if it came from none. Hit points are the subclass's to restore.</summary>
    public virtual void Unspawn()
    {
        ReleaseAllAudio();
        PassThroughShooter(false);
        if (_returnedToPool)
            return;
        _returnedToPool = true;
        if (
            !_thisPoolable.Exists()
            || !PoolManager.instanceExists
            || !PoolManager.instance.ReturnPoolable(_thisPoolable)
        )
            Destroy();
    }

    public virtual void OnPlanetReset()
    {
        if (_thisPoolable.Exists())
            Unspawn();
        else
            RemoveGameObject();
    }

    public void IncrementWeaponsFired(int count)
    {
        if (overrideWeaponFiredCancellation)
            return;
        StatisticsController.WeaponsFired += count;
        AchievementsController.Report(AchievementType.WeaponsFired, StatisticsController.WeaponsFired);
    }

    protected static void IncrementMonsterSummmoned() => StatisticsController.MonstersSummoned++;

    protected override void OnCreate()
    {
        base.OnCreate();
        Rigidbody = Find<RigidBody>();
        _thisPoolable = Find<Poolable>();
    }

    protected override void OnEnable()
    {
        if (_removeOnReset)
            PlanetController.onPlanetReset += _onReset ??= OnPlanetReset;
        HoldEffects();
    }

    protected override void OnDisable()
    {
        PlanetController.onPlanetReset -= _onReset;
        ReleaseEffects();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseAllAudio();
    }

    /// <summary>Whether a collider of some other object lies within a radius of it.</summary>
    protected bool IsCrowded(float radius, LayerMask mask, QueryOptions options = default)
    {
        using var near = Overlap.Sphere(Transform.Position, radius, mask, options);
        foreach (var collider in near)
        {
            if (collider.Object != Object)
                return true;
        }
        return false;
    }

    /// <summary>Ignores its launcher's hull and shield, in place of any that it ignored before.</summary>
    protected void PassThrough(Collider? hull, Collider? shield)
    {
        PassThroughShooter(false);
        if (!thisCollider.Exists())
            thisCollider = Find<Collider>();
        (firedByCollider, shieldCollider) = (hull, shield);
        PassThroughShooter(true);
    }

    private void PassThroughShooter(bool passes)
    {
        if (!thisCollider.Exists())
            return;
        if (firedByCollider.Exists())
            thisCollider.Ignore(firedByCollider, passes);
        if (shieldCollider.Exists())
            thisCollider.Ignore(shieldCollider, passes);
    }
}
