namespace Kestrane.Progression;

/// <summary>The experience for one destroyed planet: its own worth, and bonuses for variety and speed.</summary>
public readonly record struct PlanetAward(int Planet, int Variety, int Speed)
{
    private const int varietyXp = 3;
    private const int MostExtraWeapons = 15;
    private const int SlowestRewarded = 300;
    private const int Least = 10;

    public int Total => Math.Max(Least, Planet + Variety + Speed);

    /// <param name="weapons">How many different ones were used.</param>
    public static PlanetAward For(int planetXP, int weapons, long seconds) =>
        new(
            planetXP,
            varietyXp * Math.Clamp(weapons - 1, 0, MostExtraWeapons),
            seconds > SlowestRewarded ? 0 : (int)Math.Clamp((320 - seconds) / 3, 10, 100)
        );
}
