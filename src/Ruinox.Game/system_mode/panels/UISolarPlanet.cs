using System.Globalization;

namespace Kestrane.SystemRuinox;

/// <summary>How the panels name a body's class and write its numbers.</summary>
public static class UISolarPlanet
{
    public const string dwarfPlanetJsonKey = "SYSTEM_CLASS_DWARF_PLANET";
    public const string planetJsonKey = "SYSTEM_CLASS_PLANET";
    public const string iceGiantJsonKey = "SYSTEM_CLASS_ICE_GIANT";
    public const string gasGiantJsonKey = "SYSTEM_CLASS_GAS_GIANT";

    /// <summary>The text key of a planet's class. The bounds are those of Pluto, Uranus and Saturn.</summary>
    public static string SetPlanetType(float diameterKm, float mass) =>
        (diameterKm, mass, ratio: diameterKm / mass) switch
        {
            (<= 2376, <= 0.002f, >= 182_769.23f) => dwarfPlanetJsonKey,
            (_, _, >= 2136.683f and < 182_769.23f) => planetJsonKey,
            (>= 12_000 and < 120_536, >= 14 and < 95.142f, >= 1441) => iceGiantJsonKey,
            (>= 120_536, >= 95.142f, <= 2798.917f) => gasGiantJsonKey,
            _ => planetJsonKey,
        };

    /// <summary>The smaller the number, the more decimals.</summary>
    public static string GetSmartDecimalPlaces(float value) =>
        value.ToString(
            MathF.Abs(value) switch
            {
                0 or >= 10 or float.NaN => "0",
                >= 1 => "0.0",
                >= 0.0999f => "0.00",
                >= 0.00999f => "0.000",
                >= 0.000999f => "0.0000",
                _ => "0.00000",
            },
            CultureInfo.InvariantCulture
        );

    public static string ConcatClassificationAndSpectralClass(string classification, string spectralClass) =>
        classification == "" || spectralClass == ""
            ? spectralClass + classification
            : $"{spectralClass}, {classification}";
}
