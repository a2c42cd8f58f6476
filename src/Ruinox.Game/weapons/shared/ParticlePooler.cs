namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// Shows missiles' blasts. An effect keeps its live particles when it is moved and played again, so a salvo of hundreds
/// needs only as many as fall in one frame.
/// </summary>
public sealed class ParticlePooler : Component
{
    /// <summary>Seconds after the last blast at which the effects are thrown away.</summary>
    private const float IdleSeconds = 10;

    /// <summary>A template.</summary>
    internal ParticleSystem _missileBlast = null!;

    private readonly List<ParticleSystem> _missileBlasts = [];
    private int _particlesIndex;
    private float _wait;

    public static ParticlePooler? Control { get; private set; }

    public void SpawnParticles(Vector3 pos, Quaternion rot, float damageIntensity)
    {
        if (_particlesIndex == _missileBlasts.Count)
            _missileBlasts.Add(_missileBlast.Instantiate(Transform));
        var blast = _missileBlasts[_particlesIndex++];
        blast.Transform.LocalScale = new(damageIntensity);
        blast.Transform.SetPose(pos, rot);
        blast.Play();
        _wait = IdleSeconds;
    }

    protected override void OnEnable()
    {
        Control = this;
        PlanetController.onPlanetReset += Empty;
    }

    protected override void OnDisable()
    {
        Control = null;
        PlanetController.onPlanetReset -= Empty;
    }

    protected override void OnAfterFrame()
    {
        _particlesIndex = 0;
        if ((_wait -= Time.Delta) <= 0)
            Empty();
    }

    private void Empty()
    {
        foreach (var blast in _missileBlasts)
            blast.Object.Destroy();
        _missileBlasts.Clear();
        _particlesIndex = 0;
    }
}
