/*
 * Flies a spinning blade from beside the camera towards the aimed point and cuts along its way.
 * OnSpawn places, aims and ignites it; each update then spins it, moves it with Fly and lets the
 * inherited Sweep turn that motion into damage through Cut. Meeting a shield ends the flight,
 * unless the blade ignores shields.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The sword of the crosshair views: it spins straight ahead through everything but a shield.</summary>
public sealed class LaserSwordThrow : Blade
{
    private const float Speed = 30;
    private const float SpinDegreesPerSecond = 500;

    /// <summary>The blade widens as it leaves, or it would blind the thrower.</summary>
    private const float DegreesToFullWidth = 360;
    private const float CoolDown = 0.4f;
    private const float ShieldClearance = 2;
    private const float SurfaceMargin = 0.2f;
    private const float HeatShare = 0.5f;

    /// <summary>From the camera, along its own axes.</summary>
    private static readonly Vector3 Hand = new(0, -2.5f, -1);

    private float _rot;

    protected override LayerMask Cuts => GameController.Control._bodyMaskSurface;

    private bool IsAtShield =>
        !ignoreShields
        && PhysicsWorld.OverlapSphere(
            Hilt,
            ShieldClearance,
            PhysicsUtility.singleCollider,
            GameController.Control._shieldMask,
            QueryOptions.IgnoreTriggers
        ) > 0;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        weaponSettings?.NextSpawn = Time.Now + Time.Scale * CoolDown;
        var eye = Camera.Main!.Transform;
        // Position and aim come before Ignite, which records the blade's pose as the start of the
        // first sweep. Lit earlier, it would cut a path from its old place.
        Transform.Position = eye.PointToWorld(Hand);
        Transform.LookAt(hitPos, eye.Up);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        Ignite((weaponSettings ?? data!).WeaponColour);
        _blade.OwnMaterial.Set("_BeamSize", 0);
        Play3dShootAudio(Transform.Position);
    }

    protected override void OnUpdate()
    {
        if (HasStrayed)
            RemoveGameObject();
        _rot += SpinDegreesPerSecond * Time.Delta;
        sword.LocalRotation = Quaternion.Euler(0, _rot, 0);
        if (!Fly(Speed * Time.Delta))
        {
            // Returns before Sweep, so the frame that meets a shield cuts nothing.
            DestroyGameObject(shotDown: false);
            return;
        }
        Sweep();
        // Counting from 0 degrees, 500 a second reaches full width after 0.72 seconds.
        _blade.OwnMaterial.Set("_BeamSize", Scalar.Clamp01(_rot / DegreesToFullWidth));
        volume = Scalar.Clamp01(volume + HumRate * Time.Delta);
        SetAudioSourceVolume();
    }

    protected override void Cut(Collider collider, ref bool collided, Vector3 point, float range, float intensity)
    {
        // Debris is only pushed, and leaves collided as it was.
        if (collider.TryFind(out DebrisPiece? debris))
            debris.ApplyForce(point, intensity, range, amplitude);
        else if (collider.Object.Layer == VantorraLayerMasks.Body && collider.TryFind(out VoxelChunk? chunk))
        {
            var rock = chunk.voxelBase;
            Scorch(rock, point, intensity, range + SurfaceMargin);
            // Terrain counts as a collision only when the removal returns more than 1.
            collided |= rock.RemoveTerrainReducedHeat(point, range / 2, amplitude, spawnDebris, HeatShare) > 1;
        }
        else
            base.Cut(collider, ref collided, point, range, intensity);
    }

    /// <summary>False when it met a shield. A long frame is flown a unit at a time, so that it jumps none.</summary>
    private bool Fly(float distance)
    {
        // Rounding down keeps each step under 2 units, the radius of the shield check: a distance
        // of 2.9 gives two steps of 1.45. The minimum of 1 keeps short frames moving and avoids
        // dividing by zero.
        int steps = Math.Max((int)distance, 1);
        for (int step = 0; step < steps; step++)
        {
            Transform.Position += Transform.Forward * (distance / steps);
            if (IsAtShield)
                return false;
        }
        return true;
    }
}
