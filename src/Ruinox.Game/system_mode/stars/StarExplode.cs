namespace Kestrane.SystemRuinox;

/// <summary>The blast front of a dying star: a growing trigger on the star layer, which destroys the bodies it reaches.</summary>
public sealed class StarExplode : Component
{
    private const float Speed = 100;

    internal float _targetSize = 800;

    /// <summary>Runs just ahead of the front, for particles to hit.</summary>
    internal SphereCollider _particleCollider = null!;
    internal bool _destroyOnComplete;

    public float Radius => Front.Radius;
    public float TargetSize => _targetSize;
    public float PlaybackPositionTime => Get<ParticleSystem>().PlaybackTime;

    private SphereCollider Front => Get<SphereCollider>();
    private ParticleForceField Wind => Get<ParticleForceField>();

    /// <summary>Carries on from a saved state.</summary>
    public void SetState(float radius, float targetSize, float runningTime)
    {
        Transform.LocalScale = Vector3.One;
        Front.Radius = _particleCollider.Radius = Wind.EndRange = radius;
        _targetSize = targetSize;
        Get<ParticleSystem>().Simulate(runningTime);
        Get<ParticleSystem>().Play();
    }

    protected override void OnUpdate()
    {
        // Explosions are given their body's scale, but this one's reach is in world units.
        Transform.LocalScale = Vector3.One;

        float stride = Speed * Time.Delta;
        Front.Radius = Wind.EndRange = MathF.Min(Radius + stride, _targetSize);
        _particleCollider.Radius = MathF.Min(Radius + stride, _targetSize);
        if (Radius < _targetSize)
            return;

        Enabled = Front.Enabled = _particleCollider.Enabled = false;
        Wind.Gravity = 0;
        if (_destroyOnComplete)
            Object.Destroy();
    }
}
