namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A stream of slugs for as long as it is held. They are particles, and do their damage where they land.</summary>
public sealed class Railgun : WeaponBase
{
    private const float Spread = 0.5f;
    private const float GlowDimming = 1.5f;

    /// <summary>A stopped stream is seeded afresh with a number below this.</summary>
    private const int Seeds = 9999;

    /// <summary>The slugs. The glow and the stream that checks for rings are beneath it, and play with it.</summary>
    internal ParticleSystem _railgunParticles = null!;

    /// <summary>An unseen twin of the slugs, flying from the same point, that finds the rings they pass through.</summary>
    internal ParticleSystem _ringCheckParticles = null!;
    internal ParticleSystem? _particlesGlow;
    internal float _delayBetweenShots = 0.03f;

    /// <summary>The game time of the next slug.</summary>
    private float _wait;

    /// <summary>Fire came in this frame. <see cref="WeaponBase.Firing"/> is cleared after every frame.</summary>
    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        Firing = true;
        if (Time.Now < _wait)
            return false;
        _wait = Time.Now + _delayBetweenShots;

        Transform.LookAt(hitPos + Spread * Rng.Shared.InSphere());
        if (weaponSettings is not null)
        {
            _railgunParticles.StartColour = weaponSettings.WeaponColour;
            if (_particlesGlow.Exists())
                _particlesGlow.StartColour = weaponSettings.WeaponColour * (1 / GlowDimming);
        }

        // Play reaches the twin and the glow beneath the slugs: playing them again would fire a second burst.
        _railgunParticles.Transform.Position = Transform.Position + Spread * Rng.Shared.InSphere();
        _ringCheckParticles.Transform.Position = _railgunParticles.Transform.Position;
        // A stream that has run dry starts its next hold from a fresh seed. Once played, it is never stopped.
        if (_railgunParticles.IsStopped)
            Reseed(Rng.Shared.Range(0, Seeds));
        _railgunParticles.Play();
        IncrementWeaponsFired(1);
        PlayShootSound(loop: false);
        return true;
    }

    /// <summary>Lets the last slug's sound play out once the hold ends, and then gives its voice back.</summary>
    protected override void OnUpdate()
    {
        if (_shootAudioSource.Exists() && !_shootAudioSource.IsPlaying && !Firing)
        {
            ReleaseAudioSource(_shootAudioSource);
            _shootAudioSource = null;
        }
        if (!Firing && _shootAudioSource.Exists())
            _shootAudioSource.Loop = false;
    }

    protected override void OnAfterFrame() => Firing = false;

    private void Reseed(int seed)
    {
        _railgunParticles.Seed = _ringCheckParticles.Seed = seed;
        if (_particlesGlow.Exists())
            _particlesGlow.Seed = seed;
    }
}
