namespace Kestrane.Engine.Particles;

/// <summary>The whole state of one particle, in its system's <see cref="ParticleSystem.Space"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The emitter's forward axis at birth, which flat sprites lie across and aligned ones stand along.</summary>
    public Vector3 Axis;

    /// <summary>Seconds lived. While it is negative the particle waits, still and unseen.</summary>
    public float Age;
    public float Lifetime;

    /// <summary>The width at birth, before <see cref="ParticleSystem.SizeOverLife"/>.</summary>
    public float Size;

    /// <summary>Degrees.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Colour Colour;

    /// <summary>Decides whatever else differs between particles: drift, sprite variant, tumble.</summary>
    public uint Seed;

    public float RemainingLifetime
    {
        readonly get => Lifetime - Age;
        set => Age = Lifetime - value;
    }

    /// <summary>Three numbers in 0..1 that stay the same all through the particle's life.</summary>
    internal readonly Vector3 Traits => new Vector3(Seed >> 22, Seed >> 12 & 1023, Seed >> 2 & 1023) / 1023;
}
