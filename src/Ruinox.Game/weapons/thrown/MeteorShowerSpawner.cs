namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Rains rocks on the aimed point for as long as it is held.</summary>
public sealed class MeteorShowerSpawner : WeaponBase
{
    private const float BurstInterval = 0.1f;
    private const float Spread = 4;

    /// <summary>The template of the pooled <see cref="MeteorShower"/>.</summary>
    internal Poolable _meteorShower = null!;
    internal ParticleSystem? _particles;

    /// <summary>The game time before which no burst is released.</summary>
    private float _wait;

    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        if (Time.Now < _wait)
            return false;
        _wait = Time.Now + BurstInterval;
        var settings = weaponSettings ?? data!;
        for (int i = 0; i < settings.WeaponCluster; i++)
        {
            var rock = PoolManager.instance.GetPoolable(_meteorShower).Get<MeteorShower>();
            rock.Transform.Position = Transform.Position + Rng.Shared.InSphere() * Spread;
            rock.OnSpawn(hitPos + Rng.Shared.InSphere() * Spread, settings.WeaponIntensity, _particles);
        }
        return true;
    }
}
