/*
 * Places a mine on the camera's side of the aimed point, then lets the physics callbacks drive it.
 * The trigger callbacks choose and drop _target, and OnPhysicsStep steers towards it or brakes
 * when there is none. A solid contact and a hit from outside both end in Damage, which gives the
 * blast. Fire only reports success.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Floats above the planet, chases the first thing that comes near, and goes off at any touch or hit.</summary>
public sealed class Mine : WeaponBase
{
    /// <summary>Mines leave objects with this tag alone.</summary>
    public const string DefensiveTag = "Defensive";

    private const float StandOff = 6;
    private const float Clearance = 1;
    private const float RestingSpeed = 0.1f;
    private const float FatalDamage = 100;

    internal SceneObject? spawnEffect;

    /// <summary>Grows from nothing for as long as a chase lasts.</summary>
    private float _speedUp = 1;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        // With the camera 20 units from the aimed point, the mine goes 14 units from the camera.
        var place = hitPos - (hitPos - Camera.Main!.Transform.Position).Normalised * StandOff;
        Transform.SetPose(place, Rng.Shared.Rotation());
        // A crowded place cancels the spawn before any effect or sound is made.
        if (IsCrowded(Clearance, LayerMask.All, QueryOptions.IgnoreTriggers))
        {
            RemoveGameObject();
            return;
        }
        CreateEffect(spawnEffect, place, Quaternion.Identity);
        Play3dShootAudio(place);
        TargetMovePosition = place;
        Get<MeshRenderer>().OwnMaterial.Set(Ball.BlinkOffset, Rng.Shared.Range(0f, 2f));
    }

    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings) => true;

    /// <summary>It blasts at every hit, even one that it survives.</summary>
    public override void Damage(Vector3 hitPos, float damage)
    {
        if (_destroyed)
            return;
        base.Damage(hitPos, damage);
        DamageArea(Transform.Position, data!.WeaponIntensity, data.WeaponRange, shockwave: false);
    }

    protected override void OnPhysicsStep()
    {
        // Something that has gone back to its pool never leaves the trigger.
        if (_target.Exists() && !_target.IsAwake)
            _target = null;
        float step = Time.Delta * data!.WeaponSpeed;
        var wanted = Vector3.Zero;
        if (_target.Exists())
        {
            _speedUp += Time.Delta;
            wanted = (_target.Transform.Position - Transform.Position) * step * _speedUp;
        }
        // The weight grows with the chase as well: two seconds in, _speedUp is about 2, so the
        // wanted velocity is twice offset times step, and the weight is 0.2 times step. Without a
        // target it brakes at whatever _speedUp the last chase left.
        var velocity = Vector3.Mix(Rigidbody!.Velocity, wanted, _speedUp * step * 0.1f);
        // Mixing towards zero only gets closer to it, so a slow mine without a target is stopped
        // outright.
        Rigidbody.Velocity = _target.Exists() || velocity.Length() > RestingSpeed ? velocity : Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The first prey is kept until it leaves or goes back to its pool; later arrivals do not
        // replace it.
        if (!_target.Exists() && IsPrey(other))
            (_target, _speedUp) = (other.Object, 0);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object == _target)
            _target = null;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        // The thing struck takes a direct hit first, and then the blast from Damage.
        var struck = contact.Collider.FindInParents<DamageBase>();
        if (struck.Exists())
            struck.Damage(Transform.Position, damageIntensity);
        Damage(Transform.Position, FatalDamage);
    }

    private static bool IsPrey(Collider other) =>
        !other.IsTrigger
        && other.Object.Tag != DefensiveTag
        && other.Object.Layer
            is not (
                VantorraLayerMasks.Body
                or VantorraLayerMasks.GasGiant
                or VantorraLayerMasks.Shield
                or VantorraLayerMasks.WeaponEnergy
            );
}
