namespace Kestrane.PlanetRuinox.Controllers;

// Decides whether an aimed shot may be fired, and fires it.
public sealed partial class WeaponController
{
    /// <summary>The real seconds between single shots.</summary>
    private const float ShotInterval = 0.25f;

    /// <summary>Below this time scale the game counts as paused, and each weapon has only a few shots.</summary>
    private const float PausedScale = 0.1f;
    private const int MostPausedShots = 10;
    private const float SpawnClearance = 1;
    private const int MostBalls = 200;

    /// <summary>Every shot at this planet so far was by a celestial weapon.</summary>
    public static bool celestialOnly = true;

    /// <summary>A template.</summary>
    internal NukeParticle _particleMissiles = null!;

    /// <summary>The game time after which the next single shot may be fired.</summary>
    private float _fireDelay;

    private static bool IsPaused => Time.Scale < PausedScale;

    private bool IsSpawnPointBlocked =>
        PhysicsWorld.OverlapSphere(
            weaponSpawn.Position,
            SpawnClearance,
            PhysicsUtility.singleCollider,
            GameController.Control._bodyMask,
            QueryOptions.IgnoreTriggers
        ) > 0;

    /// <summary>One aimed shot: a tap, or one frame of a held weapon. A flown craft does its own firing.</summary>
    public void SpawnWeapon(Vector3 hitPos)
    {
        MasterController._weaponFired = true;
        // Before the weapon is looked at: a player who has put the tutorial's weapon away still gets past its step.
        UITutorial.Report(UITutorial.Deed.FireWeapon);
        var weapon = selectedWeapon;
        if (!weapon.Exists() || PlayerFighter.fighter.Exists())
            return;
        celestialOnly &= weapon._celestialWeaponForGhostAchievement;

        var settings = GetSelectedWeaponData();
        if (GameController.Control._gameType == GameController.GameType.Shoot && CheckIfSpawnSpecial())
            FireSpecial(settings!, hitPos);
        else if (!CanFire())
            return;
        else if (weapon.holdToFire)
            FireHeld(weapon, settings, hitPos);
        else if (Time.Now > _fireDelay)
            FireSingle(weapon, settings, hitPos);
    }

    /// <summary>False when the selected weapon is of a kind of which too many are in play.</summary>
    public static bool CanFire() =>
        selectedWeapon is not (Ball or ShieldShip) || Ball.spawnCount + ShieldShip.SpawnCount <= MostBalls;

    /// <summary>Whether the selected weapon has a form of its own for the crosshair views.</summary>
    public bool CheckIfSpawnSpecial() => GetSelectedWeaponData() is { } settings && settings.Special.Exists();

    /// <summary>Fires the weapon selected now after so many game seconds, at whatever is aimed at by then.</summary>
    public void DelaySpawnWeapon(
        bool isFiredByPlayer,
        Vector3 hitPos,
        float time,
        Action<WeaponBase>? preSpawnAction = null
    )
    {
        if (selectedWeapon.Exists())
            StartRoutine(FireLater(selectedWeapon, GetSelectedWeaponData()));

        IEnumerator<Wait> FireLater(WeaponBase template, WeaponData? settings)
        {
            yield return Wait.Seconds(time);
            if (!template.Exists())
                yield break;
            var shot = template.Instantiate(weaponSpawn.Position, Quaternion.Identity);
            preSpawnAction?.Invoke(shot);
            shot.IsFiredByPlayer = isFiredByPlayer;
            shot.OnSpawn(InputController.controller!.GetRaycastHit(out var hit) ? hit.Point : hitPos, settings, true);
        }
    }

    /// <summary>A copy of the entry's weapon, for a gate to place and launch.</summary>
    public static WeaponBase? SpawnGateWeapon(WeaponSpawner spawner)
    {
        var template = TemplateOf(spawner);
        return template.Exists() ? template.Instantiate() : null;
    }

    /// <summary>A burst of particle missiles at the camera, for the caller to aim and fire.</summary>
    public NukeParticle SpawnNuke() =>
        _particleMissiles.Instantiate(Camera.Main!.Transform.Position, Quaternion.Identity);

    protected override void OnUpdate()
    {
        if (!IsPaused)
            ClearPausedShots();
    }

    /// <summary>False when the game is paused and the weapon has had its shots.</summary>
    private static bool TakePausedShot(WeaponData? settings, bool counts)
    {
        if (!IsPaused || settings is null)
            return true;
        if (settings.PausedWeapons >= MostPausedShots)
            return false;
        if (counts)
            settings.PausedWeapons++;
        return true;
    }

    private static void FireHeld(WeaponBase weapon, WeaponData? settings, Vector3 hitPos)
    {
        if (TakePausedShot(settings, counts: settings?.WeaponCluster > 0) && weapon.Fire(hitPos, settings))
            AchievementsController.Report(AchievementType.WeaponsFired);
    }

    private static void Launch(WeaponBase shot, WeaponData settings, Vector3 hitPos)
    {
        shot.IsFiredByPlayer = true;
        shot.OnSpawn(hitPos, settings, incrementWeaponsFired: true);
    }

    private void FireSingle(WeaponBase weapon, WeaponData? settings, Vector3 hitPos)
    {
        if (!TakePausedShot(settings, counts: true) || IsSpawnPointBlocked)
            return;
        if (weapon.gauss || weapon.overrideAndCallOnFireWhenShooting || settings is null)
            weapon.Fire(hitPos, settings);
        else if (settings.NextSpawn < Time.Now)
            Launch(weapon.Instantiate(weaponSpawn.Position, Quaternion.Identity), settings, hitPos);
        _fireDelay = Time.Now + Time.Scale * ShotInterval;
    }

    /// <summary>A special weapon is under none of the limits, and sets its own pace.</summary>
    private void FireSpecial(WeaponData settings, Vector3 hitPos)
    {
        if (settings.NextSpawn >= Time.Now)
            return;
        var special = settings.Special!.Instantiate(weaponSpawn.Position, weaponSpawn.Rotation).Get<WeaponBase>();
        SetLaserColours(special);
        Launch(special, settings, hitPos);
    }

    private void ClearPausedShots()
    {
        foreach (var settings in weapons)
            settings.PausedWeapons = 0;
    }
}
