/*
 * Resets its velocity along its forward axis on each update, so a contact does not stop it. Three
 * values held between 0 and 1 carry its state: a ray ahead raises DrillFactor, contacts raise Glow
 * and GrindVolume, and OnUpdate turns them into spin, sound and shader glow while letting them
 * sink. A first touch damages what can be damaged and otherwise bores, which slows the drill.
 * Lasting contact hits a shield at intervals.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Flies straight on whatever it meets, blasting a little of it away at each touch.</summary>
public sealed class Drill : WeaponBase
{
    private const float CruisingSpeed = 3;
    private const float BoringSpeed = 1;
    private const float LookAhead = 4;
    private const float RangeJitter = 0.5f;
    private const float ShieldHitInterval = 0.1f;
    private const float ShieldRipple = 0.5f;

    /// <summary>The seconds in which the bit runs down, and cools.</summary>
    private const float RunDownSeconds = 10;

    internal Transform _rotateDrill = null!;
    internal Transform _rayPoint = null!;
    internal ParticleSystem _impact = null!;
    internal AudioSource _audioSource = null!;
    internal AudioSource _impactSource = null!;

    /// <summary>Its speed. It keeps the authored one until its first touch.</summary>
    internal float _velocityMultiplier = CruisingSpeed;

    /// <summary>Degrees a second, at full engagement.</summary>
    internal float _drillSpeed = 700;

    private Material _material = null!;
    /// <summary>
    /// The authored range, kept so that the random changes in Bore do not add up from touch to
    /// touch.
    /// </summary>
    private float _origDamageRange;
    /// <summary>
    /// Starts at 0, so the first lasting contact with a shield hits at once.
    /// </summary>
    private float _damageDelay;

    /// <summary>How engaged the bit is.</summary>
    private float DrillFactor
    {
        get;
        // The clamp lets callers add and subtract without checking, and time spent at a limit
        // builds up no excess.
        set => field = Scalar.Clamp01(value);
    }

    private float GrindVolume
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    private float Glow
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        Transform.LookAt(hitPos);
        Play3dShootAudio(Transform.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_material, _origDamageRange) = (_rotateDrill.Get<MeshRenderer>().OwnMaterial, damageRange);
    }

    protected override void OnUpdate()
    {
        Engage();
        Sound();
        _material.Set("_DrillGlow", Glow);
        Glow -= Time.Delta / RunDownSeconds;
        _rotateDrill.Rotate(Vector3.Forward * (Time.Delta * _drillSpeed * DrillFactor));

        Rigidbody!.Velocity = Transform.Forward * _velocityMultiplier;
        Rigidbody.AngularVelocity = Vector3.Mix(Rigidbody.AngularVelocity, Vector3.Zero, Time.Delta);
        // Bore drops the speed to 1 and it regains 1 a second, so cruising at 3 is back after
        // about 2 seconds. A speed above 3 is left alone.
        if (_velocityMultiplier < CruisingSpeed)
            _velocityMultiplier += Time.Delta;
        if (HasStrayed)
            RemoveGameObject();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        if (contact.Object.TryFind(out DamageBase? damageable))
            damageable.Damage(contact.Point, hpDamage);
        else
            Bore(contact.Point);
        Glow += Time.Delta * 10;
        // One touch adds 0.25 and Sound takes off 1 a second, so a single touch is heard for about
        // a quarter of a second.
        if (contact.Object.Layer == VantorraLayerMasks.Body)
            GrindVolume += 0.25f;
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Object.TryFind(out Shield? shield))
        {
            if ((_damageDelay -= Time.Delta) > 0)
                return;
            _damageDelay = ShieldHitInterval;
            shield.Damage(contact.Point, hpDamage);
            shield.ShieldImpact(contact.Point, ShieldRipple);
        }
        Glow += Time.Delta * 5;
    }

    private void Bore(Vector3 point)
    {
        _impact.Transform.Position = point;
        _impact.Play();
        _velocityMultiplier = BoringSpeed;
        damageRange = _origDamageRange + Rng.Shared.Range(-RangeJitter, RangeJitter);
        DamageArea(point, damageIntensity / 2, damageRange, shockwave: false);
    }

    /// <summary>
    /// Ground within 4 units engages the bit fully in 1 second, and without it the bit needs 10 to
    /// run down. With no ground ahead and a speed of BoringSpeed or less, the engagement holds
    /// where it is.
    /// </summary>
    private void Engage()
    {
        var ground = GameController.Control._bodyMask;
        if (
            PhysicsWorld.Raycast(
                _rayPoint.Position,
                Transform.Forward,
                out _,
                LookAhead,
                ground,
                QueryOptions.IgnoreTriggers
            )
        )
            DrillFactor += Time.Delta;
        else if (Rigidbody!.Velocity.Length() > BoringSpeed)
            DrillFactor -= Time.Delta / RunDownSeconds;
    }

    /// <summary>The motor follows the engagement and the grinding follows the rock. Both sink in slow motion.</summary>
    private void Sound()
    {
        // At a Time.Scale of 0.5 and a DrillFactor of 0.5 the motor plays at volume 0.5 * 0.4 =
        // 0.2 and pitch 0.5 * 0.5 = 0.25.
        float hush = Time.Scale switch
        {
            1 => 1,
            > 0.1f => 0.4f,
            _ => 0.1f,
        };
        Drive(_audioSource, DrillFactor * hush, DrillFactor * Time.Scale);
        Drive(_impactSource, GrindVolume * hush, Time.Scale);
        GrindVolume -= Time.Delta;

        static void Drive(AudioSource source, float volume, float pitch)
        {
            (source.Volume, source.Pitch) = (volume, pitch);
            // This runs on each update, so a source that is already playing is left to run on
            // instead of starting over.
            if (volume <= 0)
                source.Stop();
            else if (!source.IsPlaying)
                source.Play();
        }
    }
}
