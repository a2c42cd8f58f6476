namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A storm that hangs over the point picked and strikes the ground all round it.</summary>
public sealed class Vortex : Thunderer
{
    /// <summary>Its distance from the planet's centre, as a multiple of the picked point's.</summary>
    private const float Height = 1.5f;
    private const float CloudRadius = 2.5f;
    private const float Slant = 1.5f;
    private const int Tries = 10;

    /// <summary>It throws nothing in its last seconds, while it clears.</summary>
    private const float ClearingSeconds = 3;
    private const float ShortestWait = 0.15f;
    private const float LongestWait = 0.4f;

    private float _wait = 1;
    private float _volume;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.Position = hitPos * Height;
        Transform.LookAt(PlanetController.planetCentre);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        bool raging = _aliveTime > ClearingSeconds;
        _volume = Scalar.Clamp01(_volume + (raging ? Time.Delta : -Time.Delta));
        Hum(ref _idleAudioSource, _idleSound, _volume);
        if (!raging || (_wait -= Time.Delta) > 0)
            return;
        _wait = Rng.Shared.Range(ShortestWait, LongestWait);
        ShootBeam();
    }

    private void ShootBeam()
    {
        var origin = Transform.Position + Sideways(CloudRadius);
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            if (!Seek(origin, Transform.Forward + Sideways(Slant), out var hit))
                continue;

            // It does no harm, but tells a ship that it is under fire and sets off a mine.
            var struck = hit.Collider.Find<DamageBase>();
            if (struck.Exists())
                struck.Damage(hit.Point, 0);
            Strike(hit);
            ShowBolt(origin, hit.Point);
            return;
        }
    }

    private Vector3 Sideways(float most) =>
        Transform.Up * Rng.Shared.Range(-most, most) + Transform.Right * Rng.Shared.Range(-most, most);
}
