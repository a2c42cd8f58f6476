namespace Kestrane.Voxels;

/// <summary>One ring of fire. See <see cref="IShockwave.NewShockwave"/>.</summary>
public readonly record struct ShockwaveRing(
    Vector3 Centre,
    float Radius,
    float EndRadius,
    float EffectSize,
    float Speed
)
{
    /// <summary>A ring's wind reaches this many times as far as the ring.</summary>
    public const float WindReach = 1.5f;

    /// <summary>Glow stamps run at half the game time.</summary>
    private const float StampSeconds = 2;
    private const float FrontHalfWidth = 0.75f;

    /// <summary>
    /// Falls from 1 to 0 as the ring grows. On its last pass, just beyond the end, it is a little below 0: the glow dims,
    /// and the wind turns back.
    /// </summary>
    public float Strength => 1 - Radius / EndRadius;

    /// <summary>The radius of the glowing front.</summary>
    public float Front => Radius * EffectSize;

    /// <summary>The glow stamp that the ring leaves at a distance from its centre.</summary>
    public float GlowAt(float distance) =>
        Time.Now / StampSeconds + Strength * Math.Max(FrontHalfWidth - Math.Abs(distance - Front), 0);
}
