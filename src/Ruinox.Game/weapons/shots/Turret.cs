using Kestrane.SystemRuinox;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A turret that needs no orders: it fires salvos of bolts at any celestial body in range, or only at ships.</summary>
public sealed class Turret : Component
{
    private const float BoltScale = 0.25f;

    private static readonly Colour BoltColour = new(1, 0.4f, 0.2f);

    /// <summary>A salvo fires each of them once.</summary>
    internal Transform[] shootPoints = [];
    internal LaserBlast laserBlast = null!;
    internal ParticleSystem? shootEffect;
    internal AudioClip? fireSound;
    internal float turretSpeed = 1;
    internal float turretActivationTime = 5;
    internal float scanRate = 1;
    internal float scanRadius;
    internal LayerMask targetLayers;

    /// <summary>Chooses ships (on the ship layer, not its carrier) in place of bodies.</summary>
    internal bool onlyAttackShips;

    /// <summary>The seconds between salvos, and between the shots of one.</summary>
    internal float turretFireRate = 2;
    internal float secondaryFireRate;

    /// <summary>Seconds added to every pause between salvos.</summary>
    internal float fireRate;

    /// <summary>Its carrier's, which its bolts pass through.</summary>
    private List<Collider> colliders = [];
    private Transform? target;
    private int shootPoint;
    private float _nextScan;

    /// <summary>The salvo pause is counted from here.</summary>
    private float lastFired = float.NegativeInfinity;

    /// <summary>No shot of a salvo comes before this.</summary>
    private float lastFiredSecondary = float.NegativeInfinity;

    protected override void OnCreate() =>
        colliders = (Transform.Parent.Exists() ? Transform.Parent : Transform).FindAllInChildren<Collider>();

    protected override void OnUpdate()
    {
        if (turretActivationTime > 0)
        {
            turretActivationTime -= Time.Delta;
            return;
        }
        if (Time.Now > _nextScan)
            (_nextScan, target) = (Time.Now + scanRate, Scan());
        if (!target.Exists())
            return;
        var offset = target.Position - Transform.Position;
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(offset), Time.Delta * turretSpeed);
        Transform.LocalEulerAngles = new(0, Transform.LocalEulerAngles.Y, 0);
        bool ready = Time.Now > lastFired + fireRate && Time.Now >= lastFiredSecondary;
        if (ready && offset.Length() <= scanRadius && shootPoints.Length > 0)
            Fire(target.Position);
    }

    private Transform? Scan()
    {
        using var near = Overlap.Sphere(Transform.Position, scanRadius, targetLayers);
        foreach (var collider in near)
        {
            if (!colliders.Contains(collider) && collider.Object.Layer != VantorraLayerMasks.Debris && IsPrey(collider))
                return collider.Transform;
        }
        return null;
    }

    private bool IsPrey(Collider collider) =>
        onlyAttackShips
            ? collider.Object.Layer == VantorraLayerMasks.UFO
            : collider.Object.Layer == VantorraLayerMasks.Body
                && collider.TryFind(out Body? body)
                && body._bodyType != Body.BodyType.Blackhole;

    private void Fire(Vector3 aim)
    {
        var muzzle = shootPoints[shootPoint].Position;
        var bolt = laserBlast.Instantiate(muzzle, Transform.Rotation);
        if (bolt.TryFind(out Collider? shape))
            PhysicsUtility.IgnoreColliders([shape], colliders.Where(collider => collider.Exists()));
        bolt.SpawnedByFighter(aim, BoltColour, null, null, null);
        bolt.Transform.LocalScale = new(BoltScale);
        if (shootEffect.Exists())
        {
            shootEffect.Transform.SetPose(muzzle, Transform.Rotation);
            shootEffect.Play();
        }
        WeaponBase.Play3dSound(fireSound, muzzle);

        if (++shootPoint < shootPoints.Length)
            lastFiredSecondary = Time.Now + secondaryFireRate;
        else
            (shootPoint, lastFiredSecondary, lastFired) = (0, 0, Time.Now + turretFireRate);
    }
}
