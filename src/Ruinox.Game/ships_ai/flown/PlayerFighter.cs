namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A craft that the player flies, with the camera behind it. This file is its flight; the others are its gun, and how
/// it takes the controls and gives them back.
/// </summary>
public sealed partial class PlayerFighter : ShipBase
{
    private const float LostAt = 300;
    private const float BoostDecay = 5;
    private const float BankRate = 3;
    private const float ChaseRate = 4;
    private const float ChaseTurnRate = 10;
    private const float HarmlessBump = 10;
    private const float CrashDamage = 100;
    private const float ParticleDamage = 5;

    /// <summary>Units a second, before any boost. The throttle sets it.</summary>
    public float moveSpeed;
    public float maxSpeed = 2;

    /// <summary>Its loss returns the player to the ordinary view, not to the one it was launched from.</summary>
    internal bool guidedMissile;

    /// <summary>The model, which banks.</summary>
    internal Transform _fighter = null!;

    /// <summary>How far behind it and above it the camera flies.</summary>
    internal Vector2 _cameraOffset;
    internal float _turnSpeed = 0.4f;

    /// <summary>The higher, the less it banks.</summary>
    internal float _rotateXDampner = 150;

    private Vector2 posMovement;

    public float boost { get; private set; } = 1;

    private Quaternion Bank => Quaternion.Normalize(new(0, 0, -posMovement.X / _rotateXDampner, 0.7f));

    /// <summary>It needs no push and no destination: the player gives it both.</summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        if (incrementWeaponsFired)
            IncrementWeaponsFired(1);
    }

    /// <param name="stick">Rightwards and downwards.</param>
    public void ControlMovement(Vector2 stick) => posMovement = stick;

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (_destroyed || (objectHP -= damage) > 0)
            return;
        DestroyGameObject(shotDown: false);
        DamageArea(Rigidbody!.Position, damageIntensity, damageRange, shockwave: true, checkShield: false);
    }

    protected override void OnPhysicsStep()
    {
        var turn = posMovement * _turnSpeed * Time.PhysicsStep;
        Rigidbody!.AngularVelocity = Transform.Up * turn.X + Transform.Right * turn.Y;
        Rigidbody.Velocity = Transform.Forward * moveSpeed * boost;
        boost = MathF.Max(boost - BoostDecay * Time.PhysicsStep, 1);
    }

    protected override void OnUpdate()
    {
        _fighter.LocalRotation = Quaternion.Mix(_fighter.LocalRotation, Bank, Time.Delta * BankRate);
        WorkGun();
        if (Transform.Position.Length() > LostAt)
            RemoveGameObject();
        else
            LeadCamera();
    }

    protected override void OnContactEnter(Contact contact)
    {
        var (other, speed) = (contact.Object, contact.RelativeVelocity.Length());
        if (speed < HarmlessBump && other.Layer != VantorraLayerMasks.WeaponEnergy && other.Find<WeaponBase>().Exists())
            return;
        Damage(
            contact.Point,
            other.Layer is VantorraLayerMasks.Body or VantorraLayerMasks.GasGiant ? CrashDamage : speed
        );
    }

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits)
    {
        if (source != _dragonFire)
            Damage(hits[0].Point, ParticleDamage * hits.Length);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == VantorraLayerMasks.Star)
            RemoveGameObject();
    }

    private void LeadCamera()
    {
        var seat = Transform.Position + Transform.Up * _cameraOffset.Y - Transform.Forward * _cameraOffset.X;
        _camera.Position = Vector3.Mix(_camera.Position, seat, Time.Delta * ChaseRate);
        _camera.Rotation = Quaternion.Mix(_camera.Rotation, Transform.Rotation, Time.Delta * ChaseTurnRate);
    }
}
