namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>What the summoned creatures share. A summoning counts as a monster, and never as a weapon fired.</summary>
public abstract class MonsterBase : WeaponBase
{
    /// <summary>How hard something that touches its eyes makes it shy away.</summary>
    private const float FullAlarm = 8;

    /// <summary>How quickly a swerve dies away, per second.</summary>
    private const float SwerveDecay = 10;

    protected static GameController Game => GameController.Control;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: false);
        IncrementMonsterSummmoned();
    }

    /// <summary>What is left of a swerve after one physics step.</summary>
    public static Vector3 Eased(Vector3 swerve) => Vector3.Mix(swerve, Vector3.Zero, SwerveDecay * Time.PhysicsStep);

    /// <summary>Looks for the planet in one direction.</summary>
    /// <param name="alarm">Falls from full at the eyes to nothing at <paramref name="comfort"/>.</param>
    protected static bool SeesGround(Transform eyes, Vector3 direction, float reach, float comfort, out float alarm)
    {
        bool seen = Cast(eyes.Position, direction, reach, Game._bodyMask, out var hit);
        alarm = seen ? (1 - hit.Distance / comfort) * FullAlarm : 0;
        return seen;
    }

    protected static bool Cast(Vector3 from, Vector3 direction, float reach, LayerMask mask, out RayHit hit) =>
        PhysicsWorld.Raycast(from, direction.Normalised, out hit, reach, mask, QueryOptions.IgnoreTriggers);

    protected static bool TouchesShield(Vector3 point, float radius) =>
        PhysicsWorld.OverlapSphere(point, radius, PhysicsUtility.singleCollider, Game._shieldMask) > 0;

    /// <summary>Puts it somewhere at once, facing a point.</summary>
    protected void Place(Vector3 position, Vector3 facing)
    {
        var rotation = Quaternion.Facing(facing - position);
        Transform.SetPose(position, rotation);
        if (Rigidbody.Exists())
            (Rigidbody.Position, Rigidbody.Rotation) = (position, rotation);
    }

    /// <summary>Loops its idle sound from anywhere in the clip, so that two of a kind do not sing in step.</summary>
    protected void StartHumming()
    {
        if (PlayIdleSound(passiveAudio: true, loop: true) is var hum && hum.Exists())
            hum.Play(Rng.Shared.Range(0, IdleAudioClipLength));
    }
}
