namespace Kestrane.Planets;

/// <summary>A blast, a freeze or a repair on the surface shell.</summary>
/// <param name="Position">In world space.</param>
/// <param name="Range">The surface is untouched from this distance on.</param>
/// <param name="MinRange">The surface is untouched up to this distance.</param>
/// <param name="Amount">Positive damages and negative heals.</param>
/// <param name="Amplitude">Positive is hot; anything else is cold.</param>
public readonly record struct SurfaceHit(Vector3 Position, float Range, float MinRange, float Amount, float Amplitude)
{
    /// <summary>Land burnt this badly takes no people back.</summary>
    public const float UninhabitableBurn = 0.3f;

    /// <summary>Land burnt beyond this loses its people.</summary>
    public const float DeadlyBurn = 0.2f;

    private const float HarmlessAmount = 0.1f;
    private const float MeltShare = 0.2f;

    /// <summary>A repair wider than this spreads its healing more thinly.</summary>
    private const float FullHealingRange = 8;

    public bool Heals => Amount < 0;

    /// <summary>Whether the hit is strong enough to move clouds.</summary>
    public bool IsForceful => Amount > HarmlessAmount;

    public bool Reaches(float distance) => distance > MinRange && distance < Range;

    /// <summary>Land that is burnt right through takes no more damage.</summary>
    public bool IsWastedOn(Colour land) => Amount > 0 && land.Burn >= 1;

    /// <summary>Burns, heals or freezes land that the hit reaches. Its people are the caller's affair.</summary>
    public void Weather(ref Colour land, float distance)
    {
        var falloff = 1 - distance / Range;
        if (Amplitude <= 0)
        {
            land.Ice = Scalar.Clamp01(land.Ice + falloff);
            return;
        }

        land.Burn =
            Amount > 0
                ? Math.Max(land.Burn, falloff)
                : Scalar.Clamp01(land.Burn - Time.Delta / Math.Max(Range - FullHealingRange, 1));
        land.Ice -= falloff * MeltShare;
    }
}
