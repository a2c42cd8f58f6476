namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A weapon that other weapons can set off.</summary>
public class Destroyable : WeaponBase
{
    public virtual void Damage(SceneObject objectHit, float damage) { }
}
