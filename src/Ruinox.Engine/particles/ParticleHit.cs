namespace Kestrane.Engine.Particles;

/// <summary>One particle striking a collider, in world space.</summary>
public readonly record struct ParticleHit(Vector3 Point, Vector3 Normal, Vector3 Velocity, Collider Collider);
