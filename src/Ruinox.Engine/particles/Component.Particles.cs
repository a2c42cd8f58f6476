namespace Kestrane.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Particles of the system on this object struck another. Runs once a frame for each object struck.</summary>
    /// <param name="hits">Never empty, and valid only during the call.</param>
    protected virtual void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits) { }

    /// <summary>Particles struck a collider of this object, or of its body. Runs once a frame for each system.</summary>
    /// <param name="hits">Never empty, and valid only during the call.</param>
    protected virtual void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits) { }

    internal void HearParticles(ParticleSystem source, SceneObject? struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (struck is null)
            OnHitByParticles(source, hits);
        else
            OnParticlesHit(struck, hits);
    }
}
