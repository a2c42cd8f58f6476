namespace Kestrane.Engine.Particles;

public enum ParticleSpace
{
    /// <summary>Particles take the emitter's place, direction and scale at birth, and are then left behind.</summary>
    World,

    /// <summary>Particles move, turn and scale with the emitter all their lives.</summary>
    Local,
}
