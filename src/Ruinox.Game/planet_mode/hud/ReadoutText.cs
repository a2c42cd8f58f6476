namespace Kestrane.PlanetRuinox;

/// <summary>How the interface writes a planet's figures.</summary>
public static class ReadoutText
{
    /// <summary>
    /// Millions, billions and trillions, or, in a language that counts in tens of thousands, its three units. There the
    /// middle text takes the count of its unit and what is left written in the smallest, left out when it is nought; the
    /// largest, which few figures reach, takes all three counts.
    /// </summary>
    public static string Population(int millions)
    {
        if (millions >= 1_000_000_000)
            millions = 0;
        var texts = LocalisationController.controller;
        return texts.Exists() && LocalisationController.CountsInMyriads(texts.currentLanguage)
            ? InMyriads(millions * 100L)
            : InThousands(millions);
    }

    private static string InThousands(int millions) =>
        millions switch
        {
            < 1_000 => UILocalisedText.Format("POPULATION_MILLIONS", millions),
            < 1_000_000 => UILocalisedText.Format("POPULATION_BILLIONS", millions / 1_000, $"{millions % 1_000:000}"),
            _ => UILocalisedText.Format(
                "POPULATION_TRILLIONS",
                millions / 1_000_000,
                $"{millions / 1_000 % 1_000:000}",
                $"{millions % 1_000:000}"
            ),
        };

    private const long Myriad = 10_000;

    private static string InMyriads(long myriads)
    {
        if (myriads < Myriad)
            return UILocalisedText.Format("POPULATION_MILLIONS", myriads);
        if (myriads < Myriad * Myriad)
        {
            long rest = myriads % Myriad;
            string small = rest == 0 ? "" : UILocalisedText.Format("POPULATION_MILLIONS", rest);
            return UILocalisedText.Format("POPULATION_BILLIONS", myriads / Myriad, small).Trim();
        }
        return UILocalisedText.Format(
            "POPULATION_TRILLIONS",
            myriads / (Myriad * Myriad),
            myriads / Myriad % Myriad,
            myriads % Myriad
        );
    }

    /// <summary>The last tenth is counted down in fractions.</summary>
    public static string Mass(float percent) => percent > 10 ? $"{(int)percent}%" : $"{percent:F2}%";
}
