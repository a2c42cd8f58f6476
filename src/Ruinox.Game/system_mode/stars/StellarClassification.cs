namespace Kestrane.SystemRuinox;

/// <summary>The table that gives a star its class, size and mass from its temperature.</summary>
public sealed class StellarClassification : Singleton<StellarClassification>
{
    /// <summary>In kelvin.</summary>
    public const float MinEffectiveTemperature = 2400;
    public const float MaxEffectiveTemperature = 30_000;

    internal Classification[] _classificationList = [];

    /// <summary>By the first class that covers the temperature; none if no class does.</summary>
    public StarFacts? GetClassificationFromEffectiveTemperature(float kelvin)
    {
        foreach (var candidate in _classificationList)
            if (kelvin >= candidate.EffectiveTemperature.Min && kelvin <= candidate.EffectiveTemperature.Max)
                return candidate.At(kelvin);
        return null;
    }

    /// <summary>Radius, mass and luminosity are in suns.</summary>
    public readonly record struct StarFacts(
        string SpectralClass,
        string StarClassification,
        float SolarRadii,
        float SolarMass,
        float Luminosity
    );

    /// <summary>One class, from its coolest star to its hottest. A range without an upper end keeps to its lower one.</summary>
    /// <param name="StarClassification">The text key of its everyday name.</param>
    public readonly record struct Classification(
        string SpectralClass,
        string StarClassification,
        Between EffectiveTemperature,
        Between SolarRadii,
        Between SolarMass,
        Between Luminosity
    )
    {
        public StarFacts At(float kelvin)
        {
            float t = Scalar.Unmix(EffectiveTemperature.Min, EffectiveTemperature.Max, kelvin);
            return new(SpectralClass, StarClassification, Within(SolarRadii), Within(SolarMass), Within(Luminosity));

            float Within(Between range) =>
                float.IsInfinity(range.Max) ? range.Min : Scalar.Mix(range.Min, range.Max, t);
        }
    }
}
