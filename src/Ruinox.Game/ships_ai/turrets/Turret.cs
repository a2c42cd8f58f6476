namespace Kestrane.AI;

/// <summary>A ship's gun, which turns on its mount and pitches its barrel. Its ship tells it where to aim.</summary>
public sealed class Turret : Component
{
    private const float LongestFirstCooldown = 2;
    private const float ScatterPerUnit = 0.25f;

    private static readonly Colour BlastColour = new(1, 0.45f, 0.25f);

    internal Transform barrel = null!;

    /// <summary>Its muzzles, in the barrel's space. They fire in turn.</summary>
    internal Vector3[] shootPoints = [];
    internal Poolable shootObject = null!;
    internal ParticleSystem? shootEffect;
    internal AudioClip? shootSound;
    internal float rotationSpeed = 5;
    internal float shootCooldown = 1;

    /// <summary>The most degrees that it may be off its mark and still fire.</summary>
    internal float shootAngle = 5;

    /// <summary>With no enemy about, it drags each shot sideways for this many seconds.</summary>
    internal float strafeLength;
    internal float strafeSpeed = 5;

    /// <summary>The barrel's limits, in degrees. Down is positive.</summary>
    internal (float Lowest, float Highest) barrelClamp = (-85, 30);
    internal float randomVariation = 1;

    /// <summary>Gives each shot the point that it was aimed at, rather than only the barrel's way.</summary>
    internal bool fireAtTarget = true;

    private ShipBase turretParent = null!;
    private WeaponBase? firedWeapon;
    private float currentCooldown;
    private float currentStrafe;
    private int currentShootPoint;
    private Vector3 randPos;

    /// <summary>The point a unit ahead of it at rest, in its mount's space.</summary>
    private Vector3 defaultRot;

    /// <summary>Puts it under a ship's orders, and in that ship's plating, so that they burn and fade together.</summary>
    public void Mount(ShipBase ship, Material plating)
    {
        turretParent = ship;
        foreach (var part in FindAllInChildren<MeshRenderer>())
            part.Material = plating;
    }

    /// <param name="active">False swings it back to rest.</param>
    /// <param name="addRandPos">Scatters its shots round the point.</param>
    public void UpdateTurret(bool active, bool addRandPos, Vector3 targetPos)
    {
        if (addRandPos)
            targetPos += randPos;
        RotateTurretAndBarrel(targetPos, active);
        if (active)
            Fire(targetPos);
    }

    /// <summary>Sends a shot that is still riding on the barrel back to its pool.</summary>
    public void ReleaseWeapon()
    {
        if (!firedWeapon.Exists() || !firedWeapon.Transform.IsWithin(barrel))
            return;
        firedWeapon.Transform.SetParent(null);
        firedWeapon.Unspawn();
    }

    protected override void OnCreate()
    {
        currentCooldown = Rng.Shared.Range(0, LongestFirstCooldown);
        randPos = Rng.Shared.InSphere() * randomVariation;
        defaultRot = Transform.Parent!.PointToLocal(Transform.Position + Transform.Forward);
    }

    /// <summary>Turns the mount about its own axis and the barrel up or down, each a share of the way a step.</summary>
    /// <param name="active">False turns both back to rest, whatever <paramref name="point"/> is.</param>
    private void RotateTurretAndBarrel(Vector3 point, bool active)
    {
        if (currentStrafe > 0 && !turretParent._target.Exists())
        {
            currentStrafe -= Time.Delta;
            Transform.Rotate(new(0, Time.Delta * strafeSpeed, 0));
            return;
        }
        // Up is the mount's, which is the ship's for a turret on its back: one hung under the hull or on its side
        // would otherwise be turned over on its mount every step, and never come round to its mark.
        var mount = Transform.Parent!;
        var up = mount.Up;
        var rest = mount.PointToWorld(defaultRot);
        float share = Scalar.Clamp01(Time.PhysicsStep * rotationSpeed);

        var yaw = active ? point - barrel.Position : rest - Transform.Position;
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Facing(yaw, up), share);
        Transform.LocalEulerAngles = new(0, Transform.LocalEulerAngles.Y, 0);

        var pitch = (active ? point : rest) - barrel.Position;
        barrel.Rotation = Quaternion.Lerp(barrel.Rotation, Quaternion.Facing(pitch, up), share);
        float lift = PhysicsUtility.ClampWithin180Degrees(barrel.LocalEulerAngles.X);
        barrel.LocalEulerAngles = new(Scalar.Clamp(lift, barrelClamp.Lowest, barrelClamp.Highest), 0, 0);
    }

    private void Fire(Vector3 point)
    {
        if (currentCooldown >= 0)
        {
            currentCooldown -= Time.Delta;
            return;
        }
        currentCooldown = shootCooldown;
        var toPoint = point - barrel.Position;
        if (Vector3.Angle(barrel.Forward, toPoint) <= shootAngle)
            Shoot(point);
        randPos = Rng.Shared.InSphere() * toPoint.Length() * ScatterPerUnit * randomVariation;
    }

    private void Shoot(Vector3 point)
    {
        var muzzle = barrel.PointToWorld(shootPoints[currentShootPoint]);
        if (shootEffect.Exists())
        {
            shootEffect.Transform.SetPose(muzzle, barrel.Rotation);
            shootEffect.Play();
        }
        firedWeapon = PoolManager.instance.GetPoolable(shootObject).Get<WeaponBase>();
        firedWeapon.Transform.SetPose(muzzle, barrel.Rotation);
        firedWeapon.SpawnedByFighter(
            fireAtTarget ? point : barrel.Forward,
            BlastColour,
            turretParent._shipCollider,
            turretParent._shieldCollider,
            barrel
        );
        firedWeapon._target = turretParent._target;
        WeaponBase.Play3dSound(shootSound, Transform.Position);
        (currentStrafe, currentShootPoint) = (strafeLength, (currentShootPoint + 1) % shootPoints.Length);
    }
}
