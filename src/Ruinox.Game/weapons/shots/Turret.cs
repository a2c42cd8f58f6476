using Kestrane.SystemRuinox;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A turret that needs no orders: it fires salvos of bolts at any celestial body in range.</summary>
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

    /// <summary>The seconds between salvos, and between the shots of one.</summary>
    internal float turretFireRate = 2;
    internal float secondaryFireRate;

    /// <summary>Its carrier's, which its bolts pass through.</summary>
    private List<Collider> colliders = [];
    private Transform? target;
    private int shootPoint;
    private float _nextScan;
    private float _nextShot;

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
        if (Time.Now > _nextShot && offset.Length() <= scanRadius && shootPoints.Length > 0)
            Fire(target.Position);
    }

    private Transform? Scan()
    {
        using var near = Overlap.Sphere(
            Transform.Position,
            scanRadius,
            targetLayers & LayerMask.Of(VantorraLayerMasks.Body)
        );
        foreach (var collider in near)
        {
            if (
                !colliders.Contains(collider)
                && collider.TryFind(out Body? body)
                && body._bodyType != Body.BodyType.Blackhole
            )
                return collider.Transform;
        }
        return null;
    }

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

        shootPoint = (shootPoint + 1) % shootPoints.Length;
        _nextShot = Time.Now + (shootPoint == 0 ? turretFireRate : secondaryFireRate);
    }
}
