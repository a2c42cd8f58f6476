namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A thrown ball that falls to the planet, bounces, wears out and blows up, setting off its neighbours. This file is
/// its flight; the other is what it suffers and what it does.
/// </summary>
public partial class Ball : Destroyable
{
    /// <summary>The material's place in its blinking, so that a heap of them does not blink as one.</summary>
    public const string BlinkOffset = "_offset";

    private const float LaunchForce = 2500;
    private const float Twist = 2;
    private const float PlanetPullShare = 0.2f;
    private const float GasPullShare = 0.1f;
    private const float AudibleBounce = 4;
    private const float EggGrowthPerSecond = 0.1f;
    private const float BurstingScale = 2.5f;

    internal ImpactType impactType;
    internal AudioClip? _bounceSound;

    /// <summary>The kick of its first bounce, in pulls of the planet.</summary>
    internal float _bounciness;

    /// <summary>The share of the kick that is left for the next bounce.</summary>
    internal float _bouncinessDampner = 0.5f;

    /// <summary>Is dropped instead of thrown, and grows until it bursts.</summary>
    internal bool _egg;

    /// <summary>Seconds from being set off to blowing up.</summary>
    internal float _wait = 0.1f;

    private float _bouncinessLeft;

    /// <summary>The giant that it has reached, which pulls it half as hard from then on.</summary>
    private GasGiant? _gasGiantObject;

    /// <summary>Balls and presents in play.</summary>
    public static int spawnCount { get; private set; }

    private Vector3 Outwards => (Transform.Position - PlanetController.planetCentre).Normalised;

    private float PullForce => PlanetPull * (_gasGiantObject.Exists() ? GasPullShare : PlanetPullShare);

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        _bouncinessLeft = _bounciness;
        Throw(hitPos, _egg ? 0 : LaunchForce);
        Play3dShootAudio(Transform.Position);
        _mat = Get<MeshRenderer>().OwnMaterial.Set(BlinkOffset, Rng.Shared.Range(0f, 2f));
    }

    /// <summary>Sends it at whatever the camera follows, or else at the point.</summary>
    protected void Throw(Vector3 hitPos, float force)
    {
        var camera = CameraController.controller;
        var followed = camera.Exists() ? camera.target : null;
        Transform.LookAt(followed.Exists() ? followed.Position : hitPos);
        Rigidbody!.AddForce(Transform.Forward * force);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        spawnCount++;
        _fullHp = _hp;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        spawnCount--;
    }

    protected override void OnPhysicsStep()
    {
        Rigidbody!.AddLocalTorque(Transform.Forward * Twist);
        if (!_destroyed)
            Rigidbody.AddForce(Outwards * (IsSubmerged() ? PullForce : -PullForce));
        else if ((_wait -= Time.Delta) <= 0)
            DestroyGameObject(shotDown: false);

        if (_egg)
        {
            Transform.LocalScale += new Vector3(EggGrowthPerSecond * Time.Delta);
            _destroyed |= Transform.LocalScale.X > BurstingScale;
        }
    }

    protected override void OnAfterFrame() => _touchingShield = false;

    /// <summary>A ball that mends or does nothing leaves a ring that it passes through as it was.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (impactType == ImpactType.Destroy)
            base.OnTriggerStay(other);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        _touchingShield |= contact.Object.Layer == VantorraLayerMasks.Shield;
        var giant = contact.Collider.FindInParents<GasGiant>();
        if (!_gasGiantObject.Exists())
            _gasGiantObject = giant;
        Wear(giant.Exists() ? giant.Object : contact.Object);
        Bounce();
    }

    /// <summary>Gas that has closed over it pushes it back out.</summary>
    private bool IsSubmerged()
    {
        if (!_gasGiantObject.Exists())
            return false;
        var cell = _gasGiantObject.Transform.PointToLocal(Transform.Position);
        return _gasGiantObject.SampleTerrainOffset((int)cell.X, (int)cell.Y, (int)cell.Z) < VoxelField.Surface;
    }

    private void Bounce()
    {
        float kick = PullForce * _bouncinessLeft;
        Rigidbody!.AddImpulse((Rigidbody.Velocity.Normalised + Outwards) * kick);
        _bouncinessLeft *= _bouncinessDampner;
        if (kick > AudibleBounce)
            Play3dSound(_bounceSound, Transform.Position);
    }
}
