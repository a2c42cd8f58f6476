/*
 * Keeps the generator's hit points and takes its shield down when they run out. Damage does both,
 * and a touch from a star goes through it too, while contacts and particle hits here only look for
 * a seasonal weapon. The shield calls EnablePowerSource whenever it is raised, which makes the
 * generator whole again.
 */
namespace Kestrane.PlanetRuinox;

/// <summary>The generator without which a broken shield stays down.</summary>
public sealed class ShieldPowerSource : DamageBase
{
    private const float StarDamage = 100;
    private const float GyroDegreesPerSecond = 500;

    public Shield _shield = null!;

    internal float _startHp = 100;
    internal SceneObject _destroyedEffect = null!;
    internal AudioClip? _destroySound;
    internal Transform? _gyroOuter;
    internal Transform? _gyroInner;

    private bool _destroyed;

    public void EnablePowerSource() => (_destroyed, objectHP) = (false, _startHp);

    public override void Damage(Vector3 hitPos, float damage)
    {
        objectHP -= damage;
        if (IsAlive || _destroyed)
            return;
        // Set before the effects, so that later damage to a dead generator cannot run them twice.
        // EnablePowerSource clears it, or the next death would go unnoticed.
        _destroyed = true;
        _shield.DisableShield();
        WeaponBase.Play3dSound(_destroySound, Transform.Position);
        _destroyedEffect.Instantiate(Transform.Position, Quaternion.Identity);
        // A world's generator is only switched off, so ActivateShield can still revive it. Others
        // are destroyed, after which ActivateShield returns early.
        if (_shield.shieldType == Shield.ShieldType.World)
            Object.Active = false;
        else
            Object.Destroy();
    }

    protected override void OnUpdate()
    {
        float turn = GyroDegreesPerSecond * Time.Delta;
        if (_gyroOuter.Exists())
            _gyroOuter.Rotate((Transform.Right + Transform.Forward) * turn);
        if (_gyroInner.Exists())
            _gyroInner.Rotate(Transform.Up * turn);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // At the default 100 hit points, one touch is enough to destroy it.
        if (other.Object.Layer == VantorraLayerMasks.Star)
            Damage(Vector3.Zero, StarDamage);
    }

    protected override void OnContactEnter(Contact contact) => NoteSeasonalWeapon(contact.Object);

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits) =>
        NoteSeasonalWeapon(source.Object);

    private static void NoteSeasonalWeapon(SceneObject visitor)
    {
        if (visitor.Find<WeaponBase>() is { seasonableWeapon: true })
            AchievementsController.Report(AchievementType.SnowGlobe);
    }
}
