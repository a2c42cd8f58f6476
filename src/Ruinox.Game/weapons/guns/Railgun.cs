namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A stream of slugs for as long as it is held. They are particles, and do their damage where they land.</summary>
public sealed class Railgun : WeaponBase
{
    private const float Spread = 0.5f;
    private const float GlowDimming = 1.5f;

    /// <summary>The slugs. The glow and the stream that checks for rings are beneath it, and play with it.</summary>
    internal ParticleSystem _railgunParticles = null!;
    internal ParticleSystem _particlesGlow = null!;
    internal float _delayBetweenShots = 0.03f;

    /// <summary>The game time of the next slug.</summary>
    private float _wait;

    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        if (Time.Now < _wait)
            return false;
        _wait = Time.Now + _delayBetweenShots;
        if (weaponSettings?.WeaponColour is { } colour)
            (_railgunParticles.StartColour, _particlesGlow.StartColour) = (colour, colour * (1 / GlowDimming));

        Transform.LookAt(hitPos + Spread * Rng.Shared.InSphere());
        _railgunParticles.Transform.Position = Transform.Position + Spread * Rng.Shared.InSphere();
        _railgunParticles.Play();
        Play3dShootAudio(Transform.Position);
        return base.Fire(hitPos, weaponSettings);
    }
}
