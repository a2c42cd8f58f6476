namespace Kestrane.Voxels;

/// <summary>What one hit does to the temperature of the rock around it.</summary>
/// <param name="Stamp">The heat stamp at the edge of the hit; the middle glows for longer.</param>
/// <param name="Change">The change of temperature in the middle.</param>
/// <param name="Lowest">The temperature's lower bound.</param>
/// <param name="Highest">The temperature's upper bound.</param>
public readonly record struct Heating(float Stamp, float Change, float Lowest, float Highest)
{
    private const float Never = float.NegativeInfinity;

    /// <summary>Heat stamps run at a third of the game time, so the middle of a hit glows for six seconds.</summary>
    private const float StampSeconds = 3;
    private const float GlowInMiddle = 2;

    private const float Hottest = 10;
    private const float Coldest = -1;
    private const float HeatPerSecond = 2;
    private const float ChillPerSecond = 5;

    public static Heating None => new(Never, 0, float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>An ordinary hit of this frame: hot when the amplitude is positive, otherwise cold.</summary>
    public static Heating OfHit(float amplitude) =>
        amplitude > 0
            ? Glowing(amplitude * HeatPerSecond)
            : None with
            {
                Change = amplitude * ChillPerSecond * Time.RealDelta,
                Lowest = Coldest,
            };

    /// <summary>Makes the rock glow, and warms it at the given rate for this frame.</summary>
    public static Heating Glowing(float perSecond) =>
        None with
        {
            Stamp = Time.Now / StampSeconds,
            Change = perSecond * Time.RealDelta,
            Highest = Hottest,
        };

    /// <param name="heat">A voxel's heat stamp and temperature.</param>
    /// <param name="falloff">1 in the middle of the hit, 0 at its edge.</param>
    public Vector2 Applied(Vector2 heat, float falloff) =>
        new(Math.Max(heat.X, Stamp + GlowInMiddle * falloff), Math.Clamp(heat.Y + Change * falloff, Lowest, Highest));
}
