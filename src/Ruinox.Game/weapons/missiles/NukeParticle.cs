namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A whole salvo as the particles of one system, drawn to their target by a force field.</summary>
public sealed class NukeParticle : WeaponBase
{
    private const float Reach = 3;
    private const float LeastPull = 0.025f;
    private const float DistancePerPull = 300;

    /// <summary>The pull gains 1 for each so many missiles short of the largest salvo.</summary>
    private const int MissilesPerPull = 25;

    /// <summary>On the same object, or its hits are not heard.</summary>
    internal ParticleSystem _particleSystem = null!;
    internal ParticleForceField _psForceField = null!;

    /// <summary>The launcher, which its missiles do not harm.</summary>
    internal WeaponBase? _parentWeapon;

    /// <summary>Its missiles count among <see cref="Nuke.AliveMissiles"/>.</summary>
    internal bool _userSpawnedMissiles;

    private int _counted;

    public void SetTargetPosition(Vector3 position)
    {
        Transform.LookAt(position);
        _psForceField.Transform.Position = position;
    }

    /// <summary>Small salvos are pulled in hard, and large ones float. Set the target first.</summary>
    public void SetMissileCount(int missileCount)
    {
        float distance = Vector3.Distance(Transform.Position, _psForceField.Transform.Position);
        int haste = (WeaponData.MaxCluster - missileCount) / MissilesPerPull;
        _particleSystem.Burst.Count = missileCount;
        _psForceField.Gravity = distance / DistancePerPull + LeastPull + haste;
    }

    public void FireMissiles()
    {
        if (_userSpawnedMissiles)
            Count(_particleSystem.Burst.Count);
        _particleSystem.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CallAfter(_particleSystem.Duration, Destroy);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Count(-_counted);
    }

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (_parentWeapon.Exists() && struck == _parentWeapon.Object)
            return;
        Count(-Math.Min(hits.Length, _counted));
        foreach (var hit in hits)
        {
            Play3dDestroyedSound(hit.Point);
            DamageArea(hit.Point, damageIntensity / 2, damageRange * Reach, shockwave: false);
        }
    }

    private void Count(int missiles)
    {
        _counted += missiles;
        Nuke.AliveMissiles += missiles;
    }
}
