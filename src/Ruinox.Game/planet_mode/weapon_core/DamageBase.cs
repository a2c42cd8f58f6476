namespace Kestrane.PlanetRuinox;

/// <summary>Anything in planet mode that has hit points.</summary>
public abstract class DamageBase : Component
{
    private static readonly HashSet<DamageBase> Registry = [];

    protected internal float objectHP = 1;

    public bool IsAlive => objectHP > 0;

    public float ObjectHP => objectHP;

    /// <summary>Every damageable object in the scene, for target scans. Those resting in a pool are among them.</summary>
    public static HashSet<DamageBase> GetDamageBaseDictionary() => Registry;

    /// <summary>All damage arrives here. Each kind of object decides what the amount means.</summary>
    public abstract void Damage(Vector3 hitPos, float damage);

    protected override void OnCreate() => Registry.Add(this);

    protected override void OnDestroy() => Registry.Remove(this);
}
