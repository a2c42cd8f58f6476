namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The pooled homing missile, launched in salvos by the player and singly by ships.</summary>
public sealed class Nuke : WeaponBase
{
    private const float SalvoLife = 20;
    private const float ShipLaunchLife = 5;

    /// <summary>With less life left than this, one that finds nothing at its point dives at the planet's centre.</summary>
    private const float DiveLife = 16;

    /// <summary>The turn rate times the launch's distance from the planet: salvos curve alike at any zoom.</summary>
    private const float SalvoAgility = 4000;

    /// <summary>Above this range it hurts everything near, and not only what it struck.</summary>
    private const float AreaDamageRange = 3;
    private const float Reach = 1.5f;

    /// <summary>A missile that cannot reach its point settles on a circle of its turning radius round it.</summary>
    private const float CirclingMargin = 1.5f;

    /// <summary>The player's missiles in flight, of both forms.</summary>
    public static int AliveMissiles;

    internal TrailRenderer _trail = null!;

    /// <summary>In degrees a second.</summary>
    internal float _rotateSpeed = 5;
    internal float _moveSpeed = 5;
    internal bool _autoRotateTowardsHitPoint = true;

    private Vector3 _hitPoint;

    /// <summary>How near its point it must come to have reached it, squared.</summary>
    private float _arrivalSquared = 1;
    private float _alive = 8;
    private int _aliveMissilesAdd;

    /// <summary>Launches it as one of a salvo, in the direction it faces.</summary>
    public void OnSpawn(Vector3 pos, Vector3 hitPoint, float damageIntensity, float damageRange)
    {
        AliveMissiles += _aliveMissilesAdd = 1;
        (Transform.Position, Transform.LocalScale) = (pos, Vector3.One);
        (this.damageIntensity, this.damageRange) = (damageIntensity, damageRange);
        _rotateSpeed = SalvoAgility / MathF.Max(pos.Length(), 1);
        Launch(hitPoint, SalvoLife);

        // One launched far out turns too widely to come within a unit of its point, and would circle it until it
        // burnt out: as near as its turn lets it come counts as there.
        float circling = CirclingMargin * _moveSpeed / (_rotateSpeed * Scalar.DegreesToRadians);
        _arrivalSquared = MathF.Max(1, circling * circling);
    }

    /// <summary>Set <see cref="WeaponBase._target"/> afterwards to have it follow something.</summary>
    public override void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        base.SpawnedByFighter(hitPos, blastColor, firedByCollider, shieldCollider, parent);
        (amplitude, damageIntensity, damageRange) = (1, 10, 0.75f);
        Launch(hitPos, ShipLaunchLife);
        _arrivalSquared = 1;
    }

    /// <summary>Any hit shoots it down, harmlessly.</summary>
    public override void Damage(Vector3 hitPos, float damage) => DestroyGameObject(shotDown: false);

    public override void RemoveGameObject()
    {
        _destroyed = true;
        Unspawn();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AliveMissiles -= _aliveMissilesAdd;
        _aliveMissilesAdd = 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_target.Exists())
            _hitPoint = _target.Transform.Position;
        if (_alive < DiveLife && Vector3.DistanceSquared(Transform.Position, _hitPoint) < _arrivalSquared)
            _hitPoint = PlanetController.planetCentre;
        if ((_alive -= Time.Delta) < 0)
            RemoveGameObject();
    }

    protected override void OnPhysicsStep()
    {
        bool steers = _autoRotateTowardsHitPoint || _target.Exists();
        Rigidbody!.FlyTowards(_hitPoint, steers ? _rotateSpeed * Time.PhysicsStep : 0, _moveSpeed);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        Blast();

        // A shield does its own reckoning of what touches it.
        if (contact.Collider.Object.Layer != VantorraLayerMasks.Shield)
            ApplyDamage(contact);
        RemoveGameObject();
    }

    private void Launch(Vector3 hitPoint, float life)
    {
        (_hitPoint, _alive, _target) = (hitPoint, life, null);
        _returnedToPool = _destroyed = false;
        Rigidbody!.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        _trail.Clear();
    }

    private void Blast()
    {
        float size = damageIntensity > 1 ? damageRange / 2 + 1 : damageRange;
        if (ParticlePooler.Control.Exists())
            ParticlePooler.Control.SpawnParticles(Transform.Position, Transform.Rotation, size);
        Play3dDestroyedSound(Transform.Position);
    }

    private void ApplyDamage(Contact contact)
    {
        if (damageRange > AreaDamageRange)
            DamageArea(Transform.Position, damageIntensity / 2, damageRange * Reach, shockwave: false);
        else
            DamageObject(contact.Collider, contact.Point, damageIntensity, damageRange * Reach, shockwave: false);
    }
}
