namespace Kestrane.PlanetRuinox;

/// <summary>How the interface writes a planet's figures.</summary>
public static class ReadoutText
{
    public static string Population(int millions) =>
        millions switch
        {
            < 1_000 => UILocalisedText.Format("POPULATION_MILLIONS", millions),
            < 1_000_000 => UILocalisedText.Format("POPULATION_BILLIONS", millions / 1_000, $"{millions % 1_000:000}"),
            < 1_000_000_000 => UILocalisedText.Format(
                "POPULATION_TRILLIONS",
                millions / 1_000_000,
                $"{millions / 1_000 % 1_000:000}",
                $"{millions % 1_000:000}"
            ),
            _ => UILocalisedText.Format("POPULATION_MILLIONS", 0),
        };

    /// <summary>The last tenth is counted down in fractions.</summary>
    public static string Mass(float percent) => percent > 10 ? $"{(int)percent}%" : $"{percent:F2}%";
}
