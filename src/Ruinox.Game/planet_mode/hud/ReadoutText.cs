namespace Kestrane.PlanetRuinox;

/// <summary>How the interface writes a planet's figures.</summary>
public static class ReadoutText
{
    public static string Population(int millions) =>
        millions switch
        {
            < 1_000 => $"{millions} m",
            < 1_000_000 => $"{millions / 1_000} b {millions % 1_000:000} m",
            < 1_000_000_000 => $"{millions / 1_000_000} t {millions / 1_000 % 1_000:000} b {millions % 1_000:000} m",
            _ => "0 m",
        };

    /// <summary>The last tenth is counted down in fractions.</summary>
    public static string Mass(float percent) => percent > 10 ? $"{(int)percent}%" : $"{percent:F2}%";
}
