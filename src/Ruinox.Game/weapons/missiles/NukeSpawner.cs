namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Turns one shot into a salvo, and is gone.</summary>
public sealed class NukeSpawner : WeaponBase
{
    // With so many missiles in flight, a further salvo is refused.
    private const int MostPooledMissiles = 300;
    private const int MostParticleMissiles = 1000;

    /// <summary>A frame this long means that the game was suspended, and lifts the limits.</summary>
    private const float SuspendedFrameSeconds = 20;

    private const int MissilesPerUnitOfSpread = 5;
    private const int WidestSpread = 15;
    private const int Order66Count = 66;
    private const float SquadronStagger = 2;
    private const float SquadronSpread = 3;

    /// <summary>Fires one <see cref="NukeParticle"/> burst instead of pooled missiles.</summary>
    internal bool _particleMissiles;

    /// <summary>The template of the pooled <see cref="Nuke"/>.</summary>
    internal Poolable? _nukeObject;

    /// <summary>The template of a <see cref="Fighter"/>. With one, it launches a squadron instead of missiles.</summary>
    internal Fighter? _fighter;

    /// <summary>The squadron's formation: a place for each fighter.</summary>
    internal Vector3[] spawnPositions = [];

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        var settings = weaponSettings ?? data!;
        int count = settings.WeaponCluster;
        AchievementsController.Report(AchievementType.MissilesFired, count);
        IncrementWeaponsFired(count);

        int limit = _particleMissiles ? MostParticleMissiles : MostPooledMissiles;
        if (_fighter.Exists())
            SpawnFighters(_fighter, hitPos, settings);
        else if (Nuke.AliveMissiles < limit || Time.RealDelta > SuspendedFrameSeconds)
        {
            if (count == Order66Count)
                AchievementsController.Report(AchievementType.Order66);
            Play3dShootAudio(Transform.Position);
            if (_particleMissiles)
                ShootNukeParticles(hitPos, count, settings.WeaponIntensity);
            else
                ShootVolley(hitPos, count, settings.WeaponIntensity);
        }
        Destroy();
    }

    /// <summary>
    /// The first is the leader, whom the others name. They set out as a wedge, each at its own place beside it, and then
    /// fly at points of their own.
    /// </summary>
    private void SpawnFighters(Fighter template, Vector3 hitPos, WeaponData settings)
    {
        Fighter? leader = null;
        foreach (var place in spawnPositions)
        {
            var fighter = template.Instantiate(Transform.Position, Rng.Shared.Rotation());
            fighter.squadronLeader = leader;
            fighter.offset = place + Vector3.Forward * Rng.Shared.Range(0, SquadronStagger);
            fighter.OnSpawn(hitPos + Rng.Shared.InSphere() * SquadronSpread, settings, incrementWeaponsFired: true);
            if (!leader.Exists())
                leader = fighter;
        }
    }

    /// <summary>They burst out in all directions, and each curves in to a point of its own.</summary>
    private void ShootVolley(Vector3 hitPos, int count, float strength)
    {
        int spread = Scalar.Clamp(count / MissilesPerUnitOfSpread, 1, WidestSpread);
        for (int i = 0; i < count; i++)
        {
            var nuke = PoolManager.instance.GetPoolable(_nukeObject!).Get<Nuke>();
            var outwards = Rng.Shared.InSphere();
            nuke.Transform.Rotation = Quaternion.Facing(outwards);
            nuke.OnSpawn(
                Transform.Position + outwards,
                hitPos + Rng.Shared.InSphere() * spread,
                damageIntensity * strength,
                damageRange * strength
            );
        }
    }

    private void ShootNukeParticles(Vector3 hitPos, int count, float strength)
    {
        var burst = WeaponController.instance.SpawnNuke();
        (burst.damageIntensity, burst.damageRange) = (damageIntensity * strength, damageRange * strength);
        burst.SetTargetPosition(hitPos);
        burst.SetMissileCount(count);
        burst.FireMissiles();
    }
}
