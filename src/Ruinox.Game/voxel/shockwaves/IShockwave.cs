namespace Kestrane.Voxels;

/// <summary>The rings of fire that heavy hits send over a planet's surface.</summary>
public interface IShockwave
{
    /// <summary>Whether the last ring found the whole surface frozen. Such a surface takes no more rings or beams.</summary>
    bool isDeadVertsMoreThanEarthVertsLength { get; }

    /// <param name="damageSpeed">The radius at which the ring starts.</param>
    /// <param name="damageRange">The ring ends half a unit beyond this radius.</param>
    /// <param name="impactPos">Its centre in world space.</param>
    /// <param name="shockwaveEffectSize">The radius of its glow, as a multiple of its own. Not 0.</param>
    /// <param name="shockwaveSpeed">In units a second.</param>
    void NewShockwave(
        float damageSpeed,
        float damageRange,
        Vector3 impactPos,
        float shockwaveEffectSize,
        float shockwaveSpeed
    );

    /// <summary>Burns the surface under each ring, then grows the rings by one frame.</summary>
    void StepRings();
}
