/*
 * Pins the figures shown for planets, stars and speeds, with rows chosen on both sides of the
 * limits where the class, decimals or rounding change. Each test passes its row straight to one
 * static method and shares no state.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Tests;

public sealed class PanelFiguresTests
{
    /// <summary>
    /// Size and mass both count: at 120,536 km, 96 earths make a gas giant but 95 do not. The dwarf
    /// limit falls between 2376 and 2377 km, and a size of 0 is not a dwarf.
    /// </summary>
    [Theory]
    [InlineData(12_742, 1, UISolarPlanet.planetJsonKey)]
    [InlineData(2376, 0.002f, UISolarPlanet.dwarfPlanetJsonKey)]
    [InlineData(2377, 0.002f, UISolarPlanet.planetJsonKey)]
    [InlineData(49_244, 17, UISolarPlanet.planetJsonKey)]
    [InlineData(50_000, 30, UISolarPlanet.iceGiantJsonKey)]
    [InlineData(120_536, 96, UISolarPlanet.gasGiantJsonKey)]
    [InlineData(120_536, 95, UISolarPlanet.planetJsonKey)]
    [InlineData(0, 0, UISolarPlanet.planetJsonKey)]
    [InlineData(2000, 0, UISolarPlanet.dwarfPlanetJsonKey)]
    public void APlanetIsClassedByItsSizeAndMass(float kilometres, float earths, string key) =>
        Assert.Equal(key, UISolarPlanet.SetPlanetType(kilometres, earths));

    [Theory]
    [InlineData(25, "25")]
    [InlineData(3, "3.0")]
    [InlineData(0.5f, "0.50")]
    [InlineData(0.0999f, "0.10")]
    [InlineData(0.05f, "0.050")]
    [InlineData(0.005f, "0.0050")]
    [InlineData(0.0005f, "0.00050")]
    [InlineData(-0.5f, "-0.50")]
    [InlineData(0, "0")]
    public void SmallerNumbersGetMoreDecimals(float value, string text) =>
        Assert.Equal(text, UISolarPlanet.GetSmartDecimalPlaces(value));

    /// <summary>
    /// Ties go to the even digit: 12.5 gives 12 and 13.5 gives 14. Below ten one decimal is kept,
    /// so 0.015 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(12.5, 12)]
    [InlineData(13.5, 14)]
    [InlineData(1.25, 1.2)]
    [InlineData(0.015, 0)]
    public void ASpeedIsRoundedToTheDigitsItShows(double speed, double shown) =>
        Assert.Equal(shown, BodySensor.RoundSpeed(speed));

    [Theory]
    [InlineData("Yellow dwarf", "G", "G, Yellow dwarf")]
    [InlineData("", "G", "G")]
    [InlineData("Yellow dwarf", "", "Yellow dwarf")]
    [InlineData("", "", "")]
    public void AStarsLabelJoinsItsClassAndSpectrum(string classification, string spectrum, string label) =>
        Assert.Equal(label, UISolarPlanet.ConcatClassificationAndSpectralClass(classification, spectrum));
}
