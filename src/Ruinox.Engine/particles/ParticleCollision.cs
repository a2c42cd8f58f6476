namespace Kestrane.Engine.Particles;

/// <summary>What a system's particles run into and what that does to them. The default hits nothing.</summary>
public record struct ParticleCollision
{
    public LayerMask Mask;

    /// <summary>In world units. At 0 a particle is a point, which is by far the cheapest to test.</summary>
    public float Radius;

    /// <summary>The share of its speed into the surface with which a particle comes back out.</summary>
    public float Bounce;

    /// <summary>The share of its whole lifetime that a hit costs a particle: at 1 the first hit ends it.</summary>
    public float LifetimeLoss;

    public bool HitsTriggers;

    /// <summary>Keeps the hits from both sides, for particles that are only there to be looked at.</summary>
    public bool Harmless;

    /// <summary>Each particle ends on the first thing it hits.</summary>
    public static ParticleCollision Spent(LayerMask mask) => new() { Mask = mask, LifetimeLoss = 1 };

    public static ParticleCollision Bouncing(LayerMask mask, float bounce) => new() { Mask = mask, Bounce = bounce };
}
