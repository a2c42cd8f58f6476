namespace Kestrane.Engine.Particles;

public enum ParticleFacing
{
    /// <summary>Squarely towards the camera.</summary>
    Camera,

    /// <summary>Drawn out behind the particle along its path, longer the faster it flies.</summary>
    Stretched,

    /// <summary>Upright along the emitter's forward axis, and turned about that to face the camera.</summary>
    Aligned,

    /// <summary>Lying across the emitter's forward axis, like a ripple on the ground.</summary>
    Flat,

    /// <summary>A tumbling copy of the renderer's mesh in place of a sprite.</summary>
    Mesh,
}
